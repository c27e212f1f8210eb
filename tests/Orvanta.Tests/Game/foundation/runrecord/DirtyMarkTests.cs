/*
 * Pins down which store operations schedule a deferred save and which leave the change in memory.
 * The fixture hands over a store with nothing pending, so a pending invoke after a single call can
 * only come from that call. The later tests follow an unmarked change to the save file and check
 * how fertility changes combine.
 */
using orvanta;

namespace Orvanta.Tests.Game.Foundation.RunRecord;

public sealed class DirtyMarkTests : RunRecordFixture
{
    /// <summary>
    /// Pairs an operation name with whether it must schedule a save. The names are plain strings
    /// that the switch in the test maps to calls, so a new row needs a matching arm there or the
    /// test throws.
    /// </summary>
    public static TheoryData<string, bool> Operations => new()
    {
        { "SetLevelEvent", true },
        { "ActivateEventIceAge", true },
        { "StartEventEruptionPeriod", true },
        { "SetInfoMedicine", false },
        { "SetInfoZKF", false },
        { "SetInfoFertility", false },
        { "SetInfoKoefFertility", false },
        { "NewMortality", false },
        { "UpgradeModificator of a missing kind", true },
        { "ActivateMultiplierDeath", true },
        { "DeactivateMultiplierDeath", true },
        { "SetPartStateDefense", true },
        { "SetShieldData", true },
        { "SeBunkerData", true },
        { "SetCountColony", true },
        { "SetListPopulation", true },
        { "AddListPopulation", true },
        { "IsLock", false },
        { "GetUpgradeInfo", false },
        { "GetDomeInfo", false },
        { "IsFullBullet", false },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void OnlyTheRecordsThatNeedAWriteMarkTheProfile(string operation, bool marks)
    {
        // With no earlier maximum, NewMortality(1000) stores a first value and returns false,
        // which is the path expected to leave no mark.
        Run.MaxMortality = 0;
        Action call = operation switch
        {
            "SetLevelEvent" => () => Store.SetLevelEvent(EventType.War, 3),
            "ActivateEventIceAge" => Store.ActivateEventIceAge,
            "StartEventEruptionPeriod" => () => Store.StartEventEruptionPeriod(4, 9, 2, true),
            "SetInfoMedicine" => () => Store.SetInfoMedicine(0.5f, 2f),
            "SetInfoZKF" => () => Store.SetInfoZKF(0.5f, 2f),
            "SetInfoFertility" => () => Store.SetInfoFertility(3f),
            "SetInfoKoefFertility" => () => Store.SetInfoKoefFertility(1f, false),
            "NewMortality" => () => Store.NewMortality(1000),
            "UpgradeModificator of a missing kind" => () => Store.UpgradeModificator(ModificatorType.NegativeKriminal),
            "ActivateMultiplierDeath" => Store.ActivateMultiplierDeath,
            "DeactivateMultiplierDeath" => Store.DeactivateMultiplierDeath,
            "SetPartStateDefense" => () => Store.SetPartStateDefense(3, StateDefenseEnum.Shield, PartDefenseEnum.Two),
            "SetShieldData" => () => Store.SetShieldData(4, 8),
            "SeBunkerData" => () => Store.SeBunkerData(true, 9),
            "SetCountColony" => () => Store.SetCountColony(3),
            "SetListPopulation" => () => Store.SetListPopulation([1, 2]),
            "AddListPopulation" => () => Store.AddListPopulation(7),
            "IsLock" => () => Store.IsLock(EventType.Meteor),
            "GetUpgradeInfo" => () => Store.GetUpgradeInfo(ModificatorType.NegativeKriminal),
            "GetDomeInfo" => () => Store.GetDomeInfo(0),
            "IsFullBullet" => () => Store.IsFullBullet(),
            _ => throw new ArgumentOutOfRangeException(nameof(operation)),
        };

        call();

        // No time passes between the call and this check, so a scheduled save cannot already have
        // run and cleared the mark.
        Assert.Equal(marks, Store.IsInvoking());
    }

    [Fact]
    public void UnmarkedCoefficientsReachTheFileOnlyWithTheNextMarkedChange()
    {
        Store.SetInfoMedicine(0.25f, 3f);
        // Two seconds is longer than the 1.1 seconds the fixture allows a pending save, so an
        // unsaved value here means that none was scheduled.
        Host.RunSeconds(2);
        Assert.False(Profile.ProfileStart.ReadSaved(Host).VardeluneData.medicineData.isSave);

        // The colony count is unrelated to medicine, but its save writes the earlier coefficients
        // along with it.
        Store.SetCountColony(2);
        Host.RunSeconds(1.1);

        MedicineData saved = Profile.ProfileStart.ReadSaved(Host).VardeluneData.medicineData;
        Assert.Equal((true, 0.25f, 3f), (saved.isSave, saved.koefMod, saved.priorityMod));
    }

    [Fact]
    public void FertilityChangesAreSetOrAdded()
    {
        Store.SetInfoKoefFertility(2f, true);
        Store.SetInfoKoefFertility(0.5f, false);
        Store.SetInfoKoefFertility(-1f, false);

        // True replaces the value and false adds to it: 2, then 2 + 0.5 = 2.5, then 2.5 - 1 = 1.5.
        Assert.Equal(1.5f, Run.fertilityDate.koefN);
    }
}

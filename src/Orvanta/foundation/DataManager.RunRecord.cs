namespace orvanta;

// The run record's event levels, regulated protections and fertility, modificator upgrades, mortality record,
// colonies, population history and the ten-day kill check.
public sealed partial class DataManager
{
    private VardeluneData RunRecord => data.VardeluneData;

    /// <summary>The kind's level record, created at level 1 on first need; a read can therefore mark the profile.</summary>
    public EventDate GetEventDate(EventType type) => runRecord.GetEventDate(type);

    public void SetLevelEvent(EventType type, int lvl) => runRecord.SetLevelEvent(type, lvl);

    public int GetLevel(EventType type) => GetEventDate(type).Lvl;

    public void EventLevelUp(EventType type) => SetLevelEvent(type, GetEventDate(type).Lvl + 1);

    /// <summary>Whether the kind is neither unlocked for good nor lent to this run.</summary>
    public bool IsLock(EventType type) => runRecord.IsLock(type);

    public void SetInfoMedicine(float koef, float priority) => RunRecordStore.SetInfo(RunRecord.medicineData, koef, priority);

    public void SetInfoEducation(float koef, float priority) => RunRecordStore.SetInfo(RunRecord.educationData, koef, priority);

    public void SetInfoEnvironmentProtection(float koefMod, float priorityMod) =>
        RunRecordStore.SetInfo(RunRecord.environmentProtectionDate, koefMod, priorityMod);

    public void SetInfoGenetics(float koefMod, float priorityMod) => RunRecordStore.SetInfo(RunRecord.geneticsDate, koefMod, priorityMod);

    public void SetInfoZKF(float koefMod, float priorityMod) => RunRecordStore.SetInfo(RunRecord.zkfDate, koefMod, priorityMod);

    public void SetInfoGeologicalProtection(float koefMod, float priorityMod) =>
        RunRecordStore.SetInfo(RunRecord.geologicalProtectionDate, koefMod, priorityMod);

    public void SetInfoArmy(float koefMod, float priorityMod) => RunRecordStore.SetInfo(RunRecord.armyDate, koefMod, priorityMod);

    public void SetInfoFertility(float koefPopulationL) => runRecord.SetInfoFertility(koefPopulationL);

    /// <summary>Sets the pending change of the births divisor, or adds to it when <paramref name="isSet"/> is false.</summary>
    public void SetInfoKoefFertility(float koef, bool isSet) => runRecord.SetInfoKoefFertility(koef, isSet);

    public UpgradeData SetInfoUpgradeModificator(ModificatorUpgradeConfig modConfig) => runRecord.SetInfoUpgradeModificator(modConfig);

    public UpgradeData? GetUpgradeInfo(ModificatorType type) => runRecord.GetUpgradeInfo(type);

    public void UpgradeModificator(ModificatorType type) => runRecord.UpgradeModificator(type);

    /// <summary>
    /// Keeps the run's highest daily mortality; true when a new record is set after the first one while the
    /// population is below its start.
    /// </summary>
    public bool NewMortality(long mortality) => runRecord.NewMortality(mortality);

    public void ActivateMultiplierDeath() => runRecord.ActivateMultiplierDeath();

    public void DeactivateMultiplierDeath() => runRecord.DeactivateMultiplierDeath();

    public void SetCountColony(int countColony) => runRecord.SetCountColony(countColony);

    /// <summary>Makes <paramref name="populations"/> itself the run's saved population history.</summary>
    public void SetListPopulation(List<long> populations) => runRecord.SetListPopulation(populations);

    public void AddListPopulation(long population) => runRecord.AddListPopulation(population);

    /// <summary>Counts one more check at or above the ten-day kill threshold of <paramref name="statisticValue"/>.</summary>
    public void CheckAchievementWin(StatisticValues statisticValue, long death) => runRecord.CheckAchievementWin(statisticValue, death);
}

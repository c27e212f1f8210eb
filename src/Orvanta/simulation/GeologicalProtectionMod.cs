/*
 * Sets Seismicity from the ratio of GeologicalProtection to GeologicalActivity and steers the
 * production share that feeds the protection. BaseInit seeds the saved record if needed and loads
 * it into the fields, which then drive the run. Within a day the ratio is read by Calculate before
 * CalculateParameterMod spends, and Prepare regulates last, on the ratio that includes the
 * spending.
 */
namespace orvanta;

/// <summary>Spends a regulated share of the day's production on geological protection and derives seismicity from it against geological activity.</summary>
public sealed class GeologicalProtectionMod : ModificatorParameter
{
    private GeologicalProtectionModConfig selfConfig = null!;
    private float koefMod;
    private float priorityMod;

    private static DataManager Store => DataManager.Instance;

    /// <summary>
    /// Looked up on each access, so it follows the current save data instead of holding on to an
    /// old record.
    /// </summary>
    private static GeologicalProtectionDate geologicalProtectionDate => Store.GetCurrentData.VardeluneData.geologicalProtectionDate;

    // The configuration only seeds a new run; a resumed run goes on with the saved factor and priority.
    protected override void BaseInit(ModificatorConfig config)
    {
        selfConfig = (GeologicalProtectionModConfig)config;
        if (!geologicalProtectionDate.isSave)
        {
            Store.SetInfoGeologicalProtection(selfConfig.baseKoefMod, selfConfig.basePriorityMod);
        }

        Load();
    }

    public override bool NeedToActivate(DayInfoParameters dayInfo) => true;

    public override bool NeedToDeactivate(DayInfoParameters dayInfo) => false;

    public override void Calculate(DayInfoParameters dayInfo)
    {
        ArgumentNullException.ThrowIfNull(dayInfo);
        // With the configuration's defaults, protection 50 against activity 40 gives 100 * (1.25 *
        // 1) = 125.
        dayInfo.Seismicity = selfConfig.baseValue * ((dayInfo.GeologicalProtection / dayInfo.GeologicalActivity) * selfConfig.koefSeismicity);
    }

    public override void CalculateParameterMod(DayInfoParameters dayInfo)
    {
        ArgumentNullException.ThrowIfNull(dayInfo);
        (_, float take) = Regulation.Spend(dayInfo, koefMod);
        dayInfo.GeologicalProtection += take * selfConfig.koefGeologicalProtection;
    }

    public override void Prepare(DayInfoParameters dayInfo)
    {
        ArgumentNullException.ThrowIfNull(dayInfo);
        Regulation.Step(
            Regulation.Direction(dayInfo.GeologicalProtection / dayInfo.GeologicalActivity),
            ref koefMod,
            ref priorityMod,
            selfConfig.addKoef,
            selfConfig.addPriority,
            selfConfig.removeKoef,
            selfConfig.removePriority);
        // The record is overwritten from the fields each time, so a change made only to the record
        // during a run is lost here.
        Store.SetInfoGeologicalProtection(koefMod, priorityMod);
    }

    public override float GetPriority(DayInfoParameters dayInfo) => priorityMod;

    private void Load() => (koefMod, priorityMod) = (geologicalProtectionDate.koefMod, geologicalProtectionDate.priorityMod);
}

/*
 * Fills in the geological side of the spending loop in RegulatedMod: the base takes a share of
 * production and hands it to Raise, Calculate turns the protection-to-activity ratio into
 * seismicity, and Direction compares the same ratio with 1 to move the share.
 */
namespace orvanta;

/// <summary>Spends a regulated share of the day's production on geological protection and derives seismicity from it against geological activity.</summary>
public sealed class GeologicalProtectionMod : RegulatedMod<GeologicalProtectionModConfig>
{
    protected override bool ReloadsOnEvents => false;

    protected override RegulatedModData Record => Run.geologicalProtectionDate;

    public override void Calculate(DayInfoParameters dayInfo)
    {
        ArgumentNullException.ThrowIfNull(dayInfo);
        // With the default settings, protection 3 against activity 2 gives 100 * (1.5 * 1) = 150.
        dayInfo.Seismicity = Config.baseValue * ((dayInfo.GeologicalProtection / dayInfo.GeologicalActivity) * Config.koefSeismicity);
    }

    protected override void Raise(DayInfoParameters dayInfo, float share, float take) => dayInfo.GeologicalProtection += take * Config.koefGeologicalProtection;

    protected override int Direction(DayInfoParameters dayInfo) => Behind(dayInfo.GeologicalProtection / dayInfo.GeologicalActivity);

    protected override void Save(float koefMod, float priorityMod) => Store.SetInfoGeologicalProtection(koefMod, priorityMod);
}

/*
 * Raise adds to the day's protection, and both Calculate and Direction divide that by
 * environmental degradation: one for the ecology that scales births in FertilityMod, the other to
 * steer the spending.
 */
namespace orvanta;

/// <summary>Spends a regulated share of the day's production on environment protection and derives ecology from it against environmental degradation.</summary>
public sealed class EnvironmentProtectionMod : RegulatedMod<EnvironmentProtectionModConfig>
{
    protected override RegulatedModData Record => Run.environmentProtectionDate;

    public override void Calculate(DayInfoParameters dayInfo)
    {
        ArgumentNullException.ThrowIfNull(dayInfo);
        // With the default configuration, protection 50 against degradation 100 gives 100 * (0.5 *
        // 1) = 50.
        dayInfo.Ecology = Config.baseValue * ((dayInfo.EnvironmentProtection / dayInfo.EnvironmentalDegradation) * Config.koefEcology);
    }

    /// <summary>
    /// Counts take rather than share, unlike ArmyMod.
    /// </summary>
    protected override void Raise(DayInfoParameters dayInfo, float share, float take) => dayInfo.EnvironmentProtection += take * Config.koefEnvironmentProtection;

    protected override int Direction(DayInfoParameters dayInfo) => Behind(dayInfo.EnvironmentProtection / dayInfo.EnvironmentalDegradation);

    protected override void Save(float koefMod, float priorityMod) => Store.SetInfoEnvironmentProtection(koefMod, priorityMod);
}

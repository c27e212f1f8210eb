namespace orvanta;

/// <summary>Spends a regulated share of the day's production on climate protection and derives climate from it against climate deterioration.</summary>
public sealed class ZKFMod : RegulatedMod<ZKFModConfig>
{
    protected override RegulatedModData Record => Run.zkfDate;

    public override void Calculate(DayInfoParameters dayInfo)
    {
        ArgumentNullException.ThrowIfNull(dayInfo);
        dayInfo.Climate = Config.baseValue * ((dayInfo.ZKF / dayInfo.ClimateDeterioration) * Config.koefClimate);
    }

    // The climate protection's gain is scaled by the factor once more.
    protected override void Raise(DayInfoParameters dayInfo, float share, float take) => dayInfo.ZKF += take * KoefMod * Config.koefZKF;

    protected override int Direction(DayInfoParameters dayInfo) => Behind(dayInfo.ZKF / dayInfo.ClimateDeterioration);

    protected override void Save(float koefMod, float priorityMod) => Store.SetInfoZKF(koefMod, priorityMod);
}

namespace orvanta;

/// <summary>Sets the day's environmental degradation from the value of its upgrade level at the moment the day is made.</summary>
public sealed class EnvironmentalDegradationMod : UpgradePressureMod
{
    protected override void SetPressure(DayInfoParameters dayInfo, float value) => dayInfo.EnvironmentalDegradation = value;
}

namespace orvanta;

/// <summary>Sets the day's degradation from the value of its upgrade level at the moment the day is made.</summary>
public sealed class DegradationMod : UpgradePressureMod
{
    protected override void SetPressure(DayInfoParameters dayInfo, float value) => dayInfo.Degradation = value;
}

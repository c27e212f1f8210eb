namespace orvanta;

/// <summary>Sets the day's disease from the value of its upgrade level at the moment the day is made.</summary>
public sealed class DiseaseMod : UpgradePressureMod
{
    protected override void SetPressure(DayInfoParameters dayInfo, float value) => dayInfo.Disease = value;
}

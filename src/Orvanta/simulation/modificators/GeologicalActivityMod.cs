namespace orvanta;

/// <summary>Sets the day's geological activity from the value of its upgrade level at the moment the day is made.</summary>
public sealed class GeologicalActivityMod : UpgradePressureMod
{
    protected override void SetPressure(DayInfoParameters dayInfo, float value) => dayInfo.GeologicalActivity = value;
}

namespace orvanta;

/// <summary>Sets the day's climate deterioration from the value of its upgrade level at the moment the day is made.</summary>
public sealed class ClimateDeteriorationMod : UpgradePressureMod
{
    protected override void SetPressure(DayInfoParameters dayInfo, float value) => dayInfo.ClimateDeterioration = value;
}

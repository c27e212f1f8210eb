namespace orvanta;

/// <summary>Sets the day's genetic mutation from the value of its upgrade level at the moment the day is made.</summary>
public sealed class GeneticMutationMod : UpgradePressureMod
{
    protected override void SetPressure(DayInfoParameters dayInfo, float value) => dayInfo.GeneticMutation = value;
}

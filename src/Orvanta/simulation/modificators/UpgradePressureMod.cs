namespace orvanta;

/// <summary>Sets one pressure of the day from the value of its upgrade level at the moment the day is made.</summary>
public abstract class UpgradePressureMod : ModificatorParameter
{
    // Optional: a rule made outside a population model reads no upgrade level.
    private UpgradeController? upgradeController;

    public override void Attach(PopulationController owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        upgradeController = owner.Upgrades;
    }

    public override bool NeedToActivate(DayInfoParameters dayInfo) => true;

    public override bool NeedToDeactivate(DayInfoParameters dayInfo) => false;

    // Without a controller or a record the value is 0, which the day record lifts to its least pressure.
    public override void Calculate(DayInfoParameters dayInfo)
    {
        ArgumentNullException.ThrowIfNull(dayInfo);
        SetPressure(dayInfo, upgradeController?.GetValue(ModType) ?? 0f);
    }

    protected abstract void SetPressure(DayInfoParameters dayInfo, float value);
}

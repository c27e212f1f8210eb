using Orvanta.Engine;

namespace orvanta;

/// <summary>Sets the day's environmental degradation from the value of its upgrade level at the moment the day is made.</summary>
public sealed class EnvironmentalDegradationMod : ModificatorParameter
{
    private EnvironmentalDegradationModConfig selfConfig = null!;
    private UpgradeController? upgradeController;

    protected override void BaseInit(ModificatorConfig config)
    {
        selfConfig = (EnvironmentalDegradationModConfig)config;
        upgradeController = SingletonRuntime.Current?.FindFirst<UpgradeController>();
    }

    public override bool NeedToActivate(DayInfoParameters dayInfo) => true;

    public override bool NeedToDeactivate(DayInfoParameters dayInfo) => false;

    // Without a controller or a record the value is 0, which the day record lifts to its least pressure.
    public override void Calculate(DayInfoParameters dayInfo)
    {
        ArgumentNullException.ThrowIfNull(dayInfo);
        dayInfo.EnvironmentalDegradation = upgradeController?.GetValue(selfConfig.ModType) ?? 0f;
    }
}

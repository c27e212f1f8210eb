using Orvanta.Engine;

namespace orvanta;

/// <summary>Sets the day's degradation from the value of its upgrade level at the moment the day is made.</summary>
public sealed class DegradationMod : ModificatorParameter
{
    private DegradationModConfig selfConfig = null!;
    private UpgradeController? upgradeController;

    protected override void BaseInit(ModificatorConfig config)
    {
        selfConfig = (DegradationModConfig)config;
        upgradeController = SingletonRuntime.Current?.FindFirst<UpgradeController>();
    }

    public override bool NeedToActivate(DayInfoParameters dayInfo) => true;

    public override bool NeedToDeactivate(DayInfoParameters dayInfo) => false;

    // Without a controller or a record the value is 0, which the day record lifts to its least pressure.
    public override void Calculate(DayInfoParameters dayInfo)
    {
        ArgumentNullException.ThrowIfNull(dayInfo);
        dayInfo.Degradation = upgradeController?.GetValue(selfConfig.ModType) ?? 0f;
    }
}

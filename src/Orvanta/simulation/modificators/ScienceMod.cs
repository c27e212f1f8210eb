namespace orvanta;

/// <summary>Has no effect on the day; it exists so a level can list science among its base rules.</summary>
public sealed class ScienceMod : ModificatorParameter
{
    private ScienceModConfig selfConfig = null!;

    public float KoefValueUp => selfConfig.KoefValueUp;

    protected override void BaseInit(ModificatorConfig config) => selfConfig = (ScienceModConfig)config;

    public override bool NeedToActivate(DayInfoParameters dayInfo) => true;

    public override bool NeedToDeactivate(DayInfoParameters dayInfo) => false;
}

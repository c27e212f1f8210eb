namespace orvanta;

/// <summary>Has no effect on the day; its priority stays 0.</summary>
public sealed class PVPMod : ModificatorParameter
{
    public override bool NeedToActivate(DayInfoParameters dayInfo) => true;

    public override bool NeedToDeactivate(DayInfoParameters dayInfo) => false;
}

namespace orvanta;

/// <summary>Has no effect on the day; nothing writes the day's comfort.</summary>
public sealed class ComfortMod : ModificatorParameter
{
    public override bool NeedToActivate(DayInfoParameters dayInfo) => true;

    public override bool NeedToDeactivate(DayInfoParameters dayInfo) => false;
}

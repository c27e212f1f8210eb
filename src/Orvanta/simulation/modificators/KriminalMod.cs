namespace orvanta;

/// <summary>The crime upgrade; it sets no parameter of the day.</summary>
public sealed class KriminalMod : ModificatorParameter
{
    public override bool NeedToActivate(DayInfoParameters dayInfo) => true;

    public override bool NeedToDeactivate(DayInfoParameters dayInfo) => false;
}

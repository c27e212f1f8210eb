namespace orvanta;

/// <summary>The pernicious habits upgrade; it sets no parameter of the day.</summary>
public sealed class PerniciousHabitsMod : ModificatorParameter
{
    public override bool NeedToActivate(DayInfoParameters dayInfo) => true;

    public override bool NeedToDeactivate(DayInfoParameters dayInfo) => false;
}

namespace orvanta;

public sealed class EventDamageLevel : BonusStaticLevel
{
    /// <summary>The multiplier of an event's deaths per day.</summary>
    public float KoefDamage;
}

namespace orvanta;

public sealed class EventDurationsLevel : BonusStaticLevel
{
    /// <summary>The multiplier of an event period's length in days.</summary>
    public float KoefDuration;
}

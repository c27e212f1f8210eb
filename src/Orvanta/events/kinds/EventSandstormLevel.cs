namespace orvanta;

/// <summary>One level of the Sandstorm event; <c>countDayToEnd</c> is its duration in days.</summary>
public sealed class EventSandstormLevel : EventLevel
{
    public int countDayToEnd;
    public float koefFertilities;
    public long ValueDeathDay;
}

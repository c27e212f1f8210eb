namespace orvanta;

/// <summary>One level of the Eruption event; <c>countDayToEnd</c> is its duration in days.</summary>
public sealed class EventEruptionLevel : EventLevel
{
    public int countDayToEnd;
    public float koefFertilities;
    public long ValueDeathDay;
    public int countVulcane;
}

namespace orvanta;

/// <summary>One level of the SolarFlare event; <c>countDayToEnd</c> is its duration in days.</summary>
public sealed class EventSolarFlareLevel : EventLevel
{
    public int countDayToEnd;
    public long DeathFirstDay;
    public float koefFertilities;
}

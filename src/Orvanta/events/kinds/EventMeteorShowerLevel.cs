namespace orvanta;

/// <summary>One level of the MeteorShower event; <c>CountDayEnd</c> is its duration in days.</summary>
public sealed class EventMeteorShowerLevel : EventLevel
{
    public int CountDayEnd;
    public long DeathFirstDay;
    public float KoefDeathDay;
    public int countMeteorShower;
}

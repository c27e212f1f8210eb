namespace orvanta;

/// <summary>One level of the IceAge event; <c>CountDayEnd</c> is its duration in days.</summary>
public sealed class EventIceAgeLevel : EventLevel
{
    public int CountDayEnd;
    public float KoefPopulation;
    public long DeathDay;
}

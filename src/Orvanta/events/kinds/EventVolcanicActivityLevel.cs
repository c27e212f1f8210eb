namespace orvanta;

/// <summary>One level of the VolcanicActivity event; <c>CountDayEnd</c> is its duration in days.</summary>
public sealed class EventVolcanicActivityLevel : EventLevel
{
    public int CountDayEnd;
    public float KoefPopulation;
    public long DeathDay;
}

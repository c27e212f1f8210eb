namespace orvanta;

/// <summary>One level of the Marstrasse event; <c>CountDayEnd</c> is its duration in days.</summary>
public sealed class EventMarstrasseLevel : EventLevel
{
    public int CountDayEnd;
    public long DeathFirstDay;
    public float KoefDeathDay;
}

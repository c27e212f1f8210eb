namespace orvanta;

/// <summary>One level of the Meteor event; <c>CountDayEnd</c> is its duration in days.</summary>
public sealed class EventMeteorLevel : EventLevel
{
    public int CountDayEnd;
    public long DeathFirstDay;
    public float KoefDeathDay;
    public int CountMeteor = 5;
    public float TimerWave = 1f;
}

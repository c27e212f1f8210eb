namespace orvanta;

/// <summary>One level of the War event; <c>CountDayEndWar</c> is its duration in days.</summary>
public sealed class EventWarLevel : EventLevel
{
    public float DailyExpenditureArmy;
    public int CountDayEndWar;
    public long ValueDeathDay;
    public int CountDayToUpLevel;
    public float CountArmyToUpLevel;
    public float EverydayAddPriority;
    public float timerBomb;
}

namespace orvanta;

public sealed class EventDate
{
    public EventType eventType;
    public bool isSave;
    public int Lvl;
    public bool isUpgrade;
    public bool isUnlock;
    public long timerUpgrade;
}

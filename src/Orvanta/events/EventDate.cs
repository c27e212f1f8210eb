namespace orvanta;

public sealed class EventDate
{
    public EventType eventType;
    public bool isSave;
    public int Lvl;
    public bool isUpgrade;
    public bool isUnlock;
    public long timerUpgrade;

    /// <summary>Marks an upgrade as running until <paramref name="addSecond"/> real seconds after <paramref name="now"/>.</summary>
    public void StartUpgrade(float addSecond, DateTime now)
    {
        isUpgrade = true;
        timerUpgrade = DateValue.ToLong(now.AddSeconds(addSecond));
    }

    public void EndUpgrade()
    {
        timerUpgrade = 0;
        isUpgrade = false;
    }
}

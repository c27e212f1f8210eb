namespace orvanta;

/// <summary>One catastrophe event of a level.</summary>
public class EventConfig
{
    public EventType EventType;

    /// <summary>The kind must be bought with hard money before it can be used.</summary>
    public bool IsLock;
}

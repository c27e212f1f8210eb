namespace orvanta;

/// <summary>The configuration of one kind with its level records; record i holds level i + 1.</summary>
public abstract class EventConfigOf<TLevel> : EventConfig
    where TLevel : EventLevel
{
    public TLevel[] EventLevels = [];

    public override List<EventLevel>? CreateEventLevel() => [.. EventLevels];
}

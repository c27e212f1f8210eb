using Orvanta.Engine;

namespace orvanta;

/// <summary>The scene's planet view; keeps the level record of every event visual it shows.</summary>
public class Planet3D : Behaviour
{
    private readonly Dictionary<EventType, EventLevel> activeEvents = [];

    public IReadOnlyDictionary<EventType, EventLevel> ActiveEvents => activeEvents;

    /// <summary>Starts the kind's visual, or keeps it when it already runs.</summary>
    public virtual void EnableEvent(EventType eventType, EventLevel infoLevel) => activeEvents.TryAdd(eventType, infoLevel);

    public virtual void DisableEvent(EventType eventType) => activeEvents.Remove(eventType);

    /// <summary>The view's start in the game scene; the first planet's view has nothing to set up.</summary>
    public virtual void Init()
    {
    }
}

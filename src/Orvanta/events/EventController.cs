using Orvanta.Engine;

namespace orvanta;

/// <summary>The game scene's catastrophe catalogue for the current level, and the launch block.</summary>
public sealed class EventController : Behaviour
{
    private readonly List<EventConfig> eventConfigs = [];
    private readonly List<(EventType EventType, List<EventLevel> Levels)> infoLevelEvents = [];
    private bool isBlockEvent;

    /// <summary>Launches are blocked while set.</summary>
    public bool IsBlockEvent => isBlockEvent;

    public void Init(EventConfig[] planetInfoEventConfigs)
    {
        ArgumentNullException.ThrowIfNull(planetInfoEventConfigs);
        eventConfigs.Clear();
        eventConfigs.AddRange(planetInfoEventConfigs);
        infoLevelEvents.Clear();
        foreach (EventConfig config in eventConfigs)
        {
            infoLevelEvents.Add((config.EventType, config.CreateEventLevel() ?? []));
        }

        BlockEventData block = DataManager.Instance.GetBlockEventData;
        if (block.activate && block.endDayId >= DataManager.Instance.LastDayInfo().id)
        {
            isBlockEvent = true;
        }
        else
        {
            StopBlockEvents();
        }
    }

    /// <summary>
    /// The kind's level records; an entry is made from the kind's configuration when the catalogue lacks one, and
    /// none is returned when the level has no such event.
    /// </summary>
    public List<EventLevel>? GetInfoEventLevels(EventType eventType)
    {
        foreach ((EventType kind, List<EventLevel> levels) in infoLevelEvents)
        {
            if (kind == eventType)
            {
                return levels;
            }
        }

        foreach (EventConfig config in eventConfigs)
        {
            if (config.EventType == eventType)
            {
                List<EventLevel> levels = config.CreateEventLevel() ?? [];
                infoLevelEvents.Add((eventType, levels));
                return levels;
            }
        }

        return null;
    }

    /// <summary>Starts, lengthens or, with a negative count, shortens the launch block.</summary>
    public void StartBlockEvents(int countDayBlock)
    {
        isBlockEvent = true;
        DataManager.Instance.SetBlockEvent(true, countDayBlock);
    }

    public void StopBlockEvents()
    {
        DataManager.Instance.SetBlockEvent(false, 0);
        isBlockEvent = false;
    }
}

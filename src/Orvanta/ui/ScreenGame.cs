namespace orvanta;

/// <summary>The game screen; keeps one running-event badge per kind.</summary>
public sealed class ScreenGame : GUIScreen
{
    private readonly Dictionary<EventType, EventBadge> badges = [];

    public IReadOnlyDictionary<EventType, EventBadge> Badges => badges;

    /// <summary>Adds the kind's badge unless it already has one.</summary>
    public void AddEvent(EventType eventType, string icon, int countDay) => badges.TryAdd(eventType, new EventBadge(icon, countDay));

    /// <summary>Sets the day count of the kind's badge; a kind without a badge is ignored.</summary>
    public void UpdateInfoEvent(EventType eventType, int countDay)
    {
        if (badges.TryGetValue(eventType, out EventBadge? badge))
        {
            badge.CountDay = countDay;
        }
    }

    public void DeleteEvent(EventType eventType) => badges.Remove(eventType);
}

namespace orvanta;

/// <summary>
/// Told how a level's events go: the running-event badges and the planet's effects follow these notices.
/// A listener implements the notices it shows; the others do nothing.
/// </summary>
public interface IEventViewListener
{
    /// <summary>A launched or running event, <paramref name="countDay"/> days before its start.</summary>
    void AddEvent(EventType eventType, string icon, int countDay) { }

    /// <summary>The days left before a pending or running event starts; zero or less once it runs.</summary>
    void UpdateInfoEvent(EventType eventType, int countDay) { }

    /// <summary>The event's effect starts on the planet at the level's strength.</summary>
    void EnableEvent(EventType eventType, EventLevel level) { }

    /// <summary>The event's effect leaves the planet.</summary>
    void DisableEvent(EventType eventType) { }

    /// <summary>The event has ended and is cleared.</summary>
    void DeleteEvent(EventType eventType) { }
}

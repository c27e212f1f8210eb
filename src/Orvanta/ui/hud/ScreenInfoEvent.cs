namespace orvanta;

/// <summary>The popup with an event kind's title, description and icon.</summary>
public sealed class ScreenInfoEvent : GUIScreen
{
    public string Title { get; private set; } = string.Empty;

    public string Description { get; private set; } = string.Empty;

    public string Icon { get; private set; } = string.Empty;

    public EventType CurrentEventType { get; private set; }

    public void Init(string title, string message, string icon, EventType eventType)
    {
        Title = title;
        Description = message;
        Icon = icon;
        CurrentEventType = eventType;
    }
}

using Orvanta.Engine;

namespace orvanta;

/// <summary>The compact running-event badge: a marker tinted by the days left before the event starts.</summary>
public sealed partial class EventInfoHideUI : Behaviour
{
    private const int FarDays = 5;

    public Image iconEventImage { get; private set; } = null!;
    public Color colorTwo = Color.FromBytes(120, 190, 255);
    public Color colorThree = Color.FromBytes(255, 170, 50);
    public Color colorFour = Color.FromBytes(236, 70, 60);

    private EventType eventType;

    public EventType CurrentEventType => eventType;

    /// <summary>Keeps its template's image: the icon is not applied.</summary>
    public void Init(EventType type, string icon, int countDay)
    {
        eventType = type;
        UpdateInfo(countDay);
    }

    public void UpdateInfo(int countDay) =>
        iconEventImage.Color = countDay <= 0 ? colorFour : countDay >= FarDays ? colorTwo : colorThree;
}

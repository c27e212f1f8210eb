/*
 * Shows one event's countdown on the game screen and opens its info screen when pressed. Init sets
 * the kind and icon, and UpdateInfo then redraws text and colours from a day count, which is kept
 * so that a language change can repeat the drawing. Connect must run before the first press,
 * because OpenInfo reaches the catalogue and the info screen through the owner.
 */
using System.Globalization;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>The full running-event badge: the kind's icon and the days left before it starts, or that it runs.</summary>
public sealed partial class EventInfoUI : Behaviour, ILanguageListener
{
    /// <summary>
    /// The first day count in the far colour: 5 gives colorTwo, 4 gives colorThree.
    /// </summary>
    private const int FarDays = 5;

    public Image iconEventImage { get; private set; } = null!;
    public Label dayText { get; private set; } = null!;
    public string keyActivate = "Hud_EventRunning";
    public Button infoButton { get; private set; } = null!;

    /// <summary>Five days or more to the start.</summary>
    public Color colorTwo = Color.FromBytes(120, 190, 255);

    /// <summary>One to four days to the start.</summary>
    public Color colorThree = Color.FromBytes(255, 170, 50);

    /// <summary>Started.</summary>
    public Color colorFour = Color.FromBytes(236, 70, 60);

    /// <summary>The text's colour once started.</summary>
    public Color colorHelperFour = Color.White;

    public AudioClip? buttonClickAudioClip;

    private EventType eventType;
    private int currentDay;
    private ScreenGame? owner;

    public EventType CurrentEventType => eventType;

    /// <summary>The last day count shown.</summary>
    public int CurrentDay => currentDay;

    /// <summary>The screen that made the badge, and through it the catalogue and the info screen.</summary>
    public void Connect(ScreenGame screen)
    {
        ArgumentNullException.ThrowIfNull(screen);
        owner = screen;
    }

    public void Init(EventType type, string icon, int countDay)
    {
        eventType = type;
        // An empty icon name leaves the present sprite in place.
        if (!string.IsNullOrEmpty(icon))
        {
            iconEventImage.Sprite = new Sprite(icon);
        }

        UpdateInfo(countDay);
    }

    public void UpdateInfo(int countDay)
    {
        currentDay = countDay;
        if (countDay <= 0)
        {
            dayText.Text = DLocalizationManager.Instance.GetLocalText(keyActivate);
            // Paint colours the icon and the text alike, so the text's own colour has to be set
            // after it or it would be overwritten.
            Paint(colorFour);
            dayText.Color = colorHelperFour;
            return;
        }

        dayText.Text = countDay.ToString(CultureInfo.InvariantCulture);
        Paint(countDay >= FarDays ? colorTwo : colorThree);
    }

    /// <summary>
    /// Only the started text is localized, but drawing everything again from the kept count covers
    /// both cases.
    /// </summary>
    public void OnLanguageChange(TypeLanguageEnum newLanguage) => UpdateInfo(currentDay);

    protected override void Awake()
    {
        // The lines below use infoButton, so Build must have run by now. Clearing the listeners
        // first leaves OpenInfo as the only handler.
        DataManager.Instance.AddLanguageListener(this);
        infoButton.OnClick.RemoveAllListeners();
        infoButton.OnClick.AddListener(OpenInfo);
    }

    protected override void OnDestroy()
    {
        // Skips the removal when the manager is no longer awake, so teardown doesn't depend on
        // which object goes first.
        if (DataManager.IsAwake)
        {
            DataManager.Instance.RemoveLanguageListener(this);
        }
    }

    private void Paint(Color colour)
    {
        iconEventImage.Color = colour;
        dayText.Color = colour;
    }

    private void OpenInfo()
    {
        if (buttonClickAudioClip is not null)
        {
            SoundManager.PlaySound(buttonClickAudioClip);
        }

        ScreenGame screen = Wiring.Required(owner, nameof(EventInfoUI));
        // Without an info screen the press does nothing beyond its click.
        if (screen.InfoScreen is not { } info)
        {
            return;
        }

        EventController events = screen.Events;

        DTextSource texts = DLocalizationManager.Instance;
        string nameKey = events.GetNameEvent(eventType);
        string descriptionKey = events.GetDescriptionEvent(eventType);
        string title = texts.GetLocalText(nameKey);
        string description = texts.GetLocalText(descriptionKey);
        // Missing texts fall back to the kind's name for the title and to the key for the
        // description. The screen is filled before it is shown.
        info.Init(
            string.IsNullOrEmpty(title) ? eventType.ToString() : title,
            string.IsNullOrEmpty(description) ? descriptionKey : description,
            events.GetIcon(eventType),
            eventType);
        GUIController.Instance.ShowScreen(info);
    }
}

using System.Globalization;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// An event kind told in full: its title, text and icon, where it stands in the run, and the bought bonuses that
/// strengthen events. The game waits while it is open.
/// </summary>
public sealed partial class ScreenInfoEvent : PausingPopup
{
    /// <summary>From this many days to the start the wait reads as far off.</summary>
    public const int FarDays = 10;

    public Button closeButton { get; private set; } = null!;
    public Button closeSecondButton { get; private set; } = null!;
    public Label titleText { get; private set; } = null!;
    public Label descriptionText { get; private set; } = null!;
    public Label statusText { get; private set; } = null!;
    public Image iconImage { get; private set; } = null!;
    public InfoBonusEvent infoBonusOne { get; private set; } = null!;
    public InfoBonusEvent infoBonusTwo { get; private set; } = null!;

    public string keyActivate = "eventinfo.active";
    public string keyNonActivate = "eventinfo.idle";
    public string keyStarting = "eventinfo.starting";
    public string keyDay = "day_low";

    public Color colorNonActivity = UiParts.Dim;

    /// <summary>Ten days or more to the start.</summary>
    public Color colorStarting = UiParts.Crystal;

    /// <summary>One to nine days to the start.</summary>
    public Color colorStartingSecond = UiParts.Warn;

    public Color colorActivity = UiParts.Danger;

    private EventType currentEventType;
    private EventController? events;

    public EventType CurrentEventType => currentEventType;

    /// <summary>
    /// The days from the last generated day to the kind's start, 0 or less once it runs; none while the kind has not
    /// been launched in <paramref name="run"/>, and for a kind without a period. A launch not yet opened as a period
    /// starts its level's waiting days after the next day, as its badge counts, rather than on the start day an
    /// earlier period left.
    /// </summary>
    public static int? DaysToStart(VardeluneData run, EventType type, EventController events)
    {
        ArgumentNullException.ThrowIfNull(run);
        ArgumentNullException.ThrowIfNull(events);
        if (type is < EventType.War or > EventType.Marstrasse)
        {
            return null;
        }

        EventPeriodFields period = EventPeriodFields.Of(run, type);
        if (period.Pending)
        {
            return (events.GetInfoLevelEvent(type)?.DayToStart ?? 0) + 1;
        }

        return period.UserActivate ? period.StartDayId - run.lastDayInfo.id : null;
    }

    /// <summary>
    /// The catalogue a pending launch's waiting days come from, the bonuses the two lines read and the screen their
    /// buttons open, when the scene has it; the composition root calls it once.
    /// </summary>
    public void Connect(EventController eventController, BonusStatisticsController bonuses, ScreenUpgradeBonus? upgradeScreen)
    {
        ArgumentNullException.ThrowIfNull(eventController);
        events = eventController;
        infoBonusOne.Connect(bonuses, upgradeScreen);
        infoBonusTwo.Connect(bonuses, upgradeScreen);
    }

    public void Init(string title, string message, string icon, EventType eventType)
    {
        titleText.Text = title;
        descriptionText.Text = message;
        iconImage.Sprite = string.IsNullOrEmpty(icon) ? null : new Sprite(icon);
        currentEventType = eventType;
        UpdateEventStatus();
        infoBonusOne.CheckInfo();
        infoBonusTwo.CheckInfo();
    }

    public void UpdateEventStatus()
    {
        VardeluneData run = DataManager.Instance.GetCurrentData.VardeluneData;
        DTextSource texts = DLocalizationManager.Instance;
        switch (DaysToStart(run, currentEventType, Wiring.Required(events, this)))
        {
            case null:
                statusText.Text = texts.GetLocalText(keyNonActivate);
                statusText.Color = colorNonActivity;
                break;
            case <= 0:
                statusText.Text = texts.GetLocalText(keyActivate);
                statusText.Color = colorActivity;
                break;
            case { } days:
                statusText.Text = string.Format(CultureInfo.InvariantCulture, "{0} ({1}{2})", texts.GetLocalText(keyStarting), days, texts.GetLocalText(keyDay));
                statusText.Color = days >= FarDays ? colorStarting : colorStartingSecond;
                break;
        }
    }

    protected override void Awake()
    {
        Build();
        closeButton.OnClick.RemoveAllListeners();
        closeButton.OnClick.AddListener(Close);
        closeSecondButton.OnClick.RemoveAllListeners();
        closeSecondButton.OnClick.AddListener(Close);
    }
}

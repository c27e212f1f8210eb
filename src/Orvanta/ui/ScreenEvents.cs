using System.Globalization;
using Achievements;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>The events tab: one row per event of the level, and the panel that shows the launch block.</summary>
public sealed class ScreenEvents : GUIScreen, IDamageListener
{
    public Node? contentEvent;
    public Template? eventButtonPrefab;
    public Node? blockPanelTransform;
    public Label? messageBlockText;

    /// <summary>The unit written after a day count.</summary>
    public string keyDay = "day_low";

    private readonly List<EventButton> eventButtons = [];

    /// <summary>The rows in creation order.</summary>
    public IReadOnlyList<EventButton> EventButtons => eventButtons;

    /// <summary>Makes the kind's row and resumes its running upgrade.</summary>
    public void CreateEvent(InfoLevelEvent infoEvent)
    {
        ArgumentNullException.ThrowIfNull(infoEvent);
        if (eventButtonPrefab is null)
        {
            Runtime.Log.Error("The events screen has no row template.");
            return;
        }

        EventButton? row = Runtime.Instantiate(eventButtonPrefab, contentEvent ?? Node).Get<EventButton>();
        if (row is null)
        {
            Runtime.Log.Error("The events screen's row template makes no event row.");
            return;
        }

        row.Init(infoEvent);
        eventButtons.Add(row);
        Runtime.FindFirst<EventController>()?.CheckUpgrade(row);
    }

    /// <summary>Refreshes the kind's row, if it has one.</summary>
    public void UpdateInfo(EventType eventType)
    {
        foreach (EventButton row in eventButtons)
        {
            if (row.EventType == eventType)
            {
                row.UpdateInfo();
                return;
            }
        }
    }

    /// <summary>Counts the achievement when every row is at its top level and none is upgrading.</summary>
    public void CheckAchievementEvent()
    {
        foreach (EventButton row in eventButtons)
        {
            if (!row.IsMax || row.IsUpgrading)
            {
                return;
            }
        }

        Singleton<AchievementsController>.Instance.Increment(StatisticValues.UpgradeFullAllEvent, 1);
    }

    public override void OnShow()
    {
        base.OnShow();
        OnCountDamageChange(0, DataManager.Instance.GetBlockEventData.endDayId);
    }

    public void OnCountDamageChange(int startDay, int endDay)
    {
        if (endDay <= 0)
        {
            SetBlockText(0);
            blockPanelTransform?.SetActive(false);
            return;
        }

        SetBlockText(endDay - DataManager.Instance.LastDayInfo().id);
        blockPanelTransform?.SetActive(true);
    }

    public void OnCountDamageChange(float countDamage)
    {
    }

    protected override void Awake() => Runtime.FindFirst<EventController>()?.AddDamageListener(this);

    protected override void OnDestroy() => Runtime.FindFirst<EventController>()?.RemoveDamageListener(this);

    // The current day counts as one of the days left.
    private void SetBlockText(int countBlock) =>
        messageBlockText?.Text = string.Format(CultureInfo.InvariantCulture, "{0}{1}", countBlock + 1, DLocalizationManager.Instance.GetLocalText(keyDay));
}

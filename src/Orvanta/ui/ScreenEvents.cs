using System.Globalization;
using Achievements;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The events tab: one row per event of the level, and the panel that shows the launch block and sells its
/// shortening for crystals.
/// </summary>
public sealed class ScreenEvents : GUIScreen, IDamageListener, ILanguageListener, IMoneyListener
{
    public Node? contentEvent;
    public Template? eventButtonPrefab;
    public Node? blockPanelTransform;
    public Label? messageBlockText;
    public Button? unlockDamageHardButton;
    public Label? costUnlockText;
    public Label? countUnlockText;
    public Color canBuyColor = Color.White;
    public Color notBuyColor = new(1f, 0.35f, 0.3f);

    /// <summary>The crystal price of shortening the block.</summary>
    public int costUnlockDamageHard = 1;

    /// <summary>The days the crystals take off the block.</summary>
    public int countUnlock = 15;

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
        OnMoneyChange(0, 0);
    }

    /// <summary>The tip of the current tutorial step; this tab holds the tips of steps 15, 20 and 25.</summary>
    public override void ShowTips()
    {
        int step = Runtime.FindFirst<SituationalTipsController>()?.IdTutor ?? 0;
        bool hasTip = situationalTipsList.Exists(tip => tip.IdSituationalTip == step);
        if (!hasTip || step is not (15 or 20 or 25))
        {
            Runtime.Log.Error("FAIL TUTOR id = " + step);
        }
    }

    /// <summary>Takes <see cref="countUnlock"/> days off the block for crystals; a block whose last day is then past ends.</summary>
    public void UnlockDamage()
    {
        DataManager data = DataManager.Instance;
        if (data.SpendHardMoney(costUnlockDamageHard))
        {
            Runtime.FindFirst<EventController>()?.StartBlockEvents(-countUnlock);
            return;
        }

        GUIController gui = GUIController.Instance;
        if (gui.FoundScreen<ScreenNotEnoughMoney>() is { } offer)
        {
            offer.Init(Math.Abs(data.HardMoney - costUnlockDamageHard), RewardTypeEnum.HardMoney);
            gui.ShowScreen(offer);
        }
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

    /// <summary>Rewrites the day texts; the block panel keeps its visibility.</summary>
    public void OnLanguageChange(TypeLanguageEnum newLanguage)
    {
        DataManager data = DataManager.Instance;
        SetBlockText(data.GetBlockEventData.endDayId - data.LastDayInfo().id);
        SetCountText();
    }

    public void OnMoneyChange(long newMoney, long oldMoney) =>
        costUnlockText?.Color = DataManager.Instance.HardMoney >= costUnlockDamageHard ? canBuyColor : notBuyColor;

    protected override void Awake()
    {
        Runtime.FindFirst<EventController>()?.AddDamageListener(this);
        DataManager.Instance.AddLanguageListener(this);
        unlockDamageHardButton?.OnClick.RemoveAllListeners();
        unlockDamageHardButton?.OnClick.AddListener(UnlockDamage);
        costUnlockText?.Text = costUnlockDamageHard.ToString(CultureInfo.InvariantCulture);
        SetCountText();
        DataManager.Instance.AddHardMoneyListener(this);
    }

    protected override void OnDestroy()
    {
        if (DataManager.IsAwake)
        {
            DataManager.Instance.RemoveLanguageListener(this);
            DataManager.Instance.RemoveHardMoneyListener(this);
        }

        Runtime.FindFirst<EventController>()?.RemoveDamageListener(this);
    }

    // The current day counts as one of the days left.
    private void SetBlockText(int countBlock) =>
        messageBlockText?.Text = string.Format(CultureInfo.InvariantCulture, "{0}{1}", countBlock + 1, DLocalizationManager.Instance.GetLocalText(keyDay));

    private void SetCountText() =>
        countUnlockText?.Text = string.Format(CultureInfo.InvariantCulture, "-{0}{1}", countUnlock, DLocalizationManager.Instance.GetLocalText(keyDay));
}

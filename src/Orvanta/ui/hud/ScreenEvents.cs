using System.Globalization;
using Achievements;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The events tab: one row per event of the level, the panel that shows the launch block and offers to shorten it
/// for crystals or lift it for a rewarded video, and the button that explains the tab.
/// </summary>
public sealed partial class ScreenEvents : GUIScreen, IDamageListener, ILanguageListener, IMoneyListener, IEventCatalogueListener, IEventViewListener
{
    public Node contentEvent { get; private set; } = null!;
    public Template eventButtonPrefab = EventButton.Template;
    public Node blockPanelTransform { get; private set; } = null!;
    public Label messageBlockText { get; private set; } = null!;
    public Button unlockDamageHardButton { get; private set; } = null!;
    public Button unlockDamageAdsButton { get; private set; } = null!;
    public Label costUnlockText { get; private set; } = null!;
    public Label countUnlockText { get; private set; } = null!;
    public Color canBuyColor = Color.White;
    public Color notBuyColor = new(1f, 0.35f, 0.3f);

    /// <summary>The crystal price of shortening the block.</summary>
    public int costUnlockDamageHard = 1;

    /// <summary>The days the crystals take off the block.</summary>
    public int countUnlock = 15;

    /// <summary>The unit written after a day count.</summary>
    public string keyDay = "day_low";

    public Button infoButton { get; private set; } = null!;
    public string keyInfoTitle = "events.info.title";
    public string keyInfoDescr = "events.info.text";
    public string keyClose = "close";

    /// <summary>The toast's text when no rewarded video is there to lift the block.</summary>
    public string keyNoVideo = "Ads_NoVideo";

    public AudioClip? buttonClickAudioClip;
    public AudioClip? openScreenAudioClip;

    private readonly List<EventButton> eventButtons = [];
    private EventController? controller;
    private PopulationController? population;
    private SituationalTipsController? tips;

    /// <summary>The rows in creation order.</summary>
    public IReadOnlyList<EventButton> EventButtons => eventButtons;

    /// <summary>The catalogue the rows show and launch through.</summary>
    public EventController Controller => Wiring.Required(controller, nameof(ScreenEvents));

    /// <summary>The population model a row's landed laser launches its event in.</summary>
    public PopulationController Population => Wiring.Required(population, nameof(ScreenEvents));

    /// <summary>The screen a row's info button opens; optional, as a scene need not make it.</summary>
    public ScreenInfoEvent? InfoScreen { get; set; }

    /// <summary>The offer a row or the block panel opens when the wallet falls short; optional, as a scene need not make it.</summary>
    public IShortageOffer? ShortageOffer { get; set; }

    /// <summary>The run statistics told of each opening, for the events tutorial; optional, as a scene need not keep them.</summary>
    public StatisticsController? Statistics { get; set; }

    /// <summary>The message box the info button opens; optional, as a scene need not make it.</summary>
    public ScreenMessage? MessageScreen { get; set; }

    /// <summary>
    /// The parts the tab and its rows use; the composition root calls it once, before the catalogue's Init,
    /// and the tab then follows the catalogue's notices and the launch block.
    /// </summary>
    public void Connect(EventController eventController, PopulationController populationController, SituationalTipsController tipsController)
    {
        ArgumentNullException.ThrowIfNull(eventController);
        ArgumentNullException.ThrowIfNull(populationController);
        ArgumentNullException.ThrowIfNull(tipsController);
        controller = eventController;
        population = populationController;
        tips = tipsController;
        eventController.AddDamageListener(this);
        eventController.AddCatalogueListener(this);
    }

    public void OnEventEntry(InfoLevelEvent entry) => CreateEvent(entry);

    public void OnEventInfoChanged(EventType eventType) => UpdateInfo(eventType);

    public void OnUpgradeFinished(EventType eventType) => CheckAchievementEvent();

    /// <summary>An ended event's row can launch again.</summary>
    public void DeleteEvent(EventType eventType) => UpdateInfo(eventType);

    /// <summary>Makes the kind's row and resumes its running upgrade.</summary>
    public void CreateEvent(InfoLevelEvent infoEvent)
    {
        ArgumentNullException.ThrowIfNull(infoEvent);
        EventButton? row = Runtime.Instantiate(eventButtonPrefab, contentEvent).Get<EventButton>();
        if (row is null)
        {
            Runtime.Log.Error("The events screen's row template makes no event row.");
            return;
        }

        row.Connect(this);
        row.Init(infoEvent);
        eventButtons.Add(row);
        Controller.CheckUpgrade(row);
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

    // The tab the bottom bar opens as a run comes up is no opening by the player: its tips wait for the run to go.
    public override void OnShow()
    {
        base.OnShow();
        SoundManager.PlayIfSet(openScreenAudioClip);
        OnCountDamageChange(0, DataManager.Instance.GetBlockEventData.endDayId);
        OnMoneyChange(0, 0);
        if (GameManager.Instance.CurrentStateGame != StateGameEnum.Game)
        {
            return;
        }

        Statistics?.CheckEvent(true);
        if (GameManager.Instance.CurrentNamePlanet == NamePlanet.Mars && !DataManager.Instance.GetCurrentData.PlayerData.isFirstMarsEvents && tips is { } tipsController)
        {
            tipsController.IdTutor = TutorStep.MarsEvents;
            ShowTips();
        }
    }

    /// <summary>The tip of the current tutorial step; this tab holds the tips of the first events, the first rocket hit and Mars's events.</summary>
    public override void ShowTips()
    {
        // A tab not yet connected to a run has no step of its own to show.
        if (tips is not { } tipsController)
        {
            Runtime.Log.Error("FAIL TUTOR id = 0");
            return;
        }

        if (FindTip(tipsController) is not { } record)
        {
            return;
        }

        DataManager data = DataManager.Instance;
        switch (record.IdSituationalTip)
        {
            case TutorStep.Events:
                tipsController.ShowTip(record, null, data.StartFirstEvent);
                break;
            case TutorStep.DamageRocket:
                tipsController.ShowTip(record, null, data.StartFirstDamageRocket);
                break;
            case TutorStep.MarsEvents:
                tipsController.ShowTip(record, null, data.StartFirstMarsEvents);
                break;
        }
    }

    /// <summary>Takes <see cref="countUnlock"/> days off the block for crystals; a block whose last day is then past ends.</summary>
    public void UnlockDamage()
    {
        DataManager data = DataManager.Instance;
        if (data.SpendHardMoney(costUnlockDamageHard))
        {
            Controller.StartBlockEvents(-countUnlock);
            return;
        }

        OfferShortage(Math.Abs(data.HardMoney - costUnlockDamageHard), RewardTypeEnum.HardMoney);
    }

    /// <summary>The rewarded videos that lift the block; none while the scene has none to show.</summary>
    public IRewardedVideo? Video { get; set; }

    /// <summary>Lifts the block for a rewarded video; with no video to show, the toast says so and the block stays.</summary>
    public void UnlockAds()
    {
        if (Video is not { } video || !video.IncentivizedAvailable())
        {
            ToastMessage.ShowCustom(DLocalizationManager.Instance.GetLocalText(keyNoVideo));
            return;
        }

        video.ShowRewardedVideo(() => Controller.StopBlockEvents());
    }

    /// <summary>Explains the tab in the message box, whose one button closes it.</summary>
    public void ShowInfo()
    {
        SoundManager.PlayIfSet(buttonClickAudioClip);
        if (MessageScreen is not { } message)
        {
            Runtime.Log.Error("The message screen is missing.");
            return;
        }

        message.ShowInfo(keyInfoTitle, keyInfoDescr, keyClose);
    }

    /// <summary>Opens the shortage offer for the missing amount, or logs that the scene has none.</summary>
    public void OfferShortage(long missingAmount, RewardTypeEnum currency) => ShortageOffer.OfferOrLog(Runtime.Log, missingAmount, currency);

    public void OnCountDamageChange(int startDay, int endDay)
    {
        if (endDay <= 0)
        {
            SetBlockText(0);
            blockPanelTransform.SetActive(false);
            return;
        }

        SetBlockText(endDay - DataManager.Instance.LastDayInfo().id);
        blockPanelTransform.SetActive(true);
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
        costUnlockText.Color = DataManager.Instance.HardMoney >= costUnlockDamageHard ? canBuyColor : notBuyColor;

    protected override void Awake()
    {
        Build();
        DataManager.Instance.AddLanguageListener(this);
        unlockDamageHardButton.OnClick.RemoveAllListeners();
        unlockDamageHardButton.OnClick.AddListener(UnlockDamage);
        unlockDamageAdsButton.OnClick.RemoveAllListeners();
        unlockDamageAdsButton.OnClick.AddListener(UnlockAds);
        costUnlockText.Text = costUnlockDamageHard.ToString(CultureInfo.InvariantCulture);
        SetCountText();
        DataManager.Instance.AddHardMoneyListener(this);
        infoButton.OnClick.RemoveAllListeners();
        infoButton.OnClick.AddListener(ShowInfo);
    }

    protected override void OnDestroy()
    {
        if (DataManager.IsAwake)
        {
            DataManager.Instance.RemoveLanguageListener(this);
            DataManager.Instance.RemoveHardMoneyListener(this);
        }

        controller?.RemoveDamageListener(this);
        controller?.RemoveCatalogueListener(this);
    }

    // The current day counts as one of the days left.
    private void SetBlockText(int countBlock) =>
        messageBlockText.Text = string.Format(CultureInfo.InvariantCulture, "{0}{1}", countBlock + 1, DLocalizationManager.Instance.GetLocalText(keyDay));

    private void SetCountText() =>
        countUnlockText.Text = string.Format(CultureInfo.InvariantCulture, "-{0}{1}", countUnlock, DLocalizationManager.Instance.GetLocalText(keyDay));
}

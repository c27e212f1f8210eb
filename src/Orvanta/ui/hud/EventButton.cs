/*
 * Shows one event kind's saved state and turns button presses into purchases. Connect must come
 * before Init, because every refresh reaches the controller through the owner screen. UpdateInfo
 * reloads the state and picks the visible panels, while CheckCost only recolours from the values
 * UpdateInfo left in the fields. The purchase handlers spend first, then tell the controller or
 * the saved data, then refresh; a refused spend goes to the owner as a shortage. UpdateTimer feeds
 * the running countdown, and IsCanStart receives the result of a launch.
 */
using System.Globalization;
using Achievements;
using Helpers;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// One row of the events panel: the kind's level and prices, and its launch, upgrade, speed-up, unlock and info
/// buttons. Prices are coloured by what the wallet affords and follow it.
/// </summary>
public sealed partial class EventButton : Behaviour, IMoneyListener, ILanguageListener, IEventUpgradeRow
{
    public Image iconImage { get; private set; } = null!;
    public Image topBackImage { get; private set; } = null!;
    public Image mainBackImage { get; private set; } = null!;
    public Image mainIconBackImage { get; private set; } = null!;

    public Label titleText { get; private set; } = null!;
    public Label levelText { get; private set; } = null!;
    public Label costUpgradeText { get; private set; } = null!;
    public Label costStartText { get; private set; } = null!;
    public Label costSpeedingUpgradeText { get; private set; } = null!;
    public Label timerText { get; private set; } = null!;
    public Label maxUpgradeText { get; private set; } = null!;
    public Label lvlUpgradeCurrentText { get; private set; } = null!;
    public Label lvlUpgradeNextText { get; private set; } = null!;
    public Label costUnlockText { get; private set; } = null!;

    public Button upgradeButton { get; private set; } = null!;
    public Button startButton { get; private set; } = null!;
    public Button speedingButton { get; private set; } = null!;
    public Button infoButton { get; private set; } = null!;
    public Button unlockButton { get; private set; } = null!;
    public Image speedingAdsButton { get; private set; } = null!;

    public Node panelDefault { get; private set; } = null!;
    public Node panelUpgrade { get; private set; } = null!;
    public Node panelMaxUpgrade { get; private set; } = null!;
    public Node panelDefaultUpgrade { get; private set; } = null!;
    public Node panelStart { get; private set; } = null!;
    public Node panelStartOff { get; private set; } = null!;
    public Node panelLock { get; private set; } = null!;

    /// <summary>
    /// While these sprites are null, SetBackgrounds assigns null to the images and leaves their
    /// colours alone.
    /// </summary>
    public Sprite? topDefaultSprite;
    public Sprite? mainDefaultSprite;
    public Sprite? topUpgradeSprite;
    public Sprite? mainUpgradeSprite;
    public Sprite? topLockSprite;
    public Sprite? mainLockSprite;

    public Slider timerSlider { get; private set; } = null!;

    /// <summary>
    /// The two transform colours tint whole buttons through SetTint; the others colour the price
    /// texts.
    /// </summary>
    public Color canBuyTransformColor = Color.White;
    public Color notBuyTransfromColor = new(0.55f, 0.55f, 0.55f);
    public Color canBuyColor = UiParts.Ink;
    public Color notBuyColor = Color.FromBytes(255, 96, 84);
    public Color notSecondBuyColor = Color.FromBytes(255, 150, 60);

    /// <summary>The localization key of the word before a level number.</summary>
    public string keyLevel = "event.level";

    public AudioClip? buttonClickAudioClip;
    public AudioClip? secondButtonClickAudioClip;
    public AudioClip? eventStartAudioClip;

    /// <summary>
    /// Rewritten for each price, so Short has to be read straight after Value is set, as PriceText
    /// does. The countdown has a label of its own.
    /// </summary>
    private readonly BigIntegerLabel priceLabel = new();
    private readonly BigIntegerLabel speedingPriceLabel = new();
    private EventType eventType;
    private string keyTitle = string.Empty;
    /// <summary>
    /// In crystals. Init zeroes it and only the locked branch of UpdateInfo fills it, so an
    /// unlocked row keeps its last value.
    /// </summary>
    private long costUnlock;
    private EventDate eventDate = new();
    /// <summary>
    /// Null when the catalogue gives no level for the kind. Upgrade then buys nothing, CheckCost
    /// colours the upgrade as unaffordable, and SpeedingUpgrade falls back to the last price.
    /// </summary>
    private EventLevel? currentEventLevel;
    private bool isMaxLvl;
    private bool isUpgrading;
    private bool isActivate;
    private long costStart;
    private int costHardUpgrade;
    private ScreenEvents? owner;
    private DataManager? data;

    public EventType EventType => eventType;

    public bool IsMax => isMaxLvl;

    public bool IsUpgrading => isUpgrading;

    /// <summary>Tells the controller's upgrade routine to stop following this row.</summary>
    public bool IsStopUpgrade { get; set; }

    /// <summary>A paid launch's laser is in flight.</summary>
    public bool IsBlockLaser { get; private set; }

    /// <summary>The launch price shown now.</summary>
    public long CostStart => costStart;

    /// <summary>The speed-up price last shown.</summary>
    public int CostHardUpgrade => costHardUpgrade;

    // Resolved on first use: the countdown reads the wallet every frame.
    private DataManager Data => data ??= DataManager.Instance;

    /// <summary>
    /// Needs Connect to have run; Controller and everything built on it share that precondition.
    /// </summary>
    private ScreenEvents Owner => Wiring.Required(owner, nameof(EventButton));

    private EventController Controller => Owner.Controller;

    /// <summary>The events tab that made the row, and through it the catalogue, the population model and the screens the row opens.</summary>
    public void Connect(ScreenEvents screen)
    {
        ArgumentNullException.ThrowIfNull(screen);
        owner = screen;
    }

    public void Init(InfoLevelEvent infoEvent)
    {
        // UpdateInfo has to precede CheckCost, which compares the wallet with the prices that
        // UpdateInfo loads.
        ArgumentNullException.ThrowIfNull(infoEvent);
        eventType = infoEvent.EventType;
        iconImage.Sprite = infoEvent.IconSprite.Length > 0 ? new Sprite(infoEvent.IconSprite) : null;
        costUnlock = 0;
        keyTitle = infoEvent.keyName;
        UpdateInfo();
        CheckCost();
        SetLocalization();
    }

    /// <summary>Refreshes the whole row from the saved level and the catalogue.</summary>
    public void UpdateInfo()
    {
        EventController controller = Controller;
        eventDate = Data.GetEventDate(eventType);
        currentEventLevel = controller.GetInfoLevelEvent(eventType);
        isMaxLvl = controller.IsMaxLevelEvent(eventType);

        // A row counts as locked only when both the controller's lock check and the saved data say
        // so. The early return leaves costStart, isUpgrading and the launch panels as they were.
        if (controller.CheckLock(eventType) && Data.IsLock(eventType))
        {
            costUnlock = controller.GetCostUnLock(eventType);
            costUnlockText.Text = PriceText(costUnlock);
            panelLock.SetActive(true);
            panelDefault.SetActive(false);
            panelUpgrade.SetActive(false);
            SetBackgrounds(topLockSprite, mainLockSprite);
            costUnlockText.Color = Data.HardMoney < costUnlock ? notBuyColor : canBuyColor;
            levelText.Node.SetActive(false);
            return;
        }

        panelLock.SetActive(false);
        // The War launch is free while the saved isFirstEvent flag is false; StartEvent then
        // spends 0. Otherwise the price comes from the level, and without a level the previous
        // price stays.
        if (eventType == EventType.War && !Data.GetCurrentData.PlayerData.isFirstEvent)
        {
            costStart = 0;
        }
        else if (currentEventLevel is not null)
        {
            costStart = currentEventLevel.CostStart;
        }

        levelText.Node.SetActive(true);
        // The saved flag decides between the two upgrade panels, so an upgrade still running after
        // a restart is shown as such.
        isUpgrading = eventDate.isUpgrade;
        panelDefault.SetActive(!isUpgrading);
        panelUpgrade.SetActive(isUpgrading);
        if (isUpgrading)
        {
            SetBackgrounds(topUpgradeSprite, mainUpgradeSprite);
            costSpeedingUpgradeText.Node.SetActive(true);
            speedingAdsButton.Node.SetActive(false);
            // Taken from the catalogue level, or from the saved one if there is none; level 3
            // shows 3 and 4.
            int level = currentEventLevel?.Lvl ?? eventDate.Lvl;
            lvlUpgradeCurrentText.Text = LevelText(level);
            lvlUpgradeNextText.Text = LevelText(level + 1);
        }
        else
        {
            SetBackgrounds(topDefaultSprite, mainDefaultSprite);
        }

        // Both panels lie inside panelDefault, so this choice is visible only when no upgrade
        // runs.
        if (isMaxLvl)
        {
            maxUpgradeText.Color = notBuyColor;
            panelMaxUpgrade.SetActive(true);
            panelDefaultUpgrade.SetActive(false);
        }
        else
        {
            panelMaxUpgrade.SetActive(false);
            panelDefaultUpgrade.SetActive(true);
            costUpgradeText.Text = PriceText(currentEventLevel?.CostUpgrade ?? 0);
        }

        costStartText.Text = PriceText(costStart);
        if (currentEventLevel is not null)
        {
            // Shows the full upgrade length; during an upgrade the next UpdateTimer replaces it
            // with the time left.
            timerText.Text = StringParser.GetTimeString(currentEventLevel.TimeUpgrade);
        }

        levelText.Text = LevelText(eventDate.Lvl);
        // A laser in flight counts as active, since the event itself is activated only when the
        // laser reports. Without it the button could be pressed again after payment.
        isActivate = controller.IsActiveEvent(eventType) || IsBlockLaser;
        startButton.Interactable = !isActivate;
        panelStart.SetActive(!isActivate);
        panelStartOff.SetActive(isActivate);
    }

    /// <summary>Colours every price and button by what the run money and the crystals afford.</summary>
    public void CheckCost()
    {
        // Only colours change here: a button that can't be afforded still takes presses, which is
        // how the player reaches the shortage offer.
        long money = Data.Money;
        long hardMoney = Data.HardMoney;

        // A missing level counts as short and a maxed one never does. With a cost of 500, 499 is
        // short and 500 is enough.
        bool upgradeShort = currentEventLevel is null || (!isMaxLvl && money < currentEventLevel.CostUpgrade);
        costUpgradeText.Color = upgradeShort ? notBuyColor : canBuyColor;
        SetTint(upgradeButton, !upgradeShort);

        bool startShort = money < costStart;
        costStartText.Color = startShort ? notBuyColor : canBuyColor;
        SetTint(startButton, !startShort);

        bool unlockShort = hardMoney < costUnlock;
        costUnlockText.Color = unlockShort ? notSecondBuyColor : canBuyColor;
        SetTint(unlockButton, !unlockShort);

        costSpeedingUpgradeText.Color = hardMoney < costHardUpgrade ? notBuyColor : canBuyColor;
    }

    /// <summary>The countdown of the running upgrade, every frame.</summary>
    public void UpdateTimer(TimeSpan remaining)
    {
        float seconds = (float)remaining.TotalSeconds;
        timerText.Text = StringParser.GetTimeString(seconds);
        // Without a level the slider and price keep their last values, and the price is still
        // shown below.
        if (currentEventLevel is not null)
        {
            float progress = Progress(currentEventLevel, seconds);
            timerSlider.Value = progress;
            costHardUpgrade = SpeedingPrice(currentEventLevel, progress);
        }

        speedingPriceLabel.Value = costHardUpgrade;
        costSpeedingUpgradeText.Text = speedingPriceLabel.Short;
        costSpeedingUpgradeText.Color = Data.HardMoney < costHardUpgrade ? notBuyColor : canBuyColor;
    }

    /// <summary>
    /// The checks come before SpendMoney, so a refused launch costs nothing, though its sound has
    /// already played.
    /// </summary>
    public void StartEvent()
    {
        SoundManager.PlaySound(eventStartAudioClip);
        EventController controller = Controller;
        if (controller.IsBlockEvent)
        {
            return;
        }

        // A row whose configuration is disabled has no event to start; it must not take the money.
        if (!controller.IsEnabledEvent(eventType))
        {
            Runtime.Log.Error($"{eventType} is not enabled on this level; nothing is launched.");
            return;
        }

        if (Data.SpendMoney(costStart))
        {
            // Set before firing: a laser that reports at once must find the launch in flight.
            IsBlockLaser = true;
            controller.StartLaser(eventType, IsCanStart);
            // With the laser still in flight this shows the launched panel; if it has already
            // reported, IsCanStart has cleared the flag and the row shows the outcome.
            UpdateInfo();
            Singleton<AchievementsController>.Instance.Increment(StatisticValues.StartEventN, 1);
            GameAnalytics.StartEvent(Data.LastDayInfo().id, eventType, Data.GetLevel(eventType));
        }
        else
        {
            // The offer covers only the gap: a price of 500 against 320 in the wallet asks for
            // 180.
            OfferShortage(costStart - Data.Money, RewardTypeEnum.Money);
        }
    }

    /// <summary>The laser's report: on reaching the planet the event becomes pending; either way the row can launch again.</summary>
    public void IsCanStart(bool isCanStart)
    {
        if (isCanStart)
        {
            Owner.Population.ActivateEvent(eventType, Data.GetLevel(eventType));
        }

        // Cleared before UpdateInfo, which would otherwise still count the launch as active and
        // keep the button off.
        IsBlockLaser = false;
        UpdateInfo();
    }

    public void Upgrade()
    {
        // The price comes from the level loaded by the last UpdateInfo, whereas the running state
        // is read afresh from the saved data below.
        SoundManager.PlaySound(buttonClickAudioClip);
        if (isMaxLvl)
        {
            return;
        }

        EventController controller = Controller;

        // A running upgrade is never bought a second time.
        if (Data.GetEventDate(eventType).isUpgrade)
        {
            return;
        }

        if (currentEventLevel is not null && Data.SpendMoney(currentEventLevel.CostUpgrade))
        {
            // Lowered before the controller gets the row, since an earlier speed-up leaves it true
            // and the new routine would stop following the row.
            IsStopUpgrade = false;
            controller.StartUpgrade(eventType, this);
            UpdateInfo();
            GameAnalytics.UpgradeEvent(Data.LastDayInfo().id, eventType, Data.GetLevel(eventType));
            return;
        }

        if (currentEventLevel is not null)
        {
            OfferShortage(currentEventLevel.CostUpgrade - Data.Money, RewardTypeEnum.Money);
        }
    }

    /// <summary>
    /// Ends the running upgrade at once for crystals. The price is worked out again at the press,
    /// so it can differ slightly from the one on the button; without a level the last price is
    /// used, raised to at least 1.
    /// </summary>
    public void SpeedingUpgrade()
    {
        SoundManager.PlaySound(buttonClickAudioClip);
        EventDate date = Data.GetEventDate(eventType);
        if (!date.isUpgrade)
        {
            return;
        }

        EventController controller = Controller;

        // Priced from the saved finish moment now, not from the last frame's countdown, which may not have run yet.
        costHardUpgrade = currentEventLevel is null
            ? Math.Max(1, costHardUpgrade)
            : SpeedingPrice(currentEventLevel, Progress(currentEventLevel, (float)(DateValue.ToDate(date.timerUpgrade) - Runtime.Clock.Now).TotalSeconds));
        if (Data.SpendHardMoney(costHardUpgrade))
        {
            // Raised before EndUpgrade, so the routine that follows this row finds the stop
            // request once the upgrade has ended.
            IsStopUpgrade = true;
            controller.EndUpgrade(eventType);
            Owner.CheckAchievementEvent();
            UpdateInfo();
            GameAnalytics.SpeedingUpgradeEvent(Data.LastDayInfo().id, eventType, Data.GetLevel(eventType));
        }
        else
        {
            OfferShortage(costHardUpgrade - Data.HardMoney, RewardTypeEnum.HardMoney);
        }
    }

    public void Unlock()
    {
        SoundManager.PlaySound(buttonClickAudioClip);
        if (Data.SpendHardMoney(costUnlock))
        {
            // The saved lock has to go first, because UpdateInfo reads it to choose the panels.
            Data.UnlockEvent(eventType);
            UpdateInfo();
            // The launch price is loaded only once the row is unlocked, so the colours have to be
            // worked out again after UpdateInfo.
            CheckCost();
            GameAnalytics.UnlockEvent(Data.LastDayInfo().id, eventType);
        }
        else
        {
            OfferShortage(costUnlock - Data.HardMoney, RewardTypeEnum.HardMoney);
        }
    }

    public void DisplayInfoEvent()
    {
        SoundManager.PlaySound(secondButtonClickAudioClip);
        EventController controller = Controller;
        string descriptionKey = controller.GetDescriptionEvent(eventType);
        // An empty result means the text is missing; the screen then shows the key itself, and
        // Title falls back to the kind's name.
        string description = Localized(descriptionKey);
        if (Owner.InfoScreen is not { } screen)
        {
            Runtime.Log.Error("The event info screen is missing.");
            return;
        }

        // Filled before it is shown, so it doesn't open with another kind's text.
        screen.Init(Title(), description.Length == 0 ? descriptionKey : description, controller.GetIcon(eventType), eventType);
        GUIController.Instance.ShowScreen(screen);
    }

    public void SetLocalization() => titleText.Text = Title();

    /// <summary>
    /// Serves both the run money and the crystals, as Awake registers the row for each. The amounts
    /// don't say which one changed, so CheckCost reads both again.
    /// </summary>
    public void OnMoneyChange(long newMoney, long oldMoney) => CheckCost();

    public void OnLanguageChange(TypeLanguageEnum newLanguage)
    {
        SetLocalization();
        // The level texts contain a localized word, so they have to be rebuilt as well as the
        // title.
        UpdateInfo();
    }

    protected override void Awake()
    {
        Data.AddHardMoneyListener(this);
        Data.AddMoneyListener(this);
        Data.AddLanguageListener(this);
        IsStopUpgrade = false;
        IsBlockLaser = false;
    }

    protected override void OnDestroy()
    {
        // Undoes the three registrations from Awake, so the manager stops calling a destroyed row.
        // The check avoids reaching for the manager when it is no longer awake, as can happen when
        // everything is torn down.
        if (DataManager.IsAwake)
        {
            DataManager data = DataManager.Instance;
            data.RemoveHardMoneyListener(this);
            data.RemoveMoneyListener(this);
            data.RemoveLanguageListener(this);
        }
    }

    /// <summary>
    /// The finished share of the upgrade: 150 seconds left of 600 gives 0.75. It isn't clamped, so
    /// an overdue upgrade gives more than 1; a level without a duration counts as finished, which
    /// also avoids dividing by zero.
    /// </summary>
    private static float Progress(EventLevel level, float remainingSeconds) =>
        level.TimeUpgrade > 0f ? 1f - (remainingSeconds / level.TimeUpgrade) : 1f;

    /// <summary>The speed-up falls with the time left, never below one crystal.</summary>
    private static int SpeedingPrice(EventLevel level, float progress)
    {
        // The percentage of time left, held between 0.1 and 100. A cost of 40 at progress 0.75
        // gives 25 percent, so 10 crystals; at progress 1 it gives 0.04, which rounds to 0 and is
        // raised to 1 below.
        float share = Math.Clamp(100f - (progress * 100f), 0.1f, 100f);
        float price = MathF.Round(level.CostSpeedingUpgrade * share / 100f);
        // NaN passes through the clamp and has no meaningful integer value, so it is caught before
        // the cast.
        return float.IsNaN(price) ? 1 : Math.Max(1, (int)price);
    }

    private static string Localized(string key) => DLocalizationManager.Instance.GetLocalText(key);

    private string Title()
    {
        string title = Localized(keyTitle);
        return title.Length == 0 ? eventType.ToString() : title;
    }

    private string LevelText(int level) => string.Format(CultureInfo.InvariantCulture, "{0} {1}", Localized(keyLevel), level);

    private string PriceText(long price)
    {
        priceLabel.Value = price;
        return priceLabel.Short;
    }

    private void SetBackgrounds(Sprite? top, Sprite? main)
    {
        // The main sprite goes to the row and the icon card alike, so both change together.
        topBackImage.Sprite = top;
        mainBackImage.Sprite = main;
        mainIconBackImage.Sprite = main;
    }

    private void SetTint(Button button, bool canBuy) => button.NormalColor = canBuy ? canBuyTransformColor : notBuyTransfromColor;

    private void OfferShortage(long missing, RewardTypeEnum currency) => Owner.OfferShortage(missing, currency);
}

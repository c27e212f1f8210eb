/*
 * Keeps one upgrade row in step with a record that the controller owns. Connect has to come before
 * Init, because the controller is reached through the owning screen; Init then names the
 * modificator and fills the row. UpdateInfo is the central step: it re-reads the record, caches
 * price, length and state in fields, and switches between the idle and running panels. Purchases,
 * speed-ups and language changes all end in it. UpdateTimer and CheckCost work from those cached
 * fields, so they show what the latest UpdateInfo read.
 */
using System.Globalization;
using Helpers;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// One row of the upgrades tab: the modificator's level, the price and length of its next upgrade, and while one
/// runs its countdown with the falling crystal price that finishes it at once.
/// </summary>
public sealed partial class UpgradeButton : Behaviour, IMoneyListener, ILanguageListener, IUpgradeRow
{
    public Image iconImage { get; private set; } = null!;
    public Image topBackImage { get; private set; } = null!;
    public Image mainBackImage { get; private set; } = null!;
    public Image mainIconBackImage { get; private set; } = null!;

    public Label titleText { get; private set; } = null!;
    public Label levelText { get; private set; } = null!;
    public Label costText { get; private set; } = null!;
    public Label timerText { get; private set; } = null!;
    public Label costSpeedingUpgradeText { get; private set; } = null!;
    public Label lvlUpgradeCurrentText { get; private set; } = null!;
    public Label lvlUpgradeNextText { get; private set; } = null!;

    public Button upgradeButton { get; private set; } = null!;
    public Button infoButton { get; private set; } = null!;
    public Button speedingButton { get; private set; } = null!;
    public Slider timerSlider { get; private set; } = null!;

    public Node panelDefault { get; private set; } = null!;
    public Node panelUpgrade { get; private set; } = null!;
    public Node panelDefaultUpgrade { get; private set; } = null!;
    public Node panelMaxUpgrade { get; private set; } = null!;

    /// <summary>
    /// UpdateInfo swaps these by state and assigns them as they are, so an unset one leaves its
    /// image with a null sprite.
    /// </summary>
    public Sprite? topDefaultSprite;
    public Sprite? mainDefaultSprite;
    public Sprite? topUpgradeSprite;
    public Sprite? mainUpgradeSprite;

    /// <summary>
    /// One colour set serves both currencies: CheckCost applies it to the money price and
    /// UpdateTimer to the crystal price.
    /// </summary>
    public Color canBuyColor = UiParts.Ink;
    public Color notBuyColor = Color.FromBytes(255, 96, 84);
    public Color canBuyTransformColor = Color.White;
    public Color notBuyTransfromColor = new(0.55f, 0.55f, 0.55f);

    /// <summary>The localization key of the word before a level number.</summary>
    public string keyLevel = "mod.level";

    public AudioClip? buttonClickAudioClip;

    private readonly BigIntegerLabel priceLabel = new();
    private readonly BigIntegerLabel speedingPriceLabel = new();
    private ModificatorType typeModificator;
    /// <summary>
    /// Null until the controller returns a record for the modificator; Upgrade does nothing while
    /// it is null.
    /// </summary>
    private UpgradeData? upgradeData;
    private string keyTitle = string.Empty;
    private long cost;
    /// <summary>
    /// Cached by UpdateInfo together with the upgrade's length, so the countdown can price the
    /// remaining time without asking the controller for them again.
    /// </summary>
    private float costSpeeding;
    private float timeUpgrade;
    private int costHardUpgrade;
    private bool isUpgrading;
    private bool isMax;
    private ScreenUpgradeParameters? owner;
    private DataManager? data;

    public ModificatorType TypeModificator => typeModificator;

    public bool IsUpgrading => isUpgrading;

    public bool IsMax => isMax;

    /// <summary>The row has finished its upgrade itself; the controller's countdown stops following it.</summary>
    public bool IsStopUpgrade { get; set; }

    /// <summary>The money price of the next upgrade.</summary>
    public long Cost => cost;

    /// <summary>The speed-up price last shown.</summary>
    public int CostHardUpgrade => costHardUpgrade;

    // Resolved on first use: the countdown reads the wallet every frame.
    private DataManager Data => data ??= DataManager.Instance;

    private ScreenUpgradeParameters Owner => Wiring.Required(owner, nameof(UpgradeButton));

    private UpgradeController Controller => Owner.Controller;

    /// <summary>The upgrades tab that made the row, and through it the controller and the screens the row opens.</summary>
    public void Connect(ScreenUpgradeParameters screen)
    {
        ArgumentNullException.ThrowIfNull(screen);
        owner = screen;
    }

    public void Init(ModificatorType modificatorType)
    {
        typeModificator = modificatorType;
        string icon = Controller.GetIcon(modificatorType);
        iconImage.Sprite = icon.Length > 0 ? new Sprite(icon) : null;
        // The order matters: this first refresh sets the cost that CheckCost compares and the
        // title key that SetLocalization looks up.
        UpdateInfo();
        CheckCost();
        SetLocalization();
    }

    /// <summary>Refreshes the row from the run's record of its modificator.</summary>
    public void UpdateInfo()
    {
        UpgradeController controller = Controller;
        upgradeData = controller.GetUpgradeInfo(typeModificator);
        // Without a record the widgets and the cached numbers stay as they were.
        if (upgradeData is not { } record)
        {
            return;
        }

        cost = controller.GetCost(record.baseCost, record.Level);
        costSpeeding = controller.GetCostSpeedingUpgrade(typeModificator);
        timeUpgrade = controller.GetTimeUpgrade(typeModificator);
        keyTitle = record.keyName;

        isUpgrading = record.isUpgrade;
        panelDefault.SetActive(!isUpgrading);
        panelUpgrade.SetActive(isUpgrading);
        topBackImage.Sprite = isUpgrading ? topUpgradeSprite : topDefaultSprite;
        mainBackImage.Sprite = isUpgrading ? mainUpgradeSprite : mainDefaultSprite;
        // The plate behind the icon takes the same sprite as the row's background.
        mainIconBackImage.Sprite = mainBackImage.Sprite;
        if (isUpgrading)
        {
            costSpeedingUpgradeText.Node.SetActive(true);
            lvlUpgradeCurrentText.Text = LevelText(record.Level);
            lvlUpgradeNextText.Text = LevelText(record.Level + 1);
        }

        // A level above the maximum counts as the top too: 5 of 5 and 6 of 5 both show the
        // top-level panel. That panel and the buy panel sit inside the idle panel, so neither is
        // seen while an upgrade runs.
        isMax = record.Level >= record.MaxLevel;
        panelMaxUpgrade.SetActive(isMax);
        panelDefaultUpgrade.SetActive(!isMax);
        upgradeButton.Interactable = !isMax;
        if (!isMax)
        {
            priceLabel.Value = cost;
            costText.Text = priceLabel.Short;
        }

        // The idle length and the countdown share this label, so a refresh during an upgrade
        // writes the full length until the next UpdateTimer call replaces it.
        timerText.Text = StringParser.GetTimeString(timeUpgrade);
        levelText.Text = LevelText(record.Level);
    }

    /// <summary>Colours the price and the buy button by whether the run money covers the price.</summary>
    public void CheckCost()
    {
        // A wallet that exactly equals the price is enough.
        bool canBuy = Data.Money >= cost;
        costText.Color = canBuy ? canBuyColor : notBuyColor;
        upgradeButton.NormalColor = canBuy ? canBuyTransformColor : notBuyTransfromColor;
    }

    public void SetLocalization()
    {
        titleText.Text = Title();
        // The level texts contain a localized word, so they have to be written again along with
        // the title.
        UpdateInfo();
    }

    /// <summary>Buys the next upgrade with run money; at the top level or while one runs nothing is spent.</summary>
    public void Upgrade()
    {
        SoundManager.PlayIfSet(buttonClickAudioClip);
        if (upgradeData is null || isMax || upgradeData.isUpgrade)
        {
            return;
        }

        // The money is spent before the upgrade starts; when the spend is refused, control falls
        // through to the shortage offer.
        if (Data.SpendMoney(cost))
        {
            // Cleared before the start, since an earlier speed-up may have left it set and the
            // countdown would then not follow this row.
            IsStopUpgrade = false;
            Controller.StartUpgrade(typeModificator, this);
            Owner.News?.GenerateNewsUpdate(typeModificator);
            UpdateInfo();
            return;
        }

        // The offer gets the missing part only: with 300 in the wallet and a price of 500 it is
        // 200.
        Owner.OfferShortage(Math.Abs(Data.Money - cost), RewardTypeEnum.Money);
        Runtime.Log.Info("Недостаточно денег для апгрейда: " + typeModificator);
    }

    /// <summary>Finishes the running upgrade for crystals, priced now from its saved finish moment.</summary>
    public void SpeedingUpgrade()
    {
        SoundManager.PlayIfSet(buttonClickAudioClip);
        UpgradeController controller = Controller;
        // Asks the controller again instead of using the cached state, so a click after the
        // upgrade has ended spends nothing.
        if (controller.GetUpgradeInfo(typeModificator) is not { isUpgrade: true })
        {
            return;
        }

        // Replaces the price from the last countdown update, so the amount charged is worked out
        // at the click.
        costHardUpgrade = controller.GetCostHardUpgrade(typeModificator);
        if (Data.SpendHardMoney(costHardUpgrade))
        {
            // Set before EndUpgrade, so the flag already holds while the controller ends the
            // upgrade.
            IsStopUpgrade = true;
            controller.EndUpgrade(typeModificator);
            UpdateInfo();
            return;
        }

        Owner.OfferShortage(Math.Abs(Data.HardMoney - costHardUpgrade), RewardTypeEnum.HardMoney);
    }

    /// <summary>The countdown of the running upgrade, every frame.</summary>
    public void UpdateTimer(TimeSpan remaining)
    {
        float seconds = (float)remaining.TotalSeconds;
        timerText.Text = StringParser.GetTimeString(Math.Max(seconds, 0f));
        // The bar fills as time runs out: 30 s left of 120 s gives 1 - 0.25 = 0.75. A zero length
        // would divide by zero, so it shows a full bar.
        timerSlider.Value = timeUpgrade > 0f ? 1f - (seconds / timeUpgrade) : 1f;
        costHardUpgrade = UpgradeController.SpeedingPrice(costSpeeding, timeUpgrade, seconds);
        speedingPriceLabel.Value = costHardUpgrade;
        costSpeedingUpgradeText.Text = speedingPriceLabel.Short;
        bool canBuy = Data.HardMoney >= costHardUpgrade;
        costSpeedingUpgradeText.Color = canBuy ? canBuyColor : notBuyColor;
        speedingButton.NormalColor = canBuy ? canBuyTransformColor : notBuyTransfromColor;
    }

    /// <summary>Tells the modificator in full in the upgrade popup.</summary>
    public void DisplayInfo()
    {
        SoundManager.PlayIfSet(buttonClickAudioClip);
        if (Owner.InfoScreen is not { } screen)
        {
            Runtime.Log.Error("The upgrade info screen is missing.");
            return;
        }

        string descriptionKey = Controller.GetDescriptionUpgrade(typeModificator);
        string description = Localized(descriptionKey);
        // A description with no text falls back to its key, and a row without a record reports
        // level 0.
        screen.Init(Title(), description.Length == 0 ? descriptionKey : description, iconImage.Sprite, LevelText(upgradeData?.Level ?? 0));
        GUIController.Instance.ShowScreen(screen);
    }

    /// <summary>
    /// Only the money price needs this; the crystal price is recoloured by each UpdateTimer call.
    /// </summary>
    public void OnMoneyChange(long newMoney, long oldMoney) => CheckCost();

    public void OnLanguageChange(TypeLanguageEnum newLanguage) => SetLocalization();

    protected override void Awake()
    {
        Data.AddMoneyListener(this);
        Data.AddLanguageListener(this);
        IsStopUpgrade = false;
    }

    protected override void OnDestroy()
    {
        // At teardown the data manager may already be gone, so its instance is touched only while
        // it is awake.
        if (DataManager.IsAwake)
        {
            DataManager store = DataManager.Instance;
            store.RemoveMoneyListener(this);
            store.RemoveLanguageListener(this);
        }
    }

    private static string Localized(string key) => DLocalizationManager.Instance.GetLocalText(key);

    private string Title()
    {
        string title = Localized(keyTitle);
        // A title with no text falls back to the enum name, so the row still has a heading.
        return title.Length == 0 ? typeModificator.ToString() : title;
    }

    private string LevelText(int level) => string.Format(CultureInfo.InvariantCulture, "{0} {1}", Localized(keyLevel), level);
}

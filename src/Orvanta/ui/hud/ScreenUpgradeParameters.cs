using Achievements;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The upgrades tab: one row per negative modificator of the run, in the level's order, and the button that explains
/// the tab. It counts the achievement of having every modificator at its top level.
/// </summary>
public sealed partial class ScreenUpgradeParameters : GUIScreen, IUpgradeListener
{
    public Node contentUpgrade { get; private set; } = null!;
    public Template upgradeButtonPrefab = UpgradeButton.Template;
    public Button infoButton { get; private set; } = null!;
    public string keyInfoTitle = "upgrades.info.title";
    public string keyInfoDescr = "upgrades.info.text";
    public string keyClose = "close";
    public AudioClip? buttonClickAudioClip;
    public AudioClip? openScreenAudioClip;

    private readonly List<UpgradeButton> upgradeButtons = [];
    private UpgradeController? controller;
    private ScreenBottomBar? bar;

    /// <summary>The rows in creation order.</summary>
    public IReadOnlyList<UpgradeButton> UpgradeButtons => upgradeButtons;

    /// <summary>The upgrades the rows show and buy.</summary>
    public UpgradeController Controller => Wiring.Required(controller, nameof(ScreenUpgradeParameters));

    /// <summary>The ticker a bought upgrade posts its news to; optional, as a scene need not keep one.</summary>
    public NewsController? News { get; set; }

    /// <summary>The offer a row opens when the wallet falls short; optional, as a scene need not make it.</summary>
    public IShortageOffer? ShortageOffer { get; set; }

    /// <summary>The popup a row's info button opens; optional, as a scene need not make it.</summary>
    public ScreenInfoUpgrade? InfoScreen { get; set; }

    /// <summary>The message box the info button opens; optional, as a scene need not make it.</summary>
    public ScreenMessage? MessageScreen { get; set; }

    /// <summary>
    /// The controller the rows follow and the bar whose tab asks for attention when an upgrade ends out of sight;
    /// the composition root calls it once, before the population model makes the records.
    /// </summary>
    public void Connect(UpgradeController upgradeController, ScreenBottomBar bottomBar)
    {
        ArgumentNullException.ThrowIfNull(upgradeController);
        ArgumentNullException.ThrowIfNull(bottomBar);
        controller = upgradeController;
        bar = bottomBar;
        upgradeController.AddListener(this);
    }

    public void OnUpgradeRecord(UpgradeData record) => CreateUpgrade(record);

    /// <summary>The ended row is refreshed before the check, so the last upgrade to end counts; out of sight the tab pulses.</summary>
    public void OnUpgradeEnded(ModificatorType type)
    {
        foreach (UpgradeButton row in upgradeButtons)
        {
            if (row.TypeModificator == type)
            {
                row.UpdateInfo();
            }
        }

        CheckAchievementUpdate();
        if (!IsShowed)
        {
            bar?.FoundButton<ButtonUpgradeParameters>()?.EffectAnimation();
        }
    }

    /// <summary>Makes the record's row and resumes its running upgrade.</summary>
    public void CreateUpgrade(UpgradeData infoUpgrade)
    {
        ArgumentNullException.ThrowIfNull(infoUpgrade);
        UpgradeButton? row = Runtime.Instantiate(upgradeButtonPrefab, contentUpgrade).Get<UpgradeButton>();
        if (row is null)
        {
            Runtime.Log.Error("The upgrade screen's row template makes no upgrade row.");
            return;
        }

        row.Connect(this);
        row.Init(infoUpgrade.ModificatorType);
        upgradeButtons.Add(row);
        Controller.CheckUpgrade(row);
    }

    /// <summary>Counts the achievement when every row is at its top level and none is upgrading.</summary>
    public void CheckAchievementUpdate()
    {
        foreach (UpgradeButton row in upgradeButtons)
        {
            if (!row.IsMax || row.IsUpgrading)
            {
                return;
            }
        }

        Singleton<AchievementsController>.Instance.Increment(StatisticValues.UpgradeFullAllMod, 1);
    }

    public override void OnShow()
    {
        base.OnShow();
        SoundManager.PlayIfSet(openScreenAudioClip);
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

    protected override void Awake()
    {
        Build();
        infoButton.OnClick.RemoveAllListeners();
        infoButton.OnClick.AddListener(ShowInfo);
    }

    protected override void OnDestroy() => controller?.RemoveListener(this);
}

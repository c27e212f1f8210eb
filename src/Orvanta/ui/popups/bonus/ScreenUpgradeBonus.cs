using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The permanent-bonus screen of both scenes: the crystals held and one buying row per configured bonus. Its first
/// opening with enough crystals to buy brings the bonus tip.
/// </summary>
public sealed partial class ScreenUpgradeBonus : GUIScreen, IBonusRows
{
    /// <summary>The tutorial step of the bonus tip, and the crystals that make it worth showing.</summary>
    public const long TipCrystals = 10;

    public Button closeButton { get; private set; } = null!;
    public MoneyViewer moneyHardViewer { get; } = new() { typeMoney = MoneyType.Hard };
    public Node contentUpgrade { get; private set; } = null!;
    public Template upgradeButtonPrefab = UpgradeBonusButton.Template;
    public AudioClip? buttonClickAudioClip;
    public AudioClip? openScreenAudioClip;

    private List<UpgradeBonusButton>? upgradeButtons;

    /// <summary>The rows made, in the order of the configuration.</summary>
    public IReadOnlyList<UpgradeBonusButton> UpgradeButtons => upgradeButtons ?? [];

    /// <summary>The offer the rows open when the crystals held fall short; set by the scene's root.</summary>
    public IShortageOffer? ShortageOffer { get; set; }

    /// <summary>The scene's tips, which hold the tutorial step; set by the scene's root.</summary>
    public SituationalTipsController? Tips { get; set; }

    public void CreateUpgrade(BonusStaticType bonusType, BonusStatisticsController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        UpgradeBonusButton row = Runtime.Instantiate(upgradeButtonPrefab, contentUpgrade).Get<UpgradeBonusButton>()
            ?? throw new InvalidOperationException($"The row template {upgradeButtonPrefab.Name} carries no {nameof(UpgradeBonusButton)}.");
        row.ShortageOffer = ShortageOffer;
        row.Init(bonusType, controller);
        (upgradeButtons ??= []).Add(row);
    }

    public override void OnShow()
    {
        base.OnShow();
        SoundManager.PlayIfSet(openScreenAudioClip);
        DataManager data = DataManager.Instance;
        if (!data.GetCurrentData.PlayerData.isFirstBonus && data.HardMoney >= TipCrystals)
        {
            SituationalTipsController tips = Wiring.Required(Tips, this);
            tips.IdTutor = TutorStep.Bonus;
            ShowTips(tips);
        }
    }

    public override void BackButton() => GUIController.Instance.HideScreen(this);

    public void Close()
    {
        SoundManager.PlayIfSet(buttonClickAudioClip);
        GUIController.Instance.HideScreen(this);
    }

    /// <summary>The tip of the controller's step; this screen holds the bonus tip.</summary>
    public void ShowTips(SituationalTipsController tipsController)
    {
        if (FindTip(tipsController) is { IdSituationalTip: TutorStep.Bonus } record)
        {
            tipsController.ShowTip(record, null, DataManager.Instance.StartFirstBonus);
        }
    }

    protected override void Awake()
    {
        Build();
        closeButton.OnClick.AddListener(Close);
        moneyHardViewer.Init();
    }

    protected override void Update() => moneyHardViewer.UpdateMoney();

    protected override void OnDestroy() => moneyHardViewer.Release();
}

using Helpers;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// One permanent bonus on the bonus screen: its icon, name, level and description, and the next level's price in
/// crystals on a buy button, or the max panel once the last level is bought. The price follows the crystals held.
/// </summary>
public sealed partial class UpgradeBonusButton : Behaviour, IMoneyListener, ILanguageListener
{
    public const string MaxFallback = "MAX";

    public Image iconImage { get; private set; } = null!;
    public Label titleText { get; private set; } = null!;
    public Label levelText { get; private set; } = null!;
    public Label costText { get; private set; } = null!;
    public Label descriptionText { get; private set; } = null!;
    public Label maxUpgradeText { get; private set; } = null!;
    public Button upgradeButton { get; private set; } = null!;
    public Node panelMaxUpgrade { get; private set; } = null!;
    public Node panelDefaultUpgrade { get; private set; } = null!;

    public string keyLevel = "Bonus_Level";
    public string keyMaxLvl = "Bonus_Max";
    public Color canBuyColor = UiParts.Ink;
    public Color notBuyColor = Color.FromBytes(255, 96, 84);
    public Color canBuyTransformColor = Color.White;
    public Color notBuyTransfromColor = new(0.55f, 0.55f, 0.55f);
    public AudioClip? buttonClickAudioClip;

    private readonly BigIntegerLabel price = new();
    private BonusStatisticsController? controller;
    private BonusStaticLevel? bonusData;
    private long cost;
    private bool isMax;
    private string keyTitle = string.Empty;
    private string keyDescription = string.Empty;

    public BonusStaticType TypeBonus { get; private set; }

    /// <summary>The offer opened when the crystals held do not cover the price.</summary>
    public IShortageOffer? ShortageOffer { get; set; }

    /// <summary>The price of the next level.</summary>
    public long Cost => cost;

    public bool IsMax => isMax;

    public void Init(BonusStaticType bonusType, BonusStatisticsController bonuses)
    {
        ArgumentNullException.ThrowIfNull(bonuses);
        TypeBonus = bonusType;
        controller = bonuses;
        UpdateInfo();
        CheckCost();
        SetLocalization();
    }

    public void UpdateInfo()
    {
        BonusStatisticsController bonuses = Wiring.Required(controller, this);
        bonusData = bonuses.GetInfoLevelBonus(TypeBonus);
        if (bonusData is null)
        {
            upgradeButton.Interactable = false;
            return;
        }

        cost = bonusData.CostUpgrade;
        price.Value = cost;
        if (bonuses.GetConfigBonus(TypeBonus) is { } config)
        {
            keyTitle = config.KeyName;
            keyDescription = config.KeyDescription;
            iconImage.Sprite = config.icon.Length > 0 ? new Sprite(config.icon) : null;
        }

        isMax = bonuses.IsMaxLevelBonus(TypeBonus);
        upgradeButton.Interactable = !isMax;
        panelMaxUpgrade.SetActive(isMax);
        panelDefaultUpgrade.SetActive(!isMax);
        if (isMax)
        {
            string max = Local(keyMaxLvl);
            maxUpgradeText.Text = max.Length > 0 ? max : MaxFallback;
            maxUpgradeText.Color = notBuyColor;
        }
        else
        {
            costText.Text = price.Short;
        }

        levelText.Text = $"{Local(keyLevel)} {DataManager.Instance.GetLevel(TypeBonus)}";
    }

    public void CheckCost()
    {
        bool shortOf = DataManager.Instance.HardMoney < cost;
        costText.Color = shortOf ? notBuyColor : canBuyColor;
        upgradeButton.NormalColor = shortOf ? notBuyTransfromColor : canBuyTransformColor;
    }

    public void SetLocalization()
    {
        string title = Local(keyTitle);
        titleText.Text = title.Length > 0 ? title : TypeBonus.ToString();
        descriptionText.Text = Local(keyDescription);
        UpdateInfo();
    }

    /// <summary>Buys the next level with crystals, or offers the crystals missing.</summary>
    public void Upgrade()
    {
        if (buttonClickAudioClip is not null)
        {
            SoundManager.PlaySound(buttonClickAudioClip);
        }

        // The button is off at the top level and without a level record; a call past it must not sell a level that is not there.
        if (bonusData is null || isMax)
        {
            return;
        }

        DataManager data = DataManager.Instance;
        if (data.SpendHardMoney(cost))
        {
            data.BonusLevelUp(TypeBonus);
            UpdateInfo();

            // The spending recoloured the row against the old price; the new one may be out of reach.
            CheckCost();
            GameAnalytics.UpgradeBonus(TypeBonus, data.GetLevel(TypeBonus));
            return;
        }

        Wiring.Required(ShortageOffer, this).Offer(Math.Abs(data.HardMoney - cost), RewardTypeEnum.HardMoney);
    }

    public void OnMoneyChange(long newMoney, long oldMoney) => CheckCost();

    public void OnLanguageChange(TypeLanguageEnum newLanguage) => SetLocalization();

    protected override void OnDestroy()
    {
        if (DataManager.IsAwake)
        {
            DataManager.Instance.RemoveHardMoneyListener(this);
            DataManager.Instance.RemoveLanguageListener(this);
        }
    }

    private static string Local(string key) => DLocalizationManager.Instance.GetLocalText(key);

    private void Create()
    {
        Build();
        upgradeButton.OnClick.AddListener(Upgrade);
        DataManager data = DataManager.Instance;
        data.AddHardMoneyListener(this);
        data.AddLanguageListener(this);
    }

}

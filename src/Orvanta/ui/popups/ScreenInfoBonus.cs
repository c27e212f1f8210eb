using System.Globalization;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// A won reward shown before it is taken: closing grants it and then runs the caller's continuation. A box with no
/// free slot to go to is turned into one free spin at once, and closing then grants nothing more.
/// </summary>
public sealed partial class ScreenInfoBonus : GUIScreen
{
    public Button closeButton { get; private set; } = null!;
    public Button closeSecondButton { get; private set; } = null!;
    public Label titleText { get; private set; } = null!;
    public Label messageText { get; private set; } = null!;
    public Label descriptionText { get; private set; } = null!;
    public Label statusText { get; private set; } = null!;
    public Image iconImage { get; private set; } = null!;
    public Label iconText { get; private set; } = null!;

    public string keyCountValue = "Pieces";
    public string keyLvl = "lvl";
    public AudioClip? buttonClickAudioClip;
    public AudioClip? openScreenAudioClip;

    private RewardController? rewards;
    private ItemsController? items;
    private BoxController? boxes;
    private FortuneWheelController? wheel;
    private bool getReward;
    private RewardInfo? currentRewardInfo;
    private Action? closeAction;

    /// <summary>Closing will grant the reward shown.</summary>
    public bool GetsReward => getReward;

    public RewardInfo? CurrentReward => currentRewardInfo;

    /// <summary>The reward records, the item and box catalogues and the wheel; the composition root calls it once.</summary>
    public void Connect(RewardController rewardController, ItemsController itemsController, BoxController boxController, FortuneWheelController wheelController)
    {
        ArgumentNullException.ThrowIfNull(rewardController);
        ArgumentNullException.ThrowIfNull(itemsController);
        ArgumentNullException.ThrowIfNull(boxController);
        ArgumentNullException.ThrowIfNull(wheelController);
        rewards = rewardController;
        items = itemsController;
        boxes = boxController;
        wheel = wheelController;
    }

    /// <summary>Shows <paramref name="rewardInfo"/>; <paramref name="close"/> runs once the popup has hidden.</summary>
    public void Init(RewardInfo rewardInfo, Action? close)
    {
        ArgumentNullException.ThrowIfNull(rewardInfo);
        currentRewardInfo = rewardInfo;
        closeAction = close;
        iconImage.Node.SetActive(true);
        iconText.Node.SetActive(false);
        descriptionText.Node.SetActive(false);
        getReward = true;
        switch (rewardInfo.rewardType)
        {
            case RewardTypeEnum.Item:
                FillItem(rewardInfo);
                break;
            case RewardTypeEnum.LootBox:
                FillBox(rewardInfo);
                break;
            case RewardTypeEnum.Money or RewardTypeEnum.HardMoney or RewardTypeEnum.FreeSpins:
                FillCurrency(rewardInfo);
                break;
        }
    }

    /// <summary>Grants <paramref name="reward"/> without showing it, as closing the popup would: a box with no free slot gives one free spin.</summary>
    public void GrantAtOnce(RewardInfo reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        if (reward.rewardType == RewardTypeEnum.LootBox && !HasFreeBoxSlot())
        {
            Wiring.Required(wheel, this).AddLuckySpin(1);
            return;
        }

        Wiring.Required(rewards, this).GetReward(reward);
    }

    /// <summary>Whether a box won now would find a free slot.</summary>
    public static bool HasFreeBoxSlot() =>
        DataManager.Instance.GetCurrentData.PlayerData.BoxDates.Exists(slot => slot.typeBox == TypeBoxEnum.None);

    public override void OnHide()
    {
        base.OnHide();
        Action? close = closeAction;
        closeAction = null;
        close?.Invoke();
    }

    public override void EndEffect()
    {
        base.EndEffect();
        SoundManager.PlayIfSet(openScreenAudioClip);
    }

    public override void BackButton() => Close();

    protected override void Awake()
    {
        Build();
        Wire(closeButton);
        Wire(closeSecondButton);
    }

    private static string Local(string key) => DLocalizationManager.Instance.GetLocalText(key);

    private static string Pair(object first, string second) => string.Format(CultureInfo.InvariantCulture, "{0} {1}", first, second);

    private void Wire(Button button)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(Close);
    }

    // Granted once: the reward is cleared before the hide, whose continuation may show the popup again.
    private void Close()
    {
        SoundManager.PlayIfSet(buttonClickAudioClip);
        if (getReward && currentRewardInfo is { } reward)
        {
            getReward = false;
            Wiring.Required(rewards, this).GetReward(reward);
        }

        GUIController.Instance.HideScreen(this);
    }

    private void FillItem(RewardInfo reward)
    {
        if (Wiring.Required(items, this).GetInfoItem(reward.TypeItemsEnum) is not { } info)
        {
            return;
        }

        titleText.Text = Local(info.keyTitle);
        messageText.Text = Local(info.keyDescr);
        statusText.Text = Pair(Local(keyLvl), reward.countReward.ToString(CultureInfo.InvariantCulture));
        iconImage.Sprite = new Sprite(info.iconSprite);
    }

    private void FillBox(RewardInfo reward)
    {
        if (!HasFreeBoxSlot())
        {
            descriptionText.Node.SetActive(true);
            iconImage.Node.SetActive(false);
            titleText.Text = string.Empty;
            messageText.Text = string.Empty;
            statusText.Text = string.Empty;
            getReward = false;
            Wiring.Required(wheel, this).AddLuckySpin(1);
            return;
        }

        if (Wiring.Required(boxes, this).GetInfoBox((TypeBoxEnum)reward.countReward) is not { } info)
        {
            return;
        }

        titleText.Text = Local(info.keyTitle);
        messageText.Text = Local(info.keyDescr);
        statusText.Text = Pair(1, Local(keyCountValue));
        iconImage.Sprite = new Sprite(info.iconSprite);
    }

    private void FillCurrency(RewardInfo reward)
    {
        if (Wiring.Required(rewards, this).GetInfoReward(reward.rewardType) is not { } info)
        {
            return;
        }

        titleText.Text = Pair(reward.countReward, Local(info.keyTitle));
        messageText.Text = Local(info.keyDescription);
        statusText.Text = Pair(reward.countReward, Local(keyCountValue));
        iconImage.Sprite = new Sprite(info.icon);
    }
}

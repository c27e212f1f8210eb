/*
 * Shows the seven-day reward cycle and claims the day's reward on the way out. Connect must supply
 * the managers before the first OnShow, which reads whether a reward is due, dresses the tiles
 * through InitItems and picks the button to show. TileState decides each tile's marks from the
 * number of rewards claimed, and Content finds its icon and text. The buttons and the back key all
 * end in Close, which claims if a reward is due and then hides the popup; pausing and resuming the
 * game come from PausingPopup.
 */
using System.Globalization;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The daily bonus's seven days, today's lit up. Every way out claims a due reward: the get button, either close
/// button and the back key. The game waits while it is open.
/// </summary>
public sealed partial class ScreenDailyBonus : PausingPopup
{
    public string keyCount = "Pieces";
    public AudioClip? getRewardAudioClip;

    private DailyRewardManager? manager;
    private RewardController? rewards;
    private BoxController? boxes;
    private ItemsController? itemsController;

    public Button closeButton { get; private set; } = null!;
    public Button? closeSecondButton { get; private set; }
    public Button getButton { get; private set; } = null!;
    public List<ItemDailyReward> items { get; } = [];

    private DailyRewardManager Manager => Wiring.Required(manager, this);

    /// <summary>The tile's looks for <paramref name="day"/> rewards claimed: a finished cycle stays on show until the next reward is due.</summary>
    /// <param name="tile">The tile's place in the cycle, 0 to 6.</param>
    public static (bool IsOpen, bool IsGet, bool IsCurrentDay) TileState(int tile, int day, bool due)
    {
        // Negative counts are taken as 0, which also keeps the remainder from going negative. With
        // 9 claimed the position is 2, so tiles 0 and 1 are taken.
        int position = Math.Max(day, 0) % DailyBonusConfig.CycleDays;
        if (day >= DailyBonusConfig.CycleDays && position == 0 && !due)
        {
            // One past the last tile, so with 7 claimed and none due all seven read as taken and
            // tile 6 is current. Once the next reward is due the position stays 0 and a fresh
            // cycle shows.
            position = DailyBonusConfig.CycleDays;
        }

        bool taken = tile < position;
        // The current tile is the one to claim when a reward is due, otherwise the one claimed
        // last; with nothing claimed and none due, no tile is current.
        return (taken || (tile == position && due), taken, due ? tile == position : tile == position - 1);
    }

    /// <summary>The bonus it shows and claims, and where the tiles' icons come from; the composition root calls it once.</summary>
    public void Connect(DailyRewardManager dailyRewardManager, RewardController rewardController, BoxController boxController, ItemsController items)
    {
        ArgumentNullException.ThrowIfNull(dailyRewardManager);
        ArgumentNullException.ThrowIfNull(rewardController);
        ArgumentNullException.ThrowIfNull(boxController);
        ArgumentNullException.ThrowIfNull(items);
        manager = dailyRewardManager;
        rewards = rewardController;
        boxes = boxController;
        itemsController = items;
    }

    public override void OnShow()
    {
        // Read once, so the tiles and the two buttons agree with each other.
        bool due = Manager.NeedDailyReward;
        InitItems(due);
        closeSecondButton?.Node.SetActive(!due);
        getButton.Node.SetActive(due);
        base.OnShow();
        GameAnalytics.OpenShop(DataManager.Instance.GetCurrentData.VardeluneData.lastDayId);
    }

    protected override void Awake()
    {
        Build();
        // Cleared first, so one tap leads to one Close.
        closeButton.OnClick.RemoveAllListeners();
        closeButton.OnClick.AddListener(Close);
        closeSecondButton?.OnClick.RemoveAllListeners();
        closeSecondButton?.OnClick.AddListener(Close);
        getButton.OnClick.RemoveAllListeners();
        getButton.OnClick.AddListener(Close);
    }

    /// <summary>
    /// Replaces the base version without calling it, so Ads is not run here and the coin sound
    /// takes the place of the click when a reward is claimed.
    /// </summary>
    protected override void Close()
    {
        DailyRewardManager daily = Manager;
        // Asked again at closing rather than remembered from OnShow, so the claim follows the
        // state at that moment.
        if (daily.NeedDailyReward)
        {
            SoundManager.PlayIfSet(getRewardAudioClip);
            daily.GetDailyReward();
        }
        else
        {
            SoundManager.PlayIfSet(buttonClickAudioClip);
        }

        GUIController.Instance.HideScreen(this);
    }

    private static string Local(string key) => DLocalizationManager.Instance.GetLocalText(key);

    private void InitItems(bool due)
    {
        DailyBonusInfo[] days = Manager.DailyConfig.DailyBonusInfos;
        int day = Manager.Day;
        // Stops at the shorter of the two lists; a tile with no configured day keeps the look it
        // had.
        for (int tile = 0; tile < items.Count && tile < days.Length; tile++)
        {
            (Sprite? icon, string text) = Content(days[tile]);
            (bool isOpen, bool isGet, bool isCurrentDay) = TileState(tile, day, due);
            items[tile].Init(icon, text, tile, isOpen, isGet, isCurrentDay);
        }
    }

    private (Sprite? Icon, string Text) Content(DailyBonusInfo info)
    {
        switch (info.rewardType)
        {
            case RewardTypeEnum.LootBox:
                // For a loot box countReward holds the box type, not an amount, so no number is
                // shown; an unknown box gives an empty tile.
                BoxInfo? box = Wiring.Required(boxes, this).GetInfoBox((TypeBoxEnum)info.countReward);
                return box is null ? (null, string.Empty) : (new Sprite(box.iconSprite), Local(box.keyTitle));
            case RewardTypeEnum.Item:
                BaseInfoItem? item = Wiring.Required(itemsController, this).GetInfoItem(info.item);
                return item is null ? (null, string.Empty) : (new Sprite(item.iconSprite), Local(item.keyTitle));
            default:
                RewardDisplayInfo? display = Wiring.Required(rewards, this).GetInfoReward(info.rewardType);
                string amount = string.Format(CultureInfo.InvariantCulture, "{0} {1}", info.countReward, Local(keyCount));
                // A missing display entry drops only the icon, which Init then hides; the amount
                // still shows.
                return (display is null ? null : new Sprite(display.icon), amount);
        }
    }
}

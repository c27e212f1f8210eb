using System.Globalization;
using Helpers;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The loot boxes: puts a new box into the first free slot, rolls and grants an opened box's rewards, draws a box
/// kind for the wheel, and every frame lets the slot views report a box that has just become due.
/// </summary>
public sealed class BoxController : Behaviour
{
    public const int ReminderSeconds = 43_200;
    public const int ReadyNoticeDelaySeconds = 10;
    public const float RepeatHours = 12f;

    // Money lines pay in whole steps of this much.
    private const int MoneyStep = 10_000;

    public string keyNoPlaceTitle = "box_noPlace_Title";
    public string keyNoPlaceDescr = "box_noPlace_Descr";
    public string keyClose = "close";
    public string keyLvl = "lvl";
    public string pushText = "Push_12";
    public string pushOPenBoxText = "PushLootBoxOpen";

    private readonly List<IBox> boxListeners = [];
    private readonly List<IBox> pass = [];
    private BoxInfoConfig boxConfigs = new();
    private RewardController? rewards;
    private ItemsController? items;
    private IBoxRewardView? rewardView;
    private IBoxNotice? notice;
    private bool inited;

    private RewardController Rewards => Wiring.Required(rewards, this);

    private ItemsController Items => Wiring.Required(items, this);

    private IBoxRewardView RewardView => Wiring.Required(rewardView, this);

    private IBoxNotice Notice => Wiring.Required(notice, this);

    /// <summary>The reward granter, the items, the reward popup and the player's notices; the composition root calls it once.</summary>
    public void Connect(RewardController rewardController, ItemsController itemsController, IBoxRewardView view, IBoxNotice boxNotice)
    {
        ArgumentNullException.ThrowIfNull(rewardController);
        ArgumentNullException.ThrowIfNull(itemsController);
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(boxNotice);
        rewards = rewardController;
        items = itemsController;
        rewardView = view;
        notice = boxNotice;
    }

    public void Init(BoxInfoConfig boxInfoConfig)
    {
        ArgumentNullException.ThrowIfNull(boxInfoConfig);
        boxConfigs = boxInfoConfig;
        inited = true;
    }

    /// <summary>The first catalogue entry of <paramref name="typeBox"/>, or null when the catalogue has none.</summary>
    public BoxInfo? GetInfoBox(TypeBoxEnum typeBox) => Array.Find(boxConfigs.BoxInfos, info => info.type == typeBox);

    /// <summary>Puts a box of that kind into the first free slot; with every slot taken the player is told and the box is lost.</summary>
    public void AddNewBox(TypeBoxEnum typeBox)
    {
        if (GetInfoBox(typeBox) is not { } info)
        {
            return;
        }

        int id = DataManager.Instance.AddBox(typeBox, info.openSecond);
        if (id < 0)
        {
            Notice.NoPlace(Local(keyNoPlaceTitle), Local(keyNoPlaceDescr), Local(keyClose));
            return;
        }

        UpdateBox(id);
        DateTime now = Runtime.Clock.Now;
        NotificationsController.Instance.DeleteAllNotification();
        NotificationsController.Instance.UpdatePlan(now.AddSeconds(ReminderSeconds), pushText, RepeatHours, "icon_small", "icon_big");
        NotificationsController.Instance.UpdatePlan(now.AddSeconds((long)info.openSecond + ReadyNoticeDelaySeconds), pushOPenBoxText, RepeatHours, "icon_small_3", "icon_big_3");
        Notice.DrawAttention();
    }

    /// <summary>
    /// Opens the box of slot <paramref name="idBox"/>: shows its rolled rewards, empties the slot and only then grants
    /// them, so a box inside the box can take the freed slot. A slot that does not hold that kind pays nothing.
    /// </summary>
    public void OpenBox(TypeBoxEnum typeBox, int idBox)
    {
        DataManager data = DataManager.Instance;
        if (typeBox == TypeBoxEnum.None || data.GetInfoBox(idBox)?.typeBox != typeBox || GetInfoBox(typeBox) is null)
        {
            Runtime.Log.Warning($"Box slot {idBox} holds no {typeBox} box; nothing is opened.");
            return;
        }

        List<RewardInfo> rolled = GetRewardBox(typeBox);
        if (!data.RemoveBox(idBox))
        {
            return;
        }

        pass.Clear();
        pass.AddRange(boxListeners);
        foreach (IBox listener in pass)
        {
            listener.Open(idBox);
        }

        for (int i = 0; i < rolled.Count; i++)
        {
            RewardInfo reward = rolled[i];
            string what = reward.rewardType == RewardTypeEnum.Item
                ? $", Item={reward.TypeItemsEnum}, Lvl={reward.countReward}"
                : $", value={reward.countReward}";
            Runtime.Log.Info($"{i}. reward: type={reward.rewardType}{what}");
            Rewards.GetReward(reward);
        }
    }

    /// <summary>Rolls every reward line of the kind, fills the reward popup with them and shows it.</summary>
    public List<RewardInfo> GetRewardBox(TypeBoxEnum typeBox)
    {
        List<RewardInfo> rolled = [];
        if (GetInfoBox(typeBox) is not { } info)
        {
            return rolled;
        }

        IBoxRewardView view = RewardView;
        view.Init(new Sprite(info.iconSprite), Local(info.keyTitle));
        foreach (BoxReward line in info.rewards)
        {
            for (int i = 0; i < line.countReward; i++)
            {
                RewardInfo reward = Roll(line, out Sprite? icon, out string topTitle, out string bottomTitle);
                rolled.Add(reward);
                view.AddReward(icon, topTitle, bottomTitle);
            }
        }

        view.ShowRewards();
        return rolled;
    }

    /// <summary>A box kind drawn by the table's weights; the last row's kind when the draw takes none.</summary>
    public TypeBoxEnum GetBox(ChangeRewardBox[] changeBoxs)
    {
        ArgumentNullException.ThrowIfNull(changeBoxs);
        if (changeBoxs.Length == 0)
        {
            return TypeBoxEnum.None;
        }

        var entries = new RandomInfo[changeBoxs.Length];
        for (int i = 0; i < changeBoxs.Length; i++)
        {
            entries[i] = new RandomInfo(i, changeBoxs[i].originalChance, 0f);
        }

        return changeBoxs[WeightedRoll.Roll(entries, Runtime.Random).id].boxType;
    }

    /// <summary>Tells every slot view that slot <paramref name="id"/> changed.</summary>
    public void UpdateBox(int id)
    {
        pass.Clear();
        pass.AddRange(boxListeners);
        foreach (IBox listener in pass)
        {
            listener.NewBox(id);
        }
    }

    public void AddBoxListener(IBox listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (!boxListeners.Contains(listener))
        {
            boxListeners.Add(listener);
        }
    }

    public void RemoveBoxListener(IBox listener) => boxListeners.Remove(listener);

    protected override void Update()
    {
        if (!inited)
        {
            return;
        }

        RebaseFutureBoxes();
        pass.Clear();
        pass.AddRange(boxListeners);
        foreach (IBox listener in pass)
        {
            if (listener.UpdateInfo())
            {
                Notice.DrawAttention();
            }
        }
    }

    private static string Local(string key) => DLocalizationManager.Instance.GetLocalText(key);

    // A box never waits longer than its kind's time from now: a clock set back must not leave it locked for the gap.
    private void RebaseFutureBoxes()
    {
        DataManager data = DataManager.Instance;
        DateTime now = Runtime.Clock.Now;
        foreach (BoxData slot in data.GetCurrentData.PlayerData.BoxDates)
        {
            if (slot.typeBox == TypeBoxEnum.None || slot.timeOpen == 0)
            {
                continue;
            }

            double ahead = (DateValue.ToDate(slot.timeOpen) - now.AddSeconds(Math.Max(0, slot.openingSecond))).TotalSeconds;
            if (ahead > 0)
            {
                data.ChangeTimeBox(slot.id, -(int)Math.Min(Math.Ceiling(ahead), int.MaxValue));
                UpdateBox(slot.id);
            }
        }
    }

    private RewardInfo Roll(BoxReward line, out Sprite? icon, out string topTitle, out string bottomTitle)
    {
        IRandom random = Runtime.Random;
        int low = Math.Min(line.minReward, line.maxReward);
        int high = Math.Max(line.minReward, line.maxReward);
        switch (line.rewardType)
        {
            case RewardTypeEnum.Item:
                int addLvl = random.Range(low, high);
                ItemsEnum item = Items.GetItem(line.itemsChange, addLvl);
                int level = ItemLevel(item, addLvl, random);
                icon = Items.GetInfoItem(item) is { } infoItem ? new Sprite(infoItem.iconSprite) : null;
                topTitle = string.Format(CultureInfo.InvariantCulture, "{0} {1}", Local(keyLvl), level);
                bottomTitle = "1";
                return new RewardInfo(RewardTypeEnum.Item, level, item);
            case RewardTypeEnum.Money:
                int amount = random.Range(low / MoneyStep, high / MoneyStep) * MoneyStep;
                icon = DisplayIcon(RewardTypeEnum.Money);
                topTitle = string.Empty;
                bottomTitle = new BigIntegerLabel { Value = amount }.Short;
                return new RewardInfo(RewardTypeEnum.Money, amount, ItemsEnum.None);
            default:
                int count = random.Range(low, high);
                icon = DisplayIcon(line.rewardType);
                topTitle = string.Empty;
                bottomTitle = count.ToString(CultureInfo.InvariantCulture);
                return new RewardInfo(line.rewardType, count, ItemsEnum.None);
        }
    }

    // An identifier past the event items carries its level; an event item's level lies around the run's band.
    private int ItemLevel(ItemsEnum item, int addLvl, IRandom random)
    {
        if ((int)item > ItemIds.BlockSize)
        {
            return ItemIds.Level(item);
        }

        const int Top = 10;
        int around = Math.Clamp(addLvl + Items.CurrentLvlItem, 1, Top);
        return Math.Clamp(random.Range(Math.Clamp(around - 1, 1, Top), Math.Clamp(around + 1, 1, Top)), 1, Top);
    }

    private Sprite? DisplayIcon(RewardTypeEnum rewardType) => Rewards.GetInfoReward(rewardType) is { } display ? new Sprite(display.icon) : null;
}

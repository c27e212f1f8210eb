using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The fortune wheel's rules: the saved sectors with their refresh deadline, the landing roll with its chance
/// modifiers, the free-spin wallet's front and the countdown that grants one free spin while none is held. Both
/// countdowns follow the device clock, whatever the game state.
/// </summary>
public sealed class FortuneWheelController : Behaviour
{
    /// <summary>Money sectors hold whole steps of this sum.</summary>
    public const int MoneyStep = 10_000;

    private readonly ListenerList<ILuckyWheelListener> luckyListeners = new();
    private LuckyWheelConfig luckyWheelConfig = new();
    private ItemsController? items;
    private BoxController? boxes;
    private DateTime needDateTime;
    private DateTime needDateTimeLucky;
    private TimeSpan timer;
    private TimeSpan timerLucky;
    private bool isInitTimer;
    private bool isInitLucky;

    /// <summary>The sector period runs.</summary>
    public bool IsInitTimer => isInitTimer;

    /// <summary>The free-spin countdown runs.</summary>
    public bool IsInitLucky => isInitLucky;

    public LuckyWheelConfig Config => luckyWheelConfig;

    private static DataManager Store => DataManager.Instance;

    private ItemsController Items => Wiring.Required(items, this);

    private BoxController Boxes => Wiring.Required(boxes, this);

    /// <summary>The item and box catalogues the sectors are rolled from; the composition root calls it once, before <see cref="Init"/>.</summary>
    public void Connect(ItemsController itemsController, BoxController boxController)
    {
        ArgumentNullException.ThrowIfNull(itemsController);
        ArgumentNullException.ThrowIfNull(boxController);
        items = itemsController;
        boxes = boxController;
    }

    /// <summary>Takes the configuration and the saved refresh deadline, and weighs the free-spin countdown.</summary>
    public void Init(LuckyWheelConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        _ = Items;
        _ = Boxes;
        luckyWheelConfig = config;
        needDateTime = DateValue.ToDate(Store.GetCurrentData.PlayerData.timerDisplayLucky);
        isInitTimer = true;
        UpdateTimerLucky();
    }

    public void AddLuckyListener(ILuckyWheelListener listener) => luckyListeners.Add(listener);

    public void RemoveLuckyListener(ILuckyWheelListener listener) => luckyListeners.Remove(listener);

    /// <summary>Starts a new sector period and rolls its sectors.</summary>
    public void InitTimerNewReward()
    {
        DataManager data = Store;
        data.SetNewTimeLucky(luckyWheelConfig.SecondToOpen);
        needDateTime = DateValue.ToDate(data.GetCurrentData.PlayerData.timerDisplayLucky);
        foreach (ILuckyWheelListener listener in luckyListeners)
        {
            listener.OnActivatePanel(false, false);
        }

        GenerateReward();
        isInitTimer = true;
    }

    /// <summary>Rolls every entry's sectors, entry by entry, and saves them.</summary>
    public void GenerateReward()
    {
        IRandom random = Runtime.Random;
        List<LuckyWheelData> sectors = [];
        foreach (LuckyWheelReward entry in luckyWheelConfig.LuckyWheelRewards)
        {
            for (int i = 0; i < entry.countReward; i++)
            {
                sectors.Add(new LuckyWheelData(entry.rewardType, SectorValue(entry, random)));
            }
        }

        Store.SetNewLuckyWheel(sectors);
    }

    /// <summary>
    /// The saved sectors fill <paramref name="views"/> sector views and every item and box among them has a
    /// catalogue entry; otherwise the wheel could not show or pay them.
    /// </summary>
    public bool SectorsFit(int views)
    {
        List<LuckyWheelData> sectors = Store.GetCurrentData.PlayerData.LuckyWheelData;
        if (sectors.Count < views)
        {
            return false;
        }

        for (int i = 0; i < views; i++)
        {
            LuckyWheelData sector = sectors[i];
            bool known = sector.rewardType switch
            {
                RewardTypeEnum.Item => Items.GetInfoItem((ItemsEnum)sector.valueReward) is not null,
                RewardTypeEnum.LootBox => Boxes.GetInfoBox((TypeBoxEnum)sector.valueReward) is not null,
                _ => true,
            };
            if (!known)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The entry a spin lands on: the weighted roll after the day, crystal, money and box modifiers, in that order.</summary>
    public int GenerateIdReward()
    {
        LuckyWheelReward[] rewards = luckyWheelConfig.LuckyWheelRewards;
        if (rewards.Length == 0)
        {
            throw new InvalidOperationException("The fortune wheel has no reward entries.");
        }

        var entries = new RandomInfo[rewards.Length];
        for (int i = 0; i < rewards.Length; i++)
        {
            entries[i] = new RandomInfo(i, rewards[i].rewardType, rewards[i].originalChance, 0f);
        }

        WheelSituation now = Situation();
        Apply(luckyWheelConfig.DaysModChange, entries, now);
        Apply(luckyWheelConfig.HardMoneyModChange, entries, now);
        Apply(luckyWheelConfig.MoneyModChange, entries, now);
        Apply(luckyWheelConfig.BoxModChange, entries, now);
        return WeightedRoll.Roll(entries, Runtime.Random).id;
    }

    /// <summary>The reward a sector pays, an event item at a level around the run's item band.</summary>
    public RewardInfo BuildReward(LuckyWheelData sector)
    {
        ArgumentNullException.ThrowIfNull(sector);
        bool eventItem = sector.rewardType == RewardTypeEnum.Item && sector.valueReward <= ItemIds.BlockSize;
        return BuildReward(sector, eventItem ? Items.CurrentLvlItem : 1);
    }

    /// <summary>
    /// The reward a sector pays with the run's item band at <paramref name="band"/>: an item above the event items
    /// carries its level in its value, an event item takes a level one either side of the band; every other kind pays
    /// its value.
    /// </summary>
    public RewardInfo BuildReward(LuckyWheelData sector, int band)
    {
        ArgumentNullException.ThrowIfNull(sector);
        if (sector.rewardType != RewardTypeEnum.Item)
        {
            return new RewardInfo(sector.rewardType, sector.valueReward, ItemsEnum.None);
        }

        var item = (ItemsEnum)sector.valueReward;
        if (sector.valueReward > ItemIds.BlockSize)
        {
            return new RewardInfo(RewardTypeEnum.Item, ItemIds.Level(item), item);
        }

        int around = Math.Clamp(band, 1, 10);
        int level = Math.Clamp(Runtime.Random.Range(Math.Clamp(around - 1, 1, 10), Math.Clamp(around + 1, 1, 10)), 1, 10);
        return new RewardInfo(RewardTypeEnum.Item, level, item);
    }

    public void AddLuckySpin(int count)
    {
        Store.AddLuckySpin(count);
        UpdateTimerLucky();
    }

    public bool SpendLuckySpin(int count)
    {
        bool spent = Store.SpendLuckySpin(count);
        UpdateTimerLucky();
        return spent;
    }

    /// <summary>Runs the free-spin countdown exactly while no spin is held.</summary>
    public void UpdateTimerLucky()
    {
        DataManager data = Store;
        isInitLucky = !data.CheckForSpendLuckySpin(1);
        if (isInitLucky)
        {
            needDateTimeLucky = DateValue.ToDate(data.GetCurrentData.PlayerData.timerLucky);
        }

        foreach (ILuckyWheelListener listener in luckyListeners)
        {
            listener.OnActivateTimerLucky(isInitLucky);
        }
    }

    protected override void Update()
    {
        DateTime now = Runtime.Clock.Now;
        if (isInitLucky)
        {
            timerLucky = needDateTimeLucky - now;
            foreach (ILuckyWheelListener listener in luckyListeners)
            {
                listener.OnDateTimerLucky((float)timerLucky.TotalSeconds);
            }

            if (timerLucky < TimeSpan.Zero)
            {
                AddLuckySpin(1);
            }
        }

        if (isInitTimer)
        {
            timer = needDateTime - now;
            foreach (ILuckyWheelListener listener in luckyListeners)
            {
                listener.OnDateChange((float)timer.TotalSeconds);
            }

            if (timer < TimeSpan.Zero)
            {
                isInitTimer = false;
                foreach (ILuckyWheelListener listener in luckyListeners)
                {
                    listener.OnActivatePanel(false, true);
                }
            }
        }
    }

    private static void Apply(ModChangeWheel[] modifiers, RandomInfo[] entries, WheelSituation now)
    {
        foreach (ModChangeWheel modifier in modifiers)
        {
            if (modifier.Applies(now))
            {
                modifier.ApplyTo(entries);
            }
        }
    }

    private static WheelSituation Situation()
    {
        DataManager data = Store;
        int boxesHeld = data.GetCurrentData.PlayerData.BoxDates.Count(box => box.typeBox != TypeBoxEnum.None);
        return new WheelSituation(data.LastDayInfo().id, data.HardMoney, data.Money, boxesHeld);
    }

    private int SectorValue(LuckyWheelReward entry, IRandom random) => entry.rewardType switch
    {
        RewardTypeEnum.Money => random.Range(entry.minReward / MoneyStep, entry.maxReward / MoneyStep) * MoneyStep,
        RewardTypeEnum.LootBox => (int)Boxes.GetBox(entry.boxsChange),
        RewardTypeEnum.Item => (int)Items.GetItem(entry.itemsChange, random.Range(entry.minReward, entry.maxReward)),
        _ => random.Range(entry.minReward, entry.maxReward),
    };
}

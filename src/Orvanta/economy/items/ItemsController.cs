using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The player's items in the game scene: changes the stacks and tells the storage, starts items by creating their
/// logics, steps the active ones every frame and every new day, consumes one piece when a logic ends, brings back
/// the items that were at work when the game last stopped, and draws the random items of the boxes and the wheel.
/// </summary>
public sealed class ItemsController : Behaviour, IDateListener
{
    private const int LevelCount = 10;

    private readonly List<ItemLogic> activeItems = [];

    // Reused by every pass, so a logic ending in the middle of one leaves the visit of the others alone.
    private readonly List<ItemLogic> pass = [];
    private readonly ListenerList<IButtonItem> buttonItemListeners = new();
    private readonly ListenerList<IUpdateInfoItem> itemListeners = new();

    private ItemsMainConfig itemsConfig = new();
    private DataManager? store;
    private EventController? events;
    private PopulationController? population;
    private GunController? gun;
    private PlanetController? planets;
    private RewardController? rewards;
    private IMultiplierDeathView? multiplierView;
    private ItemsCreatorController? itemsCreatorController;
    private bool inited;

    public DataManager Store => Wiring.Required(store, this);

    public EventController Events => Wiring.Required(events, this);

    public PopulationController Population => Wiring.Required(population, this);

    public GunController Gun => Wiring.Required(gun, this);

    public IPlanetView Planet => Wiring.Required(Wiring.Required(planets, this).Planet, this, "planet view");

    public RewardController Rewards => Wiring.Required(rewards, this);

    public IMultiplierDeathView MultiplierView => Wiring.Required(multiplierView, this);

    /// <summary>The scene's crafting, which <see cref="Init"/> hands the recipes.</summary>
    public ItemsCreatorController CreateController
    {
        get => Wiring.Required(itemsCreatorController, this);
        set => itemsCreatorController = value;
    }

    /// <summary>The device clock on which the timed items run.</summary>
    public IDeviceClock Clock => Runtime.Clock;

    /// <summary>The running logics in the order they were activated.</summary>
    public IReadOnlyList<ItemLogic> ActiveItems => activeItems;

    /// <summary>The item level band of the run: one more for every band of day ids, from 1 to 10.</summary>
    public int CurrentLvlItem => Math.Clamp((Store.LastDayInfo().id / Math.Max(1, itemsConfig.CHANGE_LVL_ITEMS)) + 1, 1, LevelCount);

    /// <summary>The scene parts the items' effects reach; the composition root calls it once, before <see cref="Init"/>.</summary>
    public void Connect(EventController eventController, PopulationController populationController, GunController gunController, PlanetController planetController, RewardController rewardController, IMultiplierDeathView multiplier)
    {
        ArgumentNullException.ThrowIfNull(eventController);
        ArgumentNullException.ThrowIfNull(populationController);
        ArgumentNullException.ThrowIfNull(gunController);
        ArgumentNullException.ThrowIfNull(planetController);
        ArgumentNullException.ThrowIfNull(rewardController);
        ArgumentNullException.ThrowIfNull(multiplier);
        events = eventController;
        population = populationController;
        gun = gunController;
        planets = planetController;
        rewards = rewardController;
        multiplierView = multiplier;
    }

    public void Init(ItemsMainConfig itemsMainConfig, ItemsCreateConfig itemsCreateConfig)
    {
        ArgumentNullException.ThrowIfNull(itemsMainConfig);
        ArgumentNullException.ThrowIfNull(itemsCreateConfig);
        _ = (Events, Population, Gun, Rewards, MultiplierView);
        itemsConfig = itemsMainConfig;
        store = DataManager.Instance;
        activeItems.Clear();
        CreateController.Init(this, itemsCreateConfig);
        store.AddDateListener(this);
        inited = true;
        ReportUnknownItems();
    }

    public void AddItemButtonListener(IButtonItem listener) => buttonItemListeners.Add(listener);

    public void RemoveItemButtonListener(IButtonItem listener) => buttonItemListeners.Remove(listener);

    public void AddItemListener(IUpdateInfoItem listener) => itemListeners.Add(listener);

    public void RemoveItemListener(IUpdateInfoItem listener) => itemListeners.Remove(listener);

    public void AddItem(ItemsEnum item, int level, int count)
    {
        Store.AddItem(item, count, level);
        foreach (IUpdateInfoItem listener in itemListeners)
        {
            listener.AddItem(item, level);
        }
    }

    public void RemoveItem(ItemsEnum item, int level, int count)
    {
        Store.RemoveItem(item, count, level);
        foreach (IUpdateInfoItem listener in itemListeners)
        {
            listener.RemoveItem(item, level);
        }
    }

    /// <summary>
    /// Starts an item; its piece is consumed when it ends, which for the instant kinds is inside this call, so
    /// their end notice reaches the buttons before the start notice.
    /// </summary>
    /// <returns>False, with nothing started, when the item has no configuration or, unless restoring, cannot be used now.</returns>
    public bool ActivateItem(ItemsEnum item, int level, bool restory)
    {
        ItemBasicConfig? config = GetConfigItem(item, level);
        if (config is null)
        {
            Runtime.Log.Error($"The item {item} at level {level} has no configuration; it is not used.");
            return false;
        }

        // A refused use would otherwise consume the piece for nothing, or start a second item of a kind that
        // keeps one record.
        if (!restory && !config.CanUse(this).IsCanUse)
        {
            return false;
        }

        if (config.CreateLogic(this) is not { } logic)
        {
            Runtime.Log.Error($"The configuration of the item {item} makes no logic; it is not used.");
            return false;
        }

        activeItems.Add(logic);
        logic.ActivateState(restory);
        foreach (IButtonItem listener in buttonItemListeners)
        {
            listener.OnActivate(config.baseInfo.type, item, level);
        }

        if (!restory)
        {
            GameAnalytics.UseItem(item, level);
        }

        return true;
    }

    /// <summary>Ends a logic and consumes one piece of its item at <paramref name="level"/>; nothing when it already ended.</summary>
    public void RemoveActivateItems(ItemLogic curItemLogic, int level)
    {
        ArgumentNullException.ThrowIfNull(curItemLogic);
        if (!activeItems.Contains(curItemLogic))
        {
            return;
        }

        foreach (IButtonItem listener in buttonItemListeners)
        {
            listener.OnDeactivate(curItemLogic.BaseConfig.baseInfo.type, curItemLogic.Item, level);
        }

        activeItems.Remove(curItemLogic);
        RemoveItem(curItemLogic.Item, level, 1);
    }

    /// <summary>Brings back every saved active item, saving nothing anew and sending no analytics.</summary>
    public void RestoreActivateItem()
    {
        DataManager data = Store;
        foreach (ItemActivateInfo record in data.GetCurrentData.PlayerData.ItemActivateInfos.ToArray())
        {
            // The record of an item the game no longer knows stays saved, untouched, and is left out.
            if (GetConfigItem(record.item, record.lvl) is null)
            {
                continue;
            }

            ActivateItem(record.item, record.lvl, true);
        }

        // A run flag left on without its item would refuse every multiplier item for the rest of the run.
        if (data.GetCurrentData.VardeluneData.multiplierDeathData.isActivate && !activeItems.Exists(logic => logic is ItemIncreaseMortalityLogic))
        {
            Runtime.Log.Warning("The run's death multiplier was on without its item; it is switched off.");
            data.DeactivateMultiplierDeath();
        }
    }

    /// <summary>The configuration of an item: for identifiers above 50 the identifier's own, for event items the one at <paramref name="level"/>.</summary>
    public ItemBasicConfig? GetConfigItem(ItemsEnum item, int level)
    {
        foreach (ItemBasicConfig config in itemsConfig.ItemsConfigs)
        {
            if (config.baseInfo.item != item)
            {
                continue;
            }

            if (!ItemIds.IsEventItem(item) || (config is ItemEventConfig eventConfig && eventConfig.levelEvent == level))
            {
                return config;
            }
        }

        return null;
    }

    public BaseInfoItem? GetInfoItem(ItemsEnum item) => Array.Find(itemsConfig.ItemsConfigs, config => config.baseInfo.item == item)?.baseInfo;

    public bool IsActivate(ItemsEnum infoItem, int lvl) => Store.GetInfoActivateItem(infoItem, lvl) is not null;

    /// <summary>The stacks the game can show and use: a stack of an item without configuration is left out.</summary>
    public IEnumerable<ItemSaveInfo> GetItemStacks()
    {
        foreach (ItemSaveInfo stack in Store.GetCurrentData.PlayerData.ItemSaveInfos)
        {
            if (GetConfigItem(stack.item, stack.lvl) is not null)
            {
                yield return stack;
            }
        }
    }

    /// <summary>The kind of one weighted roll over the table's rows.</summary>
    public ItemsTypeEnum GetRandomItemType(ChangeRewardItem[] changeReward)
    {
        ArgumentNullException.ThrowIfNull(changeReward);
        var entries = new RandomInfo[changeReward.Length];
        for (int i = 0; i < changeReward.Length; i++)
        {
            entries[i] = new RandomInfo(i, changeReward[i].originalChance, changeReward[i].originalChance);
        }

        return changeReward[WeightedRoll.Roll(entries, Runtime.Random).id].itemType;
    }

    /// <summary>
    /// A random item of a rolled kind at a level around the run's band raised by <paramref name="addLvl"/>; an
    /// event item is any of the twelve, and its level is the caller's to choose.
    /// </summary>
    public ItemsEnum GetItem(ChangeRewardItem[] changeReward, int addLvl)
    {
        IRandom random = Runtime.Random;
        int around = Math.Clamp(addLvl + CurrentLvlItem, 1, LevelCount);
        int level = random.Range(Math.Clamp(around - 1, 1, LevelCount), Math.Clamp(around + 1, 1, LevelCount));
        ItemsTypeEnum kind = GetRandomItemType(changeReward);
        return kind == ItemsTypeEnum.ItemEvent ? (ItemsEnum)random.Range(1, ItemIds.LastEventItem) : ItemIds.Of(kind, level);
    }

    void IDateListener.OnDateChange(DateTime newDate)
    {
        foreach (IButtonItem listener in buttonItemListeners)
        {
            listener.CheckCanUse();
        }

        int today = Store.LastDayInfo().id;
        pass.Clear();
        pass.AddRange(activeItems);
        foreach (ItemLogic logic in pass)
        {
            ItemUpdate? report = logic.DayEffect(today);
            foreach (IButtonItem listener in buttonItemListeners)
            {
                listener.OnUpdateDay(logic.Item, logic.Lvl, report);
            }
        }
    }

    protected override void Update()
    {
        if (!inited || activeItems.Count == 0)
        {
            return;
        }

        pass.Clear();
        pass.AddRange(activeItems);
        foreach (ItemLogic logic in pass)
        {
            ItemUpdate? report = logic.Update();
            foreach (IButtonItem listener in buttonItemListeners)
            {
                listener.OnUpdateTimer(logic.Item, logic.Lvl, report);
            }
        }
    }

    protected override void OnDestroy()
    {
        if (inited && Singleton<DataManager>.IsAwake)
        {
            DataManager.Instance.RemoveDateListener(this);
        }
    }

    // Items the configuration does not name come only from an older or damaged save; they are kept but never offered.
    private void ReportUnknownItems()
    {
        PlayerData player = Store.GetCurrentData.PlayerData;
        foreach (ItemSaveInfo stack in player.ItemSaveInfos)
        {
            if (GetConfigItem(stack.item, stack.lvl) is null)
            {
                Runtime.Log.Warning($"The saved stack of {stack.item} at level {stack.lvl} has no item configuration; it is skipped.");
            }
        }

        foreach (ItemActivateInfo record in player.ItemActivateInfos)
        {
            if (GetConfigItem(record.item, record.lvl) is null)
            {
                Runtime.Log.Warning($"The saved active item {record.item} at level {record.lvl} has no item configuration; it is skipped.");
            }
        }
    }
}

using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The game scene's population model: builds the level's modificators and events, computes one day at a time
/// and holds the run-wide factors that the events, the final modificators and the shots read.
/// </summary>
public sealed class PopulationController : Behaviour
{
    // The save writes the chain of previous days only as deep as it nests records, so a day this far back is
    // never written or read again and its record is reused for the next day.
    private const int KeptDays = SavedJson.MaxDepth + 1;

    private readonly List<ModificatorParameter> baseModificators = [];
    private readonly List<ModificatorParameter> negativeModificators = [];
    private readonly List<ModificatorParameter> positiveModificators = [];
    private readonly List<ModificatorParameter> finalModificators = [];
    private readonly List<EventParameter> events = [];

    // Reused every day so that gathering the day's events allocates nothing.
    private readonly List<EventParameter> activeEvents = [];
    private readonly ListenerList<IEventViewListener> eventViewListeners = new();

    private UpgradeController? upgrades;
    private INewsListener? news;
    private EventController? catalogue;
    private DataManager? store;

    private DayInfoParameters currentDay = new();
    private long[]? infoColony;
    private int countDay;

    /// <summary>Days generated between two day reports to analytics.</summary>
    public int daySendAnalytics = 14;

    /// <summary>Told the colony count after every day on a level with colony thresholds.</summary>
    public event Action<int>? CreateColonyAction;

    /// <summary>The death multiplier: 1, or an item's multiplier while that item is active.</summary>
    public float CountMultiplier { get; private set; } = 1f;

    /// <summary>Births are left out of the population while set.</summary>
    public bool StoppingFertility { get; private set; }

    /// <summary>The bunker factor: 2 while the run's bunkers are open, else 1.</summary>
    public int CountDefense { get; private set; } = 1;

    /// <summary>The dome factor of the second planet's colonies.</summary>
    public float DomeDefense { get; private set; } = 1f;

    /// <summary>The level's event objects, in configuration order.</summary>
    public IReadOnlyList<EventParameter> Events => events;

    /// <summary>The day last computed.</summary>
    public DayInfoParameters CurrentDay => currentDay;

    /// <summary>Where the negative modificators register their upgrades and read their levels.</summary>
    public UpgradeController Upgrades => Wiring.Required(upgrades, nameof(PopulationController));

    /// <summary>Where the events send their news.</summary>
    public INewsListener News => Wiring.Required(news, nameof(PopulationController));

    /// <summary>The level's event catalogue, whose level records a war climbs.</summary>
    public EventController Catalogue => Wiring.Required(catalogue, nameof(PopulationController));

    /// <summary>The badges and planet effects that follow the events, in the order they registered.</summary>
    public ListenerList<IEventViewListener> EventViewListeners => eventViewListeners;

    /// <summary>The scene's parts the modificators and events use; the composition root calls it once, before <see cref="Init"/>.</summary>
    public void Connect(UpgradeController upgradeController, INewsListener newsListener, EventController eventController)
    {
        ArgumentNullException.ThrowIfNull(upgradeController);
        ArgumentNullException.ThrowIfNull(newsListener);
        ArgumentNullException.ThrowIfNull(eventController);
        upgrades = upgradeController;
        news = newsListener;
        catalogue = eventController;
    }

    public void AddEventViewListener(IEventViewListener listener) => eventViewListeners.Add(listener);

    public void RemoveEventViewListener(IEventViewListener listener) => eventViewListeners.Remove(listener);

    public void Init(PlanetInfo planetInfo)
    {
        ArgumentNullException.ThrowIfNull(planetInfo);

        // A model without its parts fails here rather than in the middle of a day.
        _ = (Upgrades, News, Catalogue);
        store = DataManager.Instance;
        countDay = 0;
        Fill(baseModificators, planetInfo.BaseModificatorConfigs);
        Fill(negativeModificators, planetInfo.NegativeModificatorConfigs, registerUpgrades: true);
        Fill(positiveModificators, planetInfo.PositiveModificatorConfigs);
        Fill(finalModificators, planetInfo.FinalModificatorConfigs);
        FillEvents(planetInfo.EventConfigs);

        VardeluneData run = store.GetCurrentData.VardeluneData;
        // A saved multiplier comes back with its item, which the items controller restores after the start.
        CountMultiplier = 1f;

        CountDefense = BunkerFactor(run);
        DomeDefense = 1f;
        infoColony = planetInfo.populationColony is { Length: > 0 } thresholds ? [.. thresholds] : null;
    }

    public DayInfoParameters GenerateDay()
    {
        DataManager store = Wiring.Required(this.store, nameof(PopulationController));

        DayInfoParameters last = store.LastDayInfo();
        DayInfoParameters day = NextRecord(last);
        day.id = store.GenerateDateId();
        day.lastDay = last;
        currentDay = day;

        CountDefense = BunkerFactor(store.GetCurrentData.VardeluneData);
        foreach (ModificatorParameter modificator in finalModificators)
        {
            if (modificator.NeedToActivate(day))
            {
                modificator.Prepare(day);
            }
        }

        foreach (ModificatorParameter modificator in baseModificators)
        {
            if (modificator.NeedToActivate(day))
            {
                modificator.Calculate(day);
            }
        }

        MarkActivated(positiveModificators, day);
        MarkActivated(negativeModificators, day);
        foreach (EventParameter eventParameter in events)
        {
            if (eventParameter.NeedToActivate(day))
            {
                day.ActivateEvents.Add(eventParameter.EventType);
            }
        }

        CalculateActivated(negativeModificators, day);
        CalculateActivated(positiveModificators, day);

        GatherActiveEvents(day);
        foreach (EventParameter eventParameter in activeEvents)
        {
            eventParameter.CalculateEffectPriority(day);
        }

        foreach (ModificatorParameter modificator in positiveModificators)
        {
            modificator.EffectEvents();
        }

        foreach (ModificatorParameter modificator in positiveModificators)
        {
            modificator.CalculateParameterMod(day);
        }

        foreach (EventParameter eventParameter in activeEvents)
        {
            eventParameter.EveryDayEffect(day);
        }

        foreach (ModificatorParameter modificator in positiveModificators)
        {
            modificator.Prepare(day);
        }

        GatherActiveEvents(day);
        foreach (EventParameter eventParameter in activeEvents)
        {
            if (eventParameter.NeedToDeactivate(day))
            {
                foreach (IEventViewListener listener in eventViewListeners)
                {
                    listener.DeleteEvent(eventParameter.EventType);
                }
            }
        }

        foreach (ModificatorParameter modificator in finalModificators)
        {
            modificator.EffectEvents();
        }

        foreach (ModificatorParameter modificator in finalModificators)
        {
            if (modificator.NeedToActivate(day))
            {
                modificator.Calculate(day);
            }
        }

        day.Population = NextPopulation(last.Population, StoppingFertility ? 0 : day.Fertility, day.Mortality);
        store.CheckPopulationAchievements(day.Mortality);

        store.PushNewDay(day);

        countDay++;
        if (countDay >= daySendAnalytics)
        {
            countDay = 0;
            GameAnalytics.InfoLastDay(day.id, day.Population, day.Mortality, day.Fertility, store.Money, store.HardMoney);
        }

        if (infoColony is not null)
        {
            CreateColonyAction?.Invoke(CountColonies(infoColony, day.Population));
        }

        return day;
    }

    /// <summary>Launches the level's first event of the kind; a kind the level does not enable changes nothing.</summary>
    public void ActivateEvent(EventType eventType, int levelEvent)
    {
        foreach (EventParameter eventParameter in events)
        {
            if (eventParameter.EventType == eventType)
            {
                eventParameter.Activate(levelEvent);
                return;
            }
        }
    }

    public void ActivateMultiplierDeath(bool isActivate, float countMultiplier) =>
        CountMultiplier = isActivate ? countMultiplier : 1f;

    /// <summary>Stops or restarts the births; the profile store's day figures follow.</summary>
    public void DeactivateFertility(bool isDeactivate)
    {
        StoppingFertility = isDeactivate;
        if (IsActiveAndEnabled)
        {
            DataManager.Instance.FertilityStopped = isDeactivate;
        }
    }

    public void ActivateDomeColony(float dome) => DomeDefense = dome;

    // The profile store hides the births only while a live population model stops them.
    protected override void OnEnable()
    {
        if (StoppingFertility)
        {
            DataManager.Instance.FertilityStopped = true;
        }
    }

    protected override void OnDisable()
    {
        if (StoppingFertility && DataManager.IsAwake)
        {
            DataManager.Instance.FertilityStopped = false;
        }
    }

    /// <summary>
    /// The previous population plus births minus deaths, never below 0; computed wide so that extreme counts
    /// saturate instead of wrapping.
    /// </summary>
    internal static long NextPopulation(long lastPopulation, long fertility, long mortality)
    {
        Int128 population = (Int128)lastPopulation + fertility - mortality;
        if (population < 0)
        {
            return 0;
        }

        return population > long.MaxValue ? long.MaxValue : (long)population;
    }

    /// <summary>1 + the last index whose threshold is below the population, or 1 when none is.</summary>
    internal static int CountColonies(long[] thresholds, long population)
    {
        int count = 1;
        for (int i = 0; i < thresholds.Length; i++)
        {
            if (thresholds[i] < population)
            {
                count = i + 1;
            }
        }

        return count;
    }

    private DayInfoParameters NextRecord(DayInfoParameters last)
    {
        DayInfoParameters oldestKept = last;
        for (int depth = 2; depth < KeptDays && oldestKept.lastDay is { } previous; depth++)
        {
            oldestKept = previous;
        }

        DayInfoParameters? reused = oldestKept.lastDay;
        if (reused is null)
        {
            DayInfoParameters day = last.Copy();
            day.ActivateModificators.Capacity = positiveModificators.Count + negativeModificators.Count;
            day.ActivateEvents.Capacity = events.Count;
            return day;
        }

        oldestKept.lastDay = null;
        reused.CopyFrom(last);
        return reused;
    }

    private static int BunkerFactor(VardeluneData run) => run.bunkerData.activate ? 2 : 1;

    private static void MarkActivated(List<ModificatorParameter> modificators, DayInfoParameters day)
    {
        foreach (ModificatorParameter modificator in modificators)
        {
            if (modificator.NeedToActivate(day))
            {
                day.ActivateModificators.Add(modificator.ModType);
            }
        }
    }

    // A kind marked twice on the day is calculated twice.
    private static void CalculateActivated(List<ModificatorParameter> modificators, DayInfoParameters day)
    {
        foreach (ModificatorParameter modificator in modificators)
        {
            ModificatorType kind = modificator.ModType;
            foreach (ModificatorType activated in day.ActivateModificators)
            {
                if (activated == kind)
                {
                    modificator.Calculate(day);
                }
            }
        }
    }

    private void GatherActiveEvents(DayInfoParameters day)
    {
        activeEvents.Clear();
        foreach (EventParameter eventParameter in events)
        {
            EventType kind = eventParameter.EventType;
            foreach (EventType activated in day.ActivateEvents)
            {
                if (activated == kind)
                {
                    activeEvents.Add(eventParameter);
                }
            }
        }
    }

    private void Fill(List<ModificatorParameter> modificators, ModificatorConfig[] configs, bool registerUpgrades = false)
    {
        modificators.Clear();
        foreach (ModificatorConfig config in configs)
        {
            if (!config.Enabled)
            {
                continue;
            }

            if (config.CreateMod() is not { } modificator)
            {
                Runtime.Log.Error($"The modificator configuration {config.ModType} makes no modificator; it is left out.");
                continue;
            }

            modificator.Attach(this);
            modificators.Add(modificator);
            if (registerUpgrades)
            {
                RegisterUpgrade(config);
            }
        }
    }

    private void RegisterUpgrade(ModificatorConfig config)
    {
        if (config is not ModificatorUpgradeConfig upgradeConfig)
        {
            Runtime.Log.Error($"The negative modificator {config.ModType} has no upgrade configuration; it gets no upgrade.");
            return;
        }

        Upgrades.AddMod(upgradeConfig);
    }

    private void FillEvents(EventConfig[] configs)
    {
        events.Clear();
        foreach (EventConfig config in configs)
        {
            if (!config.Enabled)
            {
                continue;
            }

            if (config.CreateEvent() is not { } eventParameter)
            {
                Runtime.Log.Error($"The event configuration {config.EventType} makes no event; it is left out.");
                continue;
            }

            eventParameter.Attach(this);
            if (eventParameter.IsActive())
            {
                eventParameter.DisplayInfo();
            }

            events.Add(eventParameter);
        }
    }
}

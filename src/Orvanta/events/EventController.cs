using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The game scene's catastrophe catalogue for the current level: its rows, launches, real-time level upgrades with
/// their notifications, and the launch block set by the planet's defense.
/// </summary>
public sealed class EventController : Behaviour, IDateListener
{
    private const float ReminderSeconds = 43_200f;
    private const float UpgradeNoticeDelaySeconds = 10f;
    private const float RepeatHours = 12f;

    private readonly List<EventConfig> eventConfigs = [];
    private readonly List<InfoLevelEvent> infoLevelEvents = [];
    private readonly List<IDamageListener> damageListeners = [];
    private readonly ListenerList<IEventCatalogueListener> catalogueListeners = new();

    // Each started or resumed upgrade gets a new number, so a routine left over from an earlier one of the same kind
    // can tell that it no longer follows the running upgrade.
    private readonly Dictionary<EventType, int> upgradeRuns = [];
    private readonly string pushText = "Push_12";
    private readonly string pushUpgradeText = "Push_Upgrade";
    private bool isBlockEvent;
    private PopulationController? population;
    private GunController? gun;
    private PlanetController? planets;

    // Resolved at Awake: every row refresh and every frame of an upgrade reads the store.
    private DataManager data = null!;

    /// <summary>Launches are blocked while set.</summary>
    public bool IsBlockEvent => isBlockEvent;

    private DataManager Data => data;

    private PopulationController Population => Wiring.Required(population, nameof(EventController));

    private GunController Gun => Wiring.Required(gun, nameof(EventController));

    private PlanetController Planets => Wiring.Required(planets, nameof(EventController));

    private bool IsGodMode => Planets.PlanetInfo.isGodMode;

    /// <summary>The scene's parts the catalogue launches through; the composition root calls it once, before <see cref="Init"/>.</summary>
    public void Connect(PopulationController populationController, GunController gunController, PlanetController planetController)
    {
        ArgumentNullException.ThrowIfNull(populationController);
        ArgumentNullException.ThrowIfNull(gunController);
        ArgumentNullException.ThrowIfNull(planetController);
        population = populationController;
        gun = gunController;
        planets = planetController;
    }

    public void AddCatalogueListener(IEventCatalogueListener listener) => catalogueListeners.Add(listener);

    public void RemoveCatalogueListener(IEventCatalogueListener listener) => catalogueListeners.Remove(listener);

    public void Init(EventConfig[] planetInfoEventConfigs)
    {
        ArgumentNullException.ThrowIfNull(planetInfoEventConfigs);

        // A catalogue without its parts fails here rather than at the first launch.
        _ = (Population, Gun, Planets);
        eventConfigs.Clear();
        eventConfigs.AddRange(planetInfoEventConfigs);
        infoLevelEvents.Clear();
        foreach (EventConfig config in eventConfigs)
        {
            infoLevelEvents.Add(CreateEntry(config));
        }

        if (catalogueListeners.Count == 0)
        {
            Runtime.Log.Warning("Nothing listens to the event catalogue; the events get no rows.");
        }

        foreach (InfoLevelEvent entry in infoLevelEvents)
        {
            foreach (IEventCatalogueListener listener in catalogueListeners)
            {
                listener.OnEventEntry(entry);
            }
        }

        BlockEventData block = Data.GetBlockEventData;
        if (block.activate && block.endDayId >= Data.LastDayInfo().id)
        {
            isBlockEvent = true;
        }
        else
        {
            StopBlockEvents();
        }

        CheckEffectBlocked();
    }

    public void AddDamageListener(IDamageListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (!damageListeners.Contains(listener))
        {
            damageListeners.Add(listener);
        }
    }

    public void RemoveDamageListener(IDamageListener listener) => damageListeners.Remove(listener);

    public void OnDateChange(DateTime newDate) => CheckEffectBlocked();

    /// <summary>
    /// The kind's level records; an entry is made from the kind's configuration when the catalogue lacks one, and
    /// none is returned when the level has no such event.
    /// </summary>
    public List<EventLevel>? GetInfoEventLevels(EventType eventType)
    {
        if (infoLevelEvents.Find(entry => entry.EventType == eventType) is { } found)
        {
            return found.Levels;
        }

        if (eventConfigs.Find(config => config.EventType == eventType) is { } config)
        {
            InfoLevelEvent entry = CreateEntry(config);
            infoLevelEvents.Add(entry);
            return entry.Levels;
        }

        return null;
    }

    /// <summary>The record of the kind's saved level, or none.</summary>
    public EventLevel? GetInfoLevelEvent(EventType eventType)
    {
        List<EventLevel>? levels = GetInfoEventLevels(eventType);
        if (levels is null)
        {
            return null;
        }

        int level = Data.GetEventDate(eventType).Lvl;
        return levels.Find(record => record.Lvl == level);
    }

    /// <summary>True at the top level and when there is nothing to upgrade.</summary>
    public bool IsMaxLevelEvent(EventType eventType)
    {
        EventLevel? current = GetInfoLevelEvent(eventType);
        List<EventLevel>? levels = GetInfoEventLevels(eventType);
        return current is null || levels is null || current.Lvl >= levels.Count;
    }

    public string GetIcon(EventType eventType) => Entry(eventType).IconSprite;

    public string GetNameEvent(EventType eventType) => Entry(eventType).keyName;

    public string GetDescriptionEvent(EventType eventType) => Entry(eventType).keyDescritpion;

    public bool CheckLock(EventType eventType) => Config(eventType).IsLock;

    public long GetCostUnLock(EventType eventType) => Config(eventType).costUnlock;

    public bool IsActiveEvent(EventType eventType) => RunTimeEvent(eventType)?.IsActive() ?? false;

    /// <summary>Whether the population model holds an event object of the kind, so that a launch can start it.</summary>
    public bool IsEnabledEvent(EventType eventType) => RunTimeEvent(eventType) is not null;

    /// <summary>Fires the laser in the kind's colour; it reports true on reaching the planet, false otherwise.</summary>
    public void StartLaser(EventType eventType, Action<bool> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        Color colour = Entry(eventType).colorEvent;
        if (Gun.laserGun is { IsDestroyed: false } laser)
        {
            laser.Shoot(colour, callback);
            return;
        }

        // The paying row must hear the failure, or its launch would stay off for the rest of the scene.
        Runtime.Log.Error($"The scene has no event laser; the launch of {eventType} fails.");
        callback(false);
    }

    /// <summary>A launch without laser or price, as the event items make.</summary>
    public void ActivateEvent(EventType eventType, int levelEvent)
    {
        Population.ActivateEvent(eventType, levelEvent);
        foreach (IEventCatalogueListener listener in catalogueListeners)
        {
            listener.OnEventInfoChanged(eventType);
        }
    }

    /// <summary>Begins the upgrade the row has paid for; on a god-mode level it finishes at once.</summary>
    public void StartUpgrade(EventType eventType, IEventUpgradeRow row)
    {
        ArgumentNullException.ThrowIfNull(row);
        EventLevel? level = GetInfoLevelEvent(eventType);
        if (level is null)
        {
            return;
        }

        if (IsMaxLevelEvent(eventType))
        {
            Runtime.Log.Error($"{eventType} is at its top level and has nothing to upgrade.");
            return;
        }

        if (IsGodMode)
        {
            CompleteUpgrade(eventType);
            TellUpgradeFinished(eventType);
            row.UpdateInfo();
            return;
        }

        DateTime now = Runtime.Clock.Now;
        Data.GetEventDate(eventType).StartUpgrade(level.TimeUpgrade, now);
        Run(Upgrading(eventType, row));

        NotificationsController.Instance.DeleteAllNotification();
        PlanReminder(now);
        NotificationsController.Instance.UpdatePlan(
            now.AddSeconds(level.TimeUpgrade + UpgradeNoticeDelaySeconds), pushUpgradeText, RepeatHours, "icon_small_2", "icon_big_2");
    }

    /// <summary>Follows the kind's running upgrade once per frame until it finishes, is sped up or is replaced.</summary>
    public IEnumerator<Wait> Upgrading(EventType eventType, IEventUpgradeRow row)
    {
        ArgumentNullException.ThrowIfNull(row);
        int run = upgradeRuns.GetValueOrDefault(eventType) + 1;
        upgradeRuns[eventType] = run;
        DateTime finish = DateValue.ToDate(RebasedFinish(eventType));
        while (!row.IsDestroyed && !row.IsStopUpgrade)
        {
            yield return Wait.Frame;

            if (!IsRunning(eventType, run))
            {
                break;
            }

            TimeSpan remaining = finish - Runtime.Clock.Now;
            row.UpdateTimer(remaining);
            if (remaining < TimeSpan.Zero)
            {
                EndUpgrade(eventType);
                TellUpgradeFinished(eventType);
                row.UpdateInfo();
                break;
            }
        }
    }

    /// <summary>Finishes the kind's running upgrade: its level rises by one. Nothing happens when none runs.</summary>
    public void EndUpgrade(EventType eventType)
    {
        if (!Data.GetEventDate(eventType).isUpgrade)
        {
            Runtime.Log.Warning($"No upgrade of {eventType} runs; nothing to finish.");
            return;
        }

        CompleteUpgrade(eventType);
    }

    /// <summary>Resumes the row's running upgrade, so that it carries on across restarts.</summary>
    public void CheckUpgrade(IEventUpgradeRow row)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (Data.GetEventDate(row.EventType).isUpgrade)
        {
            Run(Upgrading(row.EventType, row));
        }
    }

    /// <summary>Starts, lengthens or, with a negative count, shortens the launch block.</summary>
    public void StartBlockEvents(int countDayBlock)
    {
        isBlockEvent = true;
        Data.SetBlockEvent(true, countDayBlock);
        CheckEffectBlocked();
    }

    public void StopBlockEvents()
    {
        Data.SetBlockEvent(false, 0);
        isBlockEvent = false;
        for (int i = 0; i < damageListeners.Count; i++)
        {
            damageListeners[i].OnCountDamageChange(0f);
        }

        for (int i = 0; i < damageListeners.Count; i++)
        {
            damageListeners[i].OnCountDamageChange(-1, 0);
        }
    }

    /// <summary>Tells the listeners how much of the block remains, and ends a block whose last day has passed.</summary>
    public void CheckEffectBlocked()
    {
        if (!isBlockEvent)
        {
            return;
        }

        BlockEventData block = Data.GetBlockEventData;
        int today = Data.LastDayInfo().id;
        float share = 1f - ((float)(today - block.endDayId + block.countDay) / block.countDay);
        for (int i = 0; i < damageListeners.Count; i++)
        {
            damageListeners[i].OnCountDamageChange(share);
        }

        for (int i = 0; i < damageListeners.Count; i++)
        {
            damageListeners[i].OnCountDamageChange(block.endDayId - block.countDay, block.endDayId);
        }

        if (block.endDayId < today)
        {
            StopBlockEvents();
        }
    }

    protected override void Awake()
    {
        data = DataManager.Instance;
        data.AddDateListener(this);
    }

    protected override void OnDestroy()
    {
        if (DataManager.IsAwake)
        {
            DataManager.Instance.RemoveDateListener(this);
        }
    }

    private static InfoLevelEvent CreateEntry(EventConfig config) =>
        new(config.EventType, config.IconSprite, config.colorLaser, config.CreateEventLevel() ?? [], config.KeyName, config.keyDescritpion);

    private void PlanReminder(DateTime now) =>
        NotificationsController.Instance.UpdatePlan(now.AddSeconds(ReminderSeconds), pushText, RepeatHours, "icon_small", "icon_big");

    // A clock set back since the upgrade began would stretch it by as much: it then lasts its whole length from now.
    private long RebasedFinish(EventType eventType)
    {
        EventDate date = Data.GetEventDate(eventType);
        if (GetInfoLevelEvent(eventType) is { } level)
        {
            long rebased = DeviceClockTimer.Rebase(date.timerUpgrade, level.TimeUpgrade, Runtime.Clock.Now);
            if (rebased != date.timerUpgrade)
            {
                date.timerUpgrade = rebased;
                Data.SetDataDirty();
            }
        }

        return date.timerUpgrade;
    }

    // The upgrade a routine follows is still the running one: not finished by a speed-up, not replaced by a new one.
    private bool IsRunning(EventType eventType, int run) =>
        upgradeRuns.GetValueOrDefault(eventType) == run && Data.GetEventDate(eventType).isUpgrade;

    private void CompleteUpgrade(EventType eventType)
    {
        Data.GetEventDate(eventType).EndUpgrade();
        upgradeRuns[eventType] = upgradeRuns.GetValueOrDefault(eventType) + 1;

        // The saved level never passes the last level record.
        if (IsMaxLevelEvent(eventType))
        {
            Runtime.Log.Error($"{eventType} is already at its top level; the upgrade raises nothing.");
            Data.SetDataDirty();
        }
        else
        {
            Data.EventLevelUp(eventType);
        }

        foreach (IEventCatalogueListener listener in catalogueListeners)
        {
            listener.OnEventLevelRaised(eventType);
        }

        NotificationsController.Instance.DeleteAllNotification();
        PlanReminder(Runtime.Clock.Now);
    }

    private void TellUpgradeFinished(EventType eventType)
    {
        foreach (IEventCatalogueListener listener in catalogueListeners)
        {
            listener.OnUpgradeFinished(eventType);
        }
    }

    private EventParameter? RunTimeEvent(EventType eventType)
    {
        foreach (EventParameter eventParameter in Population.Events)
        {
            if (eventParameter.EventType == eventType)
            {
                return eventParameter;
            }
        }

        return null;
    }

    private InfoLevelEvent Entry(EventType eventType) =>
        infoLevelEvents.Find(entry => entry.EventType == eventType)
        ?? throw new InvalidOperationException($"The level has no event {eventType}.");

    private EventConfig Config(EventType eventType) =>
        eventConfigs.Find(config => config.EventType == eventType)
        ?? throw new InvalidOperationException($"The level has no event {eventType}.");
}

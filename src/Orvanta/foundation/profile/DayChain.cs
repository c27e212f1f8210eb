using Achievements;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The in-game date and the run's chain of days: the last day's parameters and their listeners, the window of the
/// last ten days' deaths with its kill checks, and the start of a run on a level.
/// </summary>
public sealed class DayChain(IProfileHost host, RunRecordStore runRecord)
{
    private const int DeathWindowDays = 10;

    private static readonly StatisticValues[] KillCounters =
    [
        StatisticValues.KillPeople10000000ToDay10,
        StatisticValues.KillPeople20000000ToDay10,
        StatisticValues.KillPeople30000000ToDay10,
        StatisticValues.KillPeople50000000ToDay10,
        StatisticValues.KillPeople100000000ToDay10,
    ];

    private static readonly ParameterType[] ParameterTypes = Enum.GetValues<ParameterType>();

    public ListenerList<IDateListener> DateListeners { get; } = new();

    public ListenerList<IParameterListener> ParameterListeners { get; } = new();

    /// <summary>The in-game date; it moves one day per generated day.</summary>
    public DateTime CurrentDate { get; private set; }

    /// <summary>Whether births are stopped; the births read as 0 while they are. Never saved.</summary>
    public bool FertilityStopped { get; set; }

    /// <summary>The saved death window in the order of its days, refilled by every check.</summary>
    public Queue<InfoDeathLastDay> LastDeathTenDays { get; } = new();

    private VardeluneData Run => host.Data.VardeluneData;

    private Runtime Runtime => host.Runtime;

    /// <summary>Takes the in-game date from a profile just loaded.</summary>
    public void Restore() => CurrentDate = DateValue.ToDate(host.Data.PlayerData.CurrentDate);

    public void AddDate(int addDay)
    {
        CurrentDate = CurrentDate.AddDays(addDay);
        host.Data.PlayerData.CurrentDate = DateValue.ToLong(CurrentDate);
        foreach (IDateListener listener in DateListeners)
        {
            listener.OnDateChange(CurrentDate);
        }

        host.MarkDirty();
    }

    public int GenerateDateId()
    {
        int id = ++Run.lastDayId;
        host.MarkDirty();
        return id;
    }

    public void PushNewDay(DayInfoParameters currentDay)
    {
        ArgumentNullException.ThrowIfNull(currentDay);
        Run.lastDayInfo = currentDay;
        InformListener();
        AddDate(1);
    }

    public void InformListener()
    {
        foreach (ParameterType type in ParameterTypes)
        {
            InformListener(type);
        }
    }

    public void InformListener(ParameterType parameterType)
    {
        ParameterValue value = GetValueParameter(parameterType);
        foreach (IParameterListener listener in ParameterListeners)
        {
            listener.OnParameterChange(parameterType, value);
        }
    }

    public ParameterValue GetValueParameter(ParameterType parameterType)
    {
        DayInfoParameters day = Run.lastDayInfo;
        long fertility = FertilityStopped ? 0L : day.Fertility;
        return parameterType switch
        {
            ParameterType.Population => ParameterValue.Of(day.Population),
            ParameterType.AveragePopulation => ParameterValue.Of(day.AveragePopulation),
            ParameterType.Fertility => ParameterValue.Of(fertility),
            ParameterType.Mortality => ParameterValue.Of(day.Mortality),
            ParameterType.Health => ParameterValue.Of(day.Health),
            ParameterType.Intelligence => ParameterValue.Of(day.Intelligence),
            ParameterType.Ecology => ParameterValue.Of(day.Ecology),
            ParameterType.GenePool => ParameterValue.Of(day.GenePool),
            ParameterType.Climate => ParameterValue.Of(day.Climate),
            ParameterType.Seismicity => ParameterValue.Of(day.Seismicity),
            ParameterType.Education => ParameterValue.Of(day.Education),
            ParameterType.Production => ParameterValue.Of(day.Production),
            ParameterType.ArmyStrength => ParameterValue.Of(day.ArmyStrength),
            ParameterType.ProductionUsed => ParameterValue.Of(day.ProductionUsed),
            ParameterType.ProductionSurplus => ParameterValue.Of(day.ProductionSurplus),
            ParameterType.Medicine => ParameterValue.Of(day.Medicine),
            ParameterType.Disease => ParameterValue.Of(day.Disease),
            ParameterType.Degradation => ParameterValue.Of(day.Degradation),
            ParameterType.EnvironmentalDegradation => ParameterValue.Of(day.EnvironmentalDegradation),
            ParameterType.GeneticMutation => ParameterValue.Of(day.GeneticMutation),
            ParameterType.ClimateDeterioration => ParameterValue.Of(day.ClimateDeterioration),
            ParameterType.GeologicalActivity => ParameterValue.Of(day.GeologicalActivity),
            ParameterType.EnvironmentProtection => ParameterValue.Of(day.EnvironmentProtection),
            ParameterType.Genetics => ParameterValue.Of(day.Genetics),
            ParameterType.ZKF => ParameterValue.Of(day.ZKF),
            ParameterType.GeologicalProtection => ParameterValue.Of(day.GeologicalProtection),
            ParameterType.DeltaPopultaion => ParameterValue.Of(fertility - day.Mortality),
            _ => ParameterValue.None,
        };
    }

    /// <summary>Adds to the last day's population, unbounded; ending the run on the result is the caller's test.</summary>
    public void ChangeLastPopulation(long changePopulation, bool autoSave)
    {
        Run.lastDayInfo.Population += changePopulation;
        InformListener(ParameterType.Population);
        if (autoSave)
        {
            host.MarkDirty();
        }
    }

    /// <summary>
    /// Adds deaths to the window of the last ten days and runs the kill checks on its sum. Marks nothing: the
    /// window is saved with the caller's own change.
    /// </summary>
    public void CheckPopulationAchievements(long death)
    {
        int key = Run.lastDayInfo.id - 1;
        List<InfoDeathLastDay> window = Run.LastDeathTenDays;

        // Worked on the saved list in place, reusing the dropped entry: this runs every day.
        InfoDeathLastDay? sameDay = null;
        foreach (InfoDeathLastDay entry in window)
        {
            if (entry.idDay == key)
            {
                sameDay = entry;
                break;
            }
        }

        if (sameDay is not null)
        {
            sameDay.death += death;
        }
        else
        {
            InfoDeathLastDay newest;
            if (window.Count >= DeathWindowDays)
            {
                newest = window[0];
                window.RemoveAt(0);
            }
            else
            {
                newest = new InfoDeathLastDay();
            }

            newest.idDay = key;
            newest.death = death;
            window.Add(newest);
        }

        LastDeathTenDays.Clear();
        long sum = 0;
        foreach (InfoDeathLastDay entry in window)
        {
            LastDeathTenDays.Enqueue(entry);
            sum += entry.death;
        }

        foreach (StatisticValues counter in KillCounters)
        {
            runRecord.CheckAchievementWin(counter, sum);
        }
    }

    public void SetNamePlanet(NamePlanet currentNamePlanet)
    {
        Run.NamePlanet = currentNamePlanet;
        host.MarkDirty();
    }

    /// <summary>Starts the run record on a level. The start day is copied, so the run never changes the level.</summary>
    public void SaveStartParameters(NamePlanet currentNamePlanet, PlanetInfoConfig currentPlanetInfo)
    {
        ArgumentNullException.ThrowIfNull(currentPlanetInfo);
        PlanetInfo info = currentPlanetInfo.PlanetInfo;
        VardeluneData run = Run;

        run.NamePlanet = currentNamePlanet;
        run.lastDayInfo = Copy(info.StartParameters);
        run.TypePlanet = info.typePlanet;
        run.Money = info.startMoney;
        run.StartPopulation = run.lastDayInfo.Population;
        run.MaxPopulation = info.MaxPopulation;
        run.DefenseStateData = new DefenseStateData
        {
            dayStart = 0,
            stateDefense = FirstDefenseState(info),
            partNextDefense = PartDefenseEnum.One,
        };
        run.lastDayId = 0;
        run.eventTempType = info.isGodMode ? PickLentEvent(info) : EventType.None;

        long now = DateValue.ToLong(Runtime.Clock.Now);
        host.Data.PlayerData.CurrentDate = now;
        run.StartDate = now;

        InformListener();
        host.MarkDirty();
    }

    private static DayInfoParameters Copy(DayInfoParameters day) =>
        SavedJson.Deserialize<DayInfoParameters>(SavedJson.Serialize(day));

    private StateDefenseEnum FirstDefenseState(PlanetInfo info)
    {
        DefenseConfig[] ladder = info.DefensePlanetConfig.defenseConfigs;
        if (ladder.Length == 0)
        {
            Runtime.Log.Warning($"The level {info.typePlanet} has no defense ladder; its run starts without defense.");
            return StateDefenseEnum.None;
        }

        return ladder[0].StateDefense;
    }

    // Among the level's buyable kinds, one the player has not unlocked yet is lent for the run.
    private EventType PickLentEvent(PlanetInfo info)
    {
        List<EventType> locked = [];
        foreach (EventConfig config in info.EventConfigs)
        {
            if (config.IsLock && runRecord.IsLock(config.EventType))
            {
                locked.Add(config.EventType);
            }
        }

        return locked.Count == 0 ? EventType.None : locked[Runtime.Random.Range(0, locked.Count - 1)];
    }
}

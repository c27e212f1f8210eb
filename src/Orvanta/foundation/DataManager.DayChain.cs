using Achievements;
using Orvanta.Engine;

namespace orvanta;

public sealed partial class DataManager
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

    /// <summary>The in-game date; it moves one day per generated day.</summary>
    public DateTime CurrentDate => currentDate;

    public long Population => data.VardeluneData.lastDayInfo.Population;

    /// <summary>Set while the population model leaves births out; the day figures then show none.</summary>
    public bool FertilityStopped { get; set; }

    /// <summary>The run's last day: the live record, not a copy.</summary>
    public DayInfoParameters LastDayInfo() => data.VardeluneData.lastDayInfo;

    public void AddDate(int addDay)
    {
        currentDate = currentDate.AddDays(addDay);
        data.PlayerData.CurrentDate = DateValue.ToLong(currentDate);
        foreach (IDateListener listener in dateListeners)
        {
            listener.OnDateChange(currentDate);
        }

        SetDataDirty();
    }

    public int GenerateDateId()
    {
        int id = ++data.VardeluneData.lastDayId;
        SetDataDirty();
        return id;
    }

    public void PushNewDay(DayInfoParameters currentDay)
    {
        ArgumentNullException.ThrowIfNull(currentDay);
        data.VardeluneData.lastDayInfo = currentDay;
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
        foreach (IParameterListener listener in paramterListeners)
        {
            listener.OnParameterChange(parameterType, value);
        }
    }

    public ParameterValue GetValueParameter(ParameterType parameterType)
    {
        DayInfoParameters day = data.VardeluneData.lastDayInfo;
        return parameterType switch
        {
            ParameterType.Population => ParameterValue.Of(day.Population),
            ParameterType.AveragePopulation => ParameterValue.Of(day.AveragePopulation),
            ParameterType.Fertility => ParameterValue.Of(IsFertilityStopped() ? 0L : day.Fertility),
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
            ParameterType.DeltaPopultaion => ParameterValue.Of((IsFertilityStopped() ? 0L : day.Fertility) - day.Mortality),
            _ => ParameterValue.None,
        };
    }

    /// <summary>Adds to the last day's population, unbounded; ending the run on the result is the caller's test.</summary>
    public void ChangeLastPopulation(long changePopulation, bool autoSave)
    {
        data.VardeluneData.lastDayInfo.Population += changePopulation;
        InformListener(ParameterType.Population);
        if (autoSave)
        {
            SetDataDirty();
        }
    }

    /// <summary>
    /// Adds deaths to the window of the last ten days and runs the kill checks on its sum. Marks nothing: the
    /// window is saved with the caller's own change.
    /// </summary>
    public void CheckPopulationAchievements(long death)
    {
        int key = data.VardeluneData.lastDayInfo.id - 1;
        List<InfoDeathLastDay> window = data.VardeluneData.LastDeathTenDays;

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
            CheckAchievementWin(counter, sum);
        }
    }

    public void SetNamePlanet(NamePlanet currentNamePlanet)
    {
        data.VardeluneData.NamePlanet = currentNamePlanet;
        SetDataDirty();
    }

    /// <summary>Starts the run record on a level. The start day is copied, so the run never changes the level.</summary>
    public void SaveStartParameters(NamePlanet currentNamePlanet, PlanetInfoConfig currentPlanetInfo)
    {
        ArgumentNullException.ThrowIfNull(currentPlanetInfo);
        PlanetInfo info = currentPlanetInfo.PlanetInfo;
        VardeluneData run = data.VardeluneData;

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
        data.PlayerData.CurrentDate = now;
        run.StartDate = now;

        InformListener();
        SetDataDirty();
    }

    public void AddDateListener(IDateListener listener) => AddListener(dateListeners, listener);

    public void RemoveDateListener(IDateListener listener) => dateListeners.Remove(listener);

    public void AddPopulationListener(IParameterListener listener) => AddListener(paramterListeners, listener);

    public void RemovePopulationListener(IParameterListener listener) => paramterListeners.Remove(listener);

    private static DayInfoParameters Copy(DayInfoParameters day) =>
        SavedJson.Deserialize<DayInfoParameters>(SavedJson.Serialize(day));

    private bool IsFertilityStopped() => FertilityStopped;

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
            if (config.IsLock && IsLock(config.EventType))
            {
                locked.Add(config.EventType);
            }
        }

        return locked.Count == 0 ? EventType.None : locked[Runtime.Random.Range(0, locked.Count - 1)];
    }
}

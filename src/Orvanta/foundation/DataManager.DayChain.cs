namespace orvanta;

// The in-game date and the run's chain of days.
public sealed partial class DataManager
{
    /// <summary>The in-game date; it moves one day per generated day.</summary>
    public DateTime CurrentDate => days.CurrentDate;

    /// <summary>Whether births are stopped; the births read as 0 while they are. Never saved.</summary>
    public bool FertilityStopped
    {
        get => days.FertilityStopped;
        set => days.FertilityStopped = value;
    }

    /// <summary>The saved window of the last ten days' deaths, in the order of its days.</summary>
    public Queue<InfoDeathLastDay> LastDeathTenDays => days.LastDeathTenDays;

    public long Population => RunRecord.lastDayInfo.Population;

    /// <summary>The run's last day: the live record, not a copy.</summary>
    public DayInfoParameters LastDayInfo() => RunRecord.lastDayInfo;

    public void AddDate(int addDay) => days.AddDate(addDay);

    public int GenerateDateId() => days.GenerateDateId();

    public void PushNewDay(DayInfoParameters currentDay) => days.PushNewDay(currentDay);

    public void InformListener() => days.InformListener();

    public void InformListener(ParameterType parameterType) => days.InformListener(parameterType);

    public ParameterValue GetValueParameter(ParameterType parameterType) => days.GetValueParameter(parameterType);

    /// <summary>Adds to the last day's population, unbounded; ending the run on the result is the caller's test.</summary>
    public void ChangeLastPopulation(long changePopulation, bool autoSave) => days.ChangeLastPopulation(changePopulation, autoSave);

    /// <summary>
    /// Adds deaths to the window of the last ten days and runs the kill checks on its sum. Marks nothing: the
    /// window is saved with the caller's own change.
    /// </summary>
    public void CheckPopulationAchievements(long death) => days.CheckPopulationAchievements(death);

    public void SetNamePlanet(NamePlanet currentNamePlanet) => days.SetNamePlanet(currentNamePlanet);

    /// <summary>Starts the run record on a level. The start day is copied, so the run never changes the level.</summary>
    public void SaveStartParameters(NamePlanet currentNamePlanet, PlanetInfoConfig currentPlanetInfo) =>
        days.SaveStartParameters(currentNamePlanet, currentPlanetInfo);

    public void AddDateListener(IDateListener listener) => days.DateListeners.Add(listener);

    public void RemoveDateListener(IDateListener listener) => days.DateListeners.Remove(listener);

    public void AddPopulationListener(IParameterListener listener) => days.ParameterListeners.Add(listener);

    public void RemovePopulationListener(IParameterListener listener) => days.ParameterListeners.Remove(listener);
}

using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The game scene's defense ladder: enters the saved kind at scene start and, after every generated day, passes
/// the current kind's parts, moves to the next kind or lets the current kind act.
/// </summary>
public sealed class DefensePlanetController : Behaviour, IDateListener
{
    private readonly List<IProgressDefenseListener> progressListeners = [];
    private List<DefenseState> statesList = [];
    private DefensePlanetConfig defensePlanetConfig = new();
    private Dictionary<StateDefenseEnum, DefenseState> states = [];
    private DefenseState? currentState;
    private StateDefenseEnum currentstateDefense;
    private PlanetController? planets;
    private ITipsListener? tips;
    private DataManager store = null!;

    /// <summary>The run-time kinds in ladder order.</summary>
    public IReadOnlyList<DefenseState> StatesList => statesList;

    public IReadOnlyDictionary<StateDefenseEnum, DefenseState> States => states;

    public DefensePlanetConfig DefensePlanetConfig => defensePlanetConfig;

    /// <summary>The views of the shield and the bunkers; registered before <see cref="Init"/>, they are shown the saved state at once.</summary>
    public DefenseListeners Listeners { get; } = new();

    /// <summary>The current kind; none before <see cref="Init"/> or when the saved kind is missing from the ladder.</summary>
    public DefenseState? CurrentState => currentState;

    public StateDefenseEnum CurrentStateDefense => currentstateDefense;

    /// <summary>Hands the ladder the scene's planets and tips for its kinds; the scene's root calls it once, before <see cref="Init"/>.</summary>
    public void Connect(PlanetController planets, ITipsListener tips)
    {
        ArgumentNullException.ThrowIfNull(planets);
        ArgumentNullException.ThrowIfNull(tips);
        this.planets = planets;
        this.tips = tips;
    }

    /// <summary>Builds the level's ladder and enters the saved kind, finding the position first when the run has none.</summary>
    /// <exception cref="InvalidOperationException">The ladder was not connected to the planets and tips.</exception>
    public void Init(DefensePlanetConfig defensePlanetConfig)
    {
        ArgumentNullException.ThrowIfNull(defensePlanetConfig);
        PlanetController scenePlanets = Wiring.Required(planets, this);
        ITipsListener sceneTips = Wiring.Required(tips, this);
        this.defensePlanetConfig = defensePlanetConfig;
        CreateDefense(scenePlanets, sceneTips);

        StateDefenseEnum saved = store.GetCurrentData.VardeluneData.DefenseStateData.stateDefense;
        if (saved != StateDefenseEnum.None)
        {
            ChangeState(saved);
            return;
        }

        int count = store.LastDayInfo().id;
        foreach (DefenseState state in statesList)
        {
            state.CheckNextState(ref count);
        }

        // The ladder's order is its own; the kinds' numbers say nothing about which comes first.
        saved = store.GetCurrentData.VardeluneData.DefenseStateData.stateDefense;
        if (GetIndex(saved) <= 0 && statesList.Count > 0)
        {
            saved = statesList[0].StateType;
        }

        ChangeState(saved);
    }

    public void OnDateChange(DateTime newDate)
    {
        if (currentState is null)
        {
            return;
        }

        int today = store.LastDayInfo().id;
        int start = store.GetCurrentData.VardeluneData.DefenseStateData.dayStart;
        if (!currentState.CheckNextState(start, today))
        {
            currentState.BaseEffect(today);
            currentState.LastEffect(today);
            UpdateInformationProgress();
            return;
        }

        ChangeState(currentState.BaseConfig.NextStateDefense);
        foreach (IProgressDefenseListener listener in progressListeners)
        {
            listener.OnNewProgress();
        }
    }

    /// <summary>Leaves the current kind and enters <paramref name="newState"/>; nothing for the current kind or one the ladder lacks.</summary>
    public void ChangeState(StateDefenseEnum newState)
    {
        if (currentState is not null && currentState.StateType == newState)
        {
            return;
        }

        if (FoundState(newState) is not { } next)
        {
            return;
        }

        currentState?.OnFinish();
        currentstateDefense = newState;
        next.OnStart();
        currentState = next;
    }

    public DefenseState? FoundState(StateDefenseEnum stateType) => states.GetValueOrDefault(stateType);

    /// <summary>The current and the next kind with their icons; none at the last kind or when no kind is current.</summary>
    public InfoCurrentState? GetCurrentState()
    {
        if (currentState is null || currentState.BaseConfig.NextStateDefense == StateDefenseEnum.None)
        {
            return null;
        }

        return new InfoCurrentState(currentState.BaseConfig.iconBase, GetInfoDefense(currentState.BaseConfig.NextStateDefense)?.iconBase, currentState);
    }

    public DefenseConfig? GetInfoDefense(StateDefenseEnum stateDefense)
    {
        int index = GetIndex(stateDefense);
        return index < 0 ? null : statesList[index].BaseConfig;
    }

    /// <summary>The kind's position in ladder order, −1 when the ladder lacks it.</summary>
    public int GetIndex(StateDefenseEnum stateDefense) => statesList.FindIndex(state => state.StateType == stateDefense);

    /// <summary>Sends the saved part's progress to every listener; nothing when the current kind lacks the saved part.</summary>
    public void UpdateInformationProgress()
    {
        if (currentState is null)
        {
            return;
        }

        DefenseStateData saved = store.GetCurrentData.VardeluneData.DefenseStateData;
        IReadOnlyList<PartNextDefenseState> parts = currentState.BaseConfig.Parts;
        int index = DefenseState.IndexOfPart(parts, saved.partNextDefense);
        if (index < 0)
        {
            return;
        }

        PartNextDefenseState part = parts[index];

        int today = store.LastDayInfo().id;
        int end = saved.dayStart + part.dayToNextStep;
        float value = 1f - ((float)(end - today) / part.dayToNextStep);
        foreach (IProgressDefenseListener listener in progressListeners)
        {
            listener.OnProgressChange(saved.partNextDefense, value, end - today);
        }
    }

    public void AddProgressListener(IProgressDefenseListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (!progressListeners.Contains(listener))
        {
            progressListeners.Add(listener);
        }
    }

    public void RemoveProgressListener(IProgressDefenseListener listener) => progressListeners.Remove(listener);

    protected override void Awake()
    {
        store = DataManager.Instance;
        store.AddDateListener(this);
    }

    protected override void OnDestroy()
    {
        if (DataManager.IsAwake)
        {
            DataManager.Instance.RemoveDateListener(this);
        }
    }

    // A kind without parts, a configuration that makes no kind, or a second entry of one kind is left out.
    private void CreateDefense(PlanetController scenePlanets, ITipsListener sceneTips)
    {
        currentState = null;
        currentstateDefense = StateDefenseEnum.None;
        statesList = [];
        states = [];
        foreach (DefenseConfig config in defensePlanetConfig.defenseConfigs)
        {
            if (config.Parts.Count == 0 || config.CreateState() is not { } state)
            {
                Runtime.Log.Error($"The defense kind {config.StateDefense} has no parts or no run-time kind; the ladder leaves it out.");
                continue;
            }

            if (!states.TryAdd(state.StateType, state))
            {
                Runtime.Log.Error($"The defense ladder names {config.StateDefense} twice; the second entry is left out.");
                continue;
            }

            state.Connect(scenePlanets, sceneTips, Listeners);
            statesList.Add(state);
        }

        DefenseState[] ladder = [.. statesList];
        foreach (DefenseState state in statesList)
        {
            state.AddedLastState(ladder);
        }
    }
}

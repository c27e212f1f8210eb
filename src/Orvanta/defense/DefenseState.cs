namespace orvanta;

/// <summary>
/// A run-time kind of the defense ladder. Holds what every kind does with its parts: entering the saved part,
/// passing one part a day, the catch-up of an unknown position and running the included kinds' effects.
/// </summary>
public abstract class DefenseState
{
    private DefenseConfig baseConfig = new();

    private List<DefenseState> lastDefenseState = [];
    private PartNextDefenseState? currentPart;
    private PlanetController? planets;
    private ITipsListener? tips;
    private DefenseListeners listeners = new();
    private DataManager? store;

    public DefenseConfig BaseConfig => baseConfig;

    public StateDefenseEnum StateType => baseConfig.StateDefense;

    /// <summary>The part the kind is in; none while it is not current.</summary>
    public PartNextDefenseState? CurrentPart => currentPart;

    /// <summary>The included kinds whose daily effect runs with this kind's.</summary>
    public IReadOnlyList<DefenseState> LastDefenseState => lastDefenseState;

    // Resolved once: the kinds read the store on every day step.
    protected DataManager Store => store ??= DataManager.Instance;

    protected int Today => Store.LastDayInfo().id;

    /// <summary>The scene's planet view, which shows what the kinds do.</summary>
    protected IPlanetView Planet => Wiring.Required(Wiring.Required(planets, this).Planet, this, "planet view");

    protected ITipsListener Tips => Wiring.Required(tips, this);

    /// <summary>The views of what the kinds show besides the planet.</summary>
    protected DefenseListeners Listeners => listeners;

    /// <summary>The current part, or the last part for a kind that runs only as an included one.</summary>
    protected PartNextDefenseState PartOrLast => currentPart ?? baseConfig.Parts[^1];

    /// <summary>Hands the kind the scene's planets, tips and views; the ladder calls it when it makes the kind.</summary>
    public void Connect(PlanetController planets, ITipsListener tips, DefenseListeners listeners)
    {
        ArgumentNullException.ThrowIfNull(planets);
        ArgumentNullException.ThrowIfNull(tips);
        ArgumentNullException.ThrowIfNull(listeners);
        this.planets = planets;
        this.tips = tips;
        this.listeners = listeners;
    }

    public void Init(DefenseConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        baseConfig = config;
        BaseInit(config);
    }

    public virtual void AddedLastState(DefenseState[] states)
    {
        ArgumentNullException.ThrowIfNull(states);
        lastDefenseState = [];
        foreach (DefenseState state in states)
        {
            if (Array.IndexOf(baseConfig.IncludeDefenseState, state.StateType) >= 0)
            {
                lastDefenseState.Add(state);
            }
        }
    }

    /// <summary>The daily part step: at most one part a day; true when the last part is over and a next kind is named.</summary>
    public virtual bool CheckNextState(int startDay, int currentDay)
    {
        PartNextDefenseState part = PartOrLast;
        if (currentDay - startDay < part.dayToNextStep)
        {
            return false;
        }

        IReadOnlyList<PartNextDefenseState> parts = baseConfig.Parts;
        int index = IndexOfPart(parts, part.PartDefenseEnum);
        if (index < 0 || index == parts.Count - 1)
        {
            return baseConfig.NextStateDefense != StateDefenseEnum.None;
        }

        currentPart = parts[index + 1];
        Store.SetPartStateDefense(currentDay, StateType, currentPart.PartDefenseEnum);
        return false;
    }

    public virtual void BaseEffect(int currentDay)
    {
    }

    public virtual void LastEffect(int currentDay)
    {
        foreach (DefenseState state in lastDefenseState)
        {
            state.BaseEffect(currentDay);
        }
    }

    public virtual void OnStart()
    {
        int today = EnterSavedPart();
        BaseEffect(today);
        LastEffect(today);
    }

    public virtual void OnFinish()
    {
        currentPart = null;
        Store.SetPartStateDefense(Today, StateType, PartDefenseEnum.One);
    }

    /// <summary>
    /// The catch-up of a run whose position is unknown: takes this kind's parts off <paramref name="countDay"/> and
    /// saves the part at which it runs out.
    /// </summary>
    public virtual void CheckNextState(ref int countDay)
    {
        foreach (PartNextDefenseState part in baseConfig.Parts)
        {
            if (countDay <= 0)
            {
                return;
            }

            countDay -= part.dayToNextStep;
            if (countDay <= 0)
            {
                Store.SetPartStateDefense(Today, StateType, part.PartDefenseEnum);
            }
        }
    }

    public virtual List<PartNextDefenseState> GetParts() => [.. baseConfig.Parts];

    /// <summary>Keeps the configuration as the kind's own type.</summary>
    /// <exception cref="InvalidCastException">The configuration is of another kind.</exception>
    protected virtual void BaseInit(DefenseConfig config)
    {
    }

    /// <summary>Takes the saved part (the last part when the kind lacks it) and saves the kind when it was not the saved one.</summary>
    /// <returns>The id of the last day.</returns>
    protected int EnterSavedPart()
    {
        DefenseStateData saved = Store.GetCurrentData.VardeluneData.DefenseStateData;
        IReadOnlyList<PartNextDefenseState> parts = baseConfig.Parts;
        int index = IndexOfPart(parts, saved.partNextDefense);
        currentPart = index >= 0 ? parts[index] : parts[^1];

        int today = Today;
        if (saved.stateDefense != StateType)
        {
            Store.SetPartStateDefense(today, StateType, currentPart.PartDefenseEnum);
        }

        return today;
    }

    /// <summary>The position of the part with that value, −1 when the parts lack it.</summary>
    internal static int IndexOfPart(IReadOnlyList<PartNextDefenseState> parts, PartDefenseEnum value)
    {
        for (int i = 0; i < parts.Count; i++)
        {
            if (parts[i].PartDefenseEnum == value)
            {
                return i;
            }
        }

        return -1;
    }
}

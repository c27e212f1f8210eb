namespace orvanta;

/// <summary>The run-time event object of one configuration; the base does nothing and answers false.</summary>
public class EventParameter
{
    public EventConfig? baseEventConfig;
    public int currentLvl;

    private PopulationController? owner;

    public EventType EventType => baseEventConfig?.EventType ?? EventType.None;

    /// <summary>The profile store, resolved once at <see cref="Init"/>: the event reads it several times a day.</summary>
    protected DataManager Store { get; private set; } = null!;

    /// <summary>The population model that made the event: its factors, its views, its news and its catalogue.</summary>
    protected PopulationController Owner => Wiring.Required(owner, nameof(EventParameter));

    public void Init(EventConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        baseEventConfig = config;
        Store = DataManager.Instance;
        currentLvl = Store.GetLevel(config.EventType);
        BaseInit(config);
    }

    /// <summary>Hands the event the population model that made it; the model calls it right after creating the event.</summary>
    public void Attach(PopulationController populationController)
    {
        ArgumentNullException.ThrowIfNull(populationController);
        owner = populationController;
    }

    /// <summary>The period length: the level's duration times the duration bonus (at least 1), rounded half to even.</summary>
    public static int RoundDuration(float durationBonus, int duration) =>
        (int)MathF.Round(MathF.Max(durationBonus, 1f) * duration);

    public virtual void DisplayInfo()
    {
    }

    public virtual void BaseInit(EventConfig config)
    {
    }

    public virtual void CalculateEffectPriority(DayInfoParameters dayInfo)
    {
    }

    public virtual void Activate(int activateLvl)
    {
    }

    public virtual bool IsActive() => false;

    public virtual bool NeedToActivate(DayInfoParameters dayInfo) => false;

    public virtual bool NeedToDeactivate(DayInfoParameters dayInfo) => false;

    public virtual void EveryDayEffect(DayInfoParameters dayInfo)
    {
    }
}

namespace orvanta;

/// <summary>The run-time event object of one configuration; the base does nothing and answers false.</summary>
public class EventParameter
{
    public EventConfig? baseEventConfig;
    public int currentLvl;

    public EventType EventType => baseEventConfig?.EventType ?? EventType.None;

    public void Init(EventConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        baseEventConfig = config;
        currentLvl = DataManager.Instance.GetLevel(config.EventType);
        BaseInit(config);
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

namespace orvanta;

/// <summary>One rule of the population model, made from its configuration when the game scene starts.</summary>
public abstract class ModificatorParameter
{
    protected ModificatorConfig baseModConfig = null!;

    public ModificatorType ModType => baseModConfig.ModType;

    public void Init(ModificatorConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        baseModConfig = config;
        BaseInit(config);
    }

    protected virtual void BaseInit(ModificatorConfig config)
    {
    }

    /// <summary>Hands the rule the population model that made it, and through it the parts the rule reads.</summary>
    public virtual void Attach(PopulationController owner)
    {
    }

    public virtual void Prepare(DayInfoParameters dayInfo)
    {
    }

    public virtual void EffectEvents()
    {
    }

    public virtual bool NeedToActivate(DayInfoParameters dayInfo) => false;

    public virtual bool NeedToDeactivate(DayInfoParameters dayInfo) => false;

    public virtual void Calculate(DayInfoParameters dayInfo)
    {
    }

    public virtual void CalculateParameterMod(DayInfoParameters dayInfo)
    {
    }

    public virtual float GetPriority(DayInfoParameters dayInfo) => 0f;
}

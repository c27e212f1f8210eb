namespace orvanta;

/// <summary>
/// A protection that spends a regulated share of the day's production and moves that share, one step a day, by
/// whether the protection is behind or ahead of its pressure. The factor and priority live in the run record, so
/// a resumed run spends as it did.
/// </summary>
public abstract class RegulatedMod<TConfig> : ModificatorParameter
    where TConfig : RegulatedModConfig
{
    private const float LeastPriority = -100f;
    private const float MostPriority = 100f;

    private float koefMod;
    private float priorityMod;

    protected TConfig Config { get; private set; } = null!;

    protected float KoefMod => koefMod;

    /// <summary>Whether the day's events may have raised the saved priority, so it is read again before spending.</summary>
    protected virtual bool ReloadsOnEvents => true;

    protected abstract RegulatedModData Record { get; }

    /// <summary>The profile store, resolved once at Init: the rule reads and writes its record every day.</summary>
    protected DataManager Store { get; private set; } = null!;

    protected VardeluneData Run => Store.GetCurrentData.VardeluneData;

    // The configuration only seeds a new run; a resumed run goes on with the saved factor and priority.
    protected override void BaseInit(ModificatorConfig config)
    {
        Config = (TConfig)config;
        Store = DataManager.Instance;
        if (!Record.isSave)
        {
            Save(Config.baseKoefMod, Config.basePriorityMod);
        }

        Load();
    }

    public override bool NeedToActivate(DayInfoParameters dayInfo) => true;

    public override bool NeedToDeactivate(DayInfoParameters dayInfo) => false;

    public override void EffectEvents()
    {
        if (ReloadsOnEvents)
        {
            Load();
        }
    }

    /// <summary>Takes the share of the production at the factor, or what is left of it when less remains.</summary>
    public override void CalculateParameterMod(DayInfoParameters dayInfo)
    {
        ArgumentNullException.ThrowIfNull(dayInfo);
        float share = dayInfo.Production * koefMod;
        float rest = dayInfo.Production - dayInfo.ProductionUsed;
        float take = rest >= share ? share : rest;
        dayInfo.ProductionUsed = dayInfo.ProductionUsed + take;
        Raise(dayInfo, share, take);
    }

    /// <summary>One regulation step, clamped after the step, then stored.</summary>
    public override void Prepare(DayInfoParameters dayInfo)
    {
        ArgumentNullException.ThrowIfNull(dayInfo);
        int direction = Direction(dayInfo);
        if (direction > 0)
        {
            koefMod += Config.addKoef;
            priorityMod += Config.addPriority;
        }
        else if (direction < 0)
        {
            koefMod -= Config.removeKoef;
            priorityMod -= Config.removePriority;
        }

        koefMod = Math.Clamp(koefMod, 0f, float.MaxValue);
        priorityMod = Math.Clamp(priorityMod, LeastPriority, MostPriority);
        Save(koefMod, priorityMod);
    }

    public override float GetPriority(DayInfoParameters dayInfo) => priorityMod;

    /// <summary>1 while the ratio of protection to pressure is below 1, -1 while above, 0 when even.</summary>
    protected static int Behind(float ratio) => ratio < 1f ? 1 : ratio > 1f ? -1 : 0;

    /// <summary>Raises the protection by what was spent on it.</summary>
    protected abstract void Raise(DayInfoParameters dayInfo, float share, float take);

    /// <summary>1 to spend more tomorrow, -1 to spend less, 0 to keep the factor.</summary>
    protected abstract int Direction(DayInfoParameters dayInfo);

    protected abstract void Save(float koefMod, float priorityMod);

    private void Load() => (koefMod, priorityMod) = (Record.koefMod, Record.priorityMod);
}

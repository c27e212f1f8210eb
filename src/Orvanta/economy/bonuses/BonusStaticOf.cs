namespace orvanta;

/// <summary>A kind's run-time bonus: reads the value of the level record at the position of the level asked for.</summary>
public abstract class BonusStaticOf<TConfig, TLevel> : BonusStatic
    where TConfig : BonusLevelsConfig<TLevel>
    where TLevel : BonusStaticLevel
{
    private TConfig? self;

    public TConfig selfConfig => self ?? throw new InvalidOperationException($"{GetType().Name} has no configuration.");

    // A level past the table (one shortened since it was bought) reads the last record instead of failing the day step.
    public override float GetEffectBonus(int level)
    {
        TLevel[] levels = selfConfig.Levels;
        return levels.Length == 0 ? 0f : Value(levels[Math.Clamp(level, 0, levels.Length - 1)]);
    }

    protected abstract float Value(TLevel level);

    protected override void BaseInit(BonusStaticConfig config) =>
        self = config as TConfig ?? throw new ArgumentException($"{GetType().Name} takes a {typeof(TConfig).Name}, not a {config.GetType().Name}.", nameof(config));
}

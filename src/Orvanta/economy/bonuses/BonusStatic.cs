namespace orvanta;

/// <summary>A permanent bonus in the game scene, answering its value at a level from the configuration it was made from.</summary>
public abstract class BonusStatic
{
    private BonusStaticConfig? config;

    public BonusStaticConfig baseConfig => config ?? throw new InvalidOperationException($"{GetType().Name} has no configuration.");

    public BonusStaticType BonusType => baseConfig.bonusType;

    public string KeyName => baseConfig.KeyName;

    public string KeyDescription => baseConfig.KeyDescription;

    public string Icon => baseConfig.icon;

    public void Init(BonusStaticConfig bonusConfig)
    {
        ArgumentNullException.ThrowIfNull(bonusConfig);
        config = bonusConfig;
        BaseInit(bonusConfig);
    }

    /// <summary>The bonus's value at <paramref name="level"/>.</summary>
    public abstract float GetEffectBonus(int level);

    protected abstract void BaseInit(BonusStaticConfig config);
}

/*
 * Builds level tables for bonus tests and starts a registry on them. Of picks the configuration
 * class for the kind, Levels turns the values into numbered records, and Named sets the kind and
 * text keys. The Install overloads pass finished tables to a registry, either one given or the
 * shared Instance, whose tables are then replaced for whoever uses it next.
 */
using orvanta;

namespace Orvanta.Tests.Game.Economy.Bonuses;

/// <summary>Level tables for tests: one kind's values from level 0, with prices of 10 crystals a level higher each step.</summary>
internal static class BonusTables
{
    /// <summary>
    /// The kinds keep their value in differently named fields, so each arm supplies its own way to
    /// store it. A kind without an arm throws, and a new kind needs one before tests can use it.
    /// </summary>
    public static BonusStaticConfig Of(BonusStaticType type, params float[] values) => type switch
    {
        BonusStaticType.ProtectionMissiles => Named(new ProtectionMissilesConfig { Levels = Levels(values, static v => new ProtectionMissilesLevel { ChanceExplosion = v }) }, type),
        BonusStaticType.ProjectileDamage => Named(new ProjectileDamageConfig { Levels = Levels(values, static v => new ProjectileDamageLevel { KoefDamage = v }) }, type),
        BonusStaticType.EventDamage => Named(new EventDamageConfig { Levels = Levels(values, static v => new EventDamageLevel { KoefDamage = v }) }, type),
        BonusStaticType.EventDurations => Named(new EventDurationsConfig { Levels = Levels(values, static v => new EventDurationsLevel { KoefDuration = v }) }, type),
        BonusStaticType.ShieldPenetration => Named(new ShieldPenetrationConfig { Levels = Levels(values, static v => new ShieldPenetrationLevel { Probability = v }) }, type),
        BonusStaticType.CashBonus => Named(new CashBonusConfig { Levels = Levels(values, static v => new CashBonusLevel { KoefMoney = v }) }, type),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <summary>Starts <paramref name="registry"/> on <paramref name="configs"/> as the game scene does, run-time bonuses included.</summary>
    public static void Install(BonusStatisticsController registry, params BonusStaticConfig[] configs)
    {
        // Init must come first, since the run-time bonuses are built from its tables; without
        // CreateBonuses effects read 0.
        registry.Init(new BonusStaticsConfig { BonusInfos = configs });
        registry.CreateBonuses();
    }

    /// <summary>The process's registry started on one table of <paramref name="type"/>.</summary>
    public static void Install(BonusStaticType type, params float[] values) => Install(BonusStatisticsController.Instance, Of(type, values));

    /// <summary>
    /// A value's position is its level: 1, 1.2, 1.5 become levels 0, 1, 2 at prices 10, 20, 30. No
    /// values give an empty table.
    /// </summary>
    private static T[] Levels<T>(float[] values, Func<float, T> make)
        where T : BonusStaticLevel =>
        [.. values.Select((value, level) =>
        {
            T record = make(value);
            record.Lvl = level;
            record.CostUpgrade = 10 * (level + 1);
            return record;
        })];

    /// <summary>
    /// Changes the given configuration and returns that same object.
    /// </summary>
    private static BonusStaticConfig Named(BonusStaticConfig config, BonusStaticType type)
    {
        config.bonusType = type;
        config.KeyName = $"Bonus_{type}_Name";
        config.KeyDescription = $"Bonus_{type}_Description";
        return config;
    }
}

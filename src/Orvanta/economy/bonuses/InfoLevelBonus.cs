/*
 * Pairs a bonus kind's level records with the texts and icon it is shown with. From fills it out
 * of a configuration, and BonusStatisticsController keeps these tables and searches them by Type.
 */
namespace orvanta;

/// <summary>The level table of one configured bonus, with the texts and icon it is shown with.</summary>
public sealed class InfoLevelBonus
{
    public readonly BonusStaticType Type;
    public readonly string IconSprite;
    public readonly List<BonusStaticLevel> Levels;
    public readonly string keyName;
    public readonly string keyDescritpion;

    public InfoLevelBonus(BonusStaticType type, string iconSprite, List<BonusStaticLevel> levels, string keyName, string keyDescritpion)
    {
        ArgumentNullException.ThrowIfNull(levels);
        Type = type;
        IconSprite = iconSprite;
        Levels = levels;
        this.keyName = keyName;
        this.keyDescritpion = keyDescritpion;
    }

    /// <summary>
    /// CreateLevel returns a new list, so adding or removing entries leaves the configuration's
    /// array alone, but the records themselves are shared with it.
    /// </summary>
    public static InfoLevelBonus From(BonusStaticConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        return new InfoLevelBonus(config.bonusType, config.icon, config.CreateLevel(), config.KeyName, config.KeyDescription);
    }
}

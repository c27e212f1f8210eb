namespace orvanta;

/// <summary>A kind's level records, listed from level 0 so that a record's position is its level.</summary>
public abstract class BonusLevelsConfig<TLevel> : BonusStaticConfig
    where TLevel : BonusStaticLevel
{
    public TLevel[] Levels = [];

    public override List<BonusStaticLevel> CreateLevel() => [.. Levels];
}

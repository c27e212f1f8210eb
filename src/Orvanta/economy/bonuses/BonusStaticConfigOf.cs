namespace orvanta;

/// <summary>A kind's configuration, which makes the kind's run-time bonus.</summary>
public abstract class BonusStaticConfigOf<TLevel, TBonus> : BonusLevelsConfig<TLevel>
    where TLevel : BonusStaticLevel
    where TBonus : BonusStatic, new()
{
    public override BonusStatic CreateBonus()
    {
        var bonus = new TBonus();
        bonus.Init(this);
        return bonus;
    }
}

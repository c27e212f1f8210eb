namespace orvanta;

/// <summary>One level of a permanent bonus; each kind's subclass adds the bonus's value at that level.</summary>
public abstract class BonusStaticLevel
{
    public int Lvl;

    /// <summary>The crystals the step from this level to the next costs; never charged at the last level.</summary>
    public int CostUpgrade;
}

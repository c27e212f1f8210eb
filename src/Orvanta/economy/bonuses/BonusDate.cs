/*
 * Keeps the level bought of one permanent bonus; isSave tells a level that was set from one never
 * set.
 */
namespace orvanta;

public sealed class BonusDate
{
    public BonusStaticType bonusType;
    public bool isSave;
    public int Lvl;

    public BonusDate()
    {
    }

    public BonusDate(BonusStaticType bonusType, bool isSave, int lvl)
    {
        this.bonusType = bonusType;
        this.isSave = isSave;
        Lvl = lvl;
    }
}

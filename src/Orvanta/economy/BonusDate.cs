/*
 * Holds one permanent bonus's bought level, set to 0 at Init while isSave is false.
 */
namespace orvanta;

public sealed class BonusDate
{
    public BonusStaticType bonusType;
    public bool isSave;
    public int Lvl;
}

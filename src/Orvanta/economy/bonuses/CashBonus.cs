/*
 * Takes the money multiplier from the level record that the base class picks by clamped position.
 */
namespace orvanta;

public sealed class CashBonus : BonusStaticOf<CashBonusConfig, CashBonusLevel>
{
    protected override float Value(CashBonusLevel level) => level.KoefMoney;
}

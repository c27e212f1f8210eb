/*
 * Ties the cash level table to CashBonus, which the inherited CreateBonus makes and initializes.
 */
namespace orvanta;

public sealed class CashBonusConfig : BonusStaticConfigOf<CashBonusLevel, CashBonus>;

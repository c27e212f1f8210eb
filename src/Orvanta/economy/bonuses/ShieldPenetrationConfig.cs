/*
 * Ties the shield breach probability table to the run-time bonus that reads it.
 */
namespace orvanta;

public sealed class ShieldPenetrationConfig : BonusStaticConfigOf<ShieldPenetrationLevel, ShieldPenetrationBonus>;

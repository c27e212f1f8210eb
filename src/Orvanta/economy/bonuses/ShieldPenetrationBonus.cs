/*
 * Gives a probability from 0 to 1, not a multiplier, from the record at the clamped level.
 */
namespace orvanta;

public sealed class ShieldPenetrationBonus : BonusStaticOf<ShieldPenetrationConfig, ShieldPenetrationLevel>
{
    protected override float Value(ShieldPenetrationLevel level) => level.Probability;
}

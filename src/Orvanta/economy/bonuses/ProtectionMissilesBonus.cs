/*
 * Gives a chance from 0 to 1, not a multiplier, from the record at the clamped level.
 */
namespace orvanta;

public sealed class ProtectionMissilesBonus : BonusStaticOf<ProtectionMissilesConfig, ProtectionMissilesLevel>
{
    protected override float Value(ProtectionMissilesLevel level) => level.ChanceExplosion;
}

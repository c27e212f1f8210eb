/*
 * Ties the explosion chance table to the run-time bonus that reads it.
 */
namespace orvanta;

public sealed class ProtectionMissilesConfig : BonusStaticConfigOf<ProtectionMissilesLevel, ProtectionMissilesBonus>;

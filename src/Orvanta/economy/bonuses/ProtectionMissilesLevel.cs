namespace orvanta;

public sealed class ProtectionMissilesLevel : BonusStaticLevel
{
    /// <summary>The chance, 0 to 1, that a defense rocket blows itself up in flight.</summary>
    public float ChanceExplosion;
}

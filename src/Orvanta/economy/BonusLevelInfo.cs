namespace orvanta;

/// <summary>One level of a permanent bonus.</summary>
public sealed class BonusLevelInfo
{
    public int Lvl;

    /// <summary>The bonus's factor at this level.</summary>
    public float Value;

    /// <summary>For the rocket protection: the chance, 0..1, that a defense rocket destroys itself.</summary>
    public float ChanceExplosion;
}

namespace orvanta;

public sealed class ShieldPenetrationLevel : BonusStaticLevel
{
    /// <summary>The chance, 0 to 1, that the event laser breaches the raised shield.</summary>
    public float Probability;
}

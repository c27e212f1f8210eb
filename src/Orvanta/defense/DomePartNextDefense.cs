namespace orvanta;

public sealed class DomePartNextDefense : PartNextDefenseState
{
    /// <summary>The numerator of the dome factor during the part.</summary>
    public float koefDome;
}

namespace orvanta;

public sealed class SatellitePartNextDefense : PartNextDefenseState
{
    /// <summary>The satellites shown during the part.</summary>
    public int satelliteCount;
}

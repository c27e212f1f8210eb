namespace orvanta;

/// <summary>One row of a level's rating table.</summary>
public sealed class RateInfo
{
    public float percent;
    public int day;
}

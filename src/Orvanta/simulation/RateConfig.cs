namespace orvanta;

/// <summary>A level's rating table; rows in editor order, not necessarily sorted.</summary>
public sealed class RateConfig
{
    public RateInfo[] rewardInfos = [];
}

namespace orvanta;

/// <summary>What the ads network reports about one of its adverts.</summary>
public enum AdsNetworkEvent
{
    Loaded,
    FailedToLoad,
    Opening,
    Started,
    Rewarded,
    Closed,
}

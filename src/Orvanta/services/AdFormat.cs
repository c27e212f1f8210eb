namespace orvanta;

/// <summary>The three kinds of advert the network serves.</summary>
public enum AdFormat
{
    Interstitial,
    Banner,
    Rewarded,
}

using orvanta;

namespace Orvanta.Tests.Game.Foundation.Flow;

/// <summary>A network that never fills: a scene test meets no advert it did not ask for, whatever the machine's speed.</summary>
internal sealed class SilentAdsNetwork : IAdsNetwork
{
    public Action<AdFormat, AdsNetworkEvent, string>? Raised { get; set; }

    public float BannerHeight => 0f;

    public void Load(AdFormat format)
    {
    }

    public bool IsLoaded(AdFormat format) => false;

    public bool Show(AdFormat format) => false;
}

using Orvanta.Engine;

namespace orvanta;

/// <summary>The adverts' own canvas over every screen and the toast: the banner strip, the advert and the test panel.</summary>
internal static class AdsLayout
{
    private const int SortOrder = 150;

    public static (BannerStrip Banner, AdvertPanel Advert, FakeAdsPanel Fake) Build(Node owner)
    {
        Node canvas = owner.Runtime.CreateNode("AdsCanvas", owner);
        canvas.Add<Canvas>().SortOrder = SortOrder;
        RectNode.Of(canvas).Stretch();
        BannerStrip banner = UiParts.Stretched(canvas, "BannerStrip").Add<BannerStrip>();
        AdvertPanel advert = UiParts.Stretched(canvas, "Advert").Add<AdvertPanel>();
        Node fakeNode = UiParts.Stretched(canvas, "AdCanvas");
        FakeAdsPanel fake = fakeNode.Add<FakeAdsPanel>();
        fakeNode.SetActive(false);
        return (banner, advert, fake);
    }
}

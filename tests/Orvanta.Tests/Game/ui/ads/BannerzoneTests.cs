/*
 * Checks Bannerzone both when it is handed a height and when it hears one published through
 * UpdateBannerZone. With a container the zone becomes the container's preferred height and the
 * screen stays put; without one the screen's own rectangle moves by it. The constructor makes the
 * host's runtime current before any singleton is asked for.
 */
using System.Numerics;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Ui.Ads;

/// <summary>How a screen keeps clear of the banner: the zone is the banner's height and 15 percent more.</summary>
public sealed class BannerzoneTests : IDisposable
{
    private readonly TestHost host = new();

    public BannerzoneTests() => SingletonRuntime.Current = host.Runtime;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0f, true, 0f)]
    [InlineData(100f, true, 115f)]
    [InlineData(150f, true, 172.5f)]
    [InlineData(0f, false, 0f)]
    [InlineData(100f, false, 115f)]
    [InlineData(150f, false, 172.5f)]
    public void TheZoneGoesToTheContainerOrLiftsTheRectangle(float banner, bool withContainer, float zone)
    {
        Node node = host.Runtime.CreateNode("Screen");
        RectNode rect = RectNode.Of(node);
        rect.AnchoredPosition = new Vector2(10f, 1700f);
        Bannerzone keeper = node.Add<Bannerzone>();
        LayoutElement? container = withContainer ? host.Runtime.CreateNode("Container").Add<LayoutElement>() : null;
        keeper.bannerContainer = container;

        // A first, larger banner must not add to the second's zone.
        keeper.SetBannerContainer(400f);
        keeper.SetBannerContainer(banner);

        Assert.Equal(15f, keeper.PercentSize);
        if (container is not null)
        {
            Assert.Equal(zone, container.PreferredHeight, 3);
            Assert.Equal(new Vector2(10f, 1700f), rect.AnchoredPosition);
        }
        else
        {
            // Measured from the starting position, not from where the first banner left it: a
            // banner of 100 gives 1700 - 115 = 1585, although 400 had already moved it by 460.
            Assert.Equal(new Vector2(10f, 1700f - zone), rect.AnchoredPosition);
        }
    }

    [Fact]
    public void AScreenFollowsEveryPublishedHeight()
    {
        Node node = host.Runtime.CreateNode("Screen");
        Bannerzone keeper = node.Add<Bannerzone>();
        // The first frame starts the component, so it is listening before a height is published;
        // after that no frame is needed for Lift to follow.
        host.RunFrames(1);

        UpdateBannerZone.Instance.AdBannerHeight = 200f;
        Assert.Equal(230f, keeper.Lift, 3);
        UpdateBannerZone.Instance.AdBannerHeight = 0f;
        Assert.Equal(0f, keeper.Lift);
    }
}

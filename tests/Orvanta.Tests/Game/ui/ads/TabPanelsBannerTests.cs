/*
 * Compares on-screen rectangles in a real run, with and without a banner. Each case publishes a
 * height, runs two frames so that the layout catches up, and then reads the bar's and the panel's
 * rectangles. Y grows downwards, so a risen bar has a smaller Y, and a panel clear of it has its
 * Bottom at or above the bar's Y.
 */
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.Flow;

namespace Orvanta.Tests.Game.Ui.Ads;

/// <summary>With a banner at the screen's foot the bottom bar rises, and every tab's panel rises with it, clear of the bar.</summary>
public sealed class TabPanelsBannerTests : IDisposable
{
    private readonly SceneHost app = new();

    public TabPanelsBannerTests()
    {
        app.StartInMenu();
        app.Store.FinishTutor();
        app.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);
        app.Host.RunSeconds(3);
    }

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(nameof(ScreenUpgradeParameters))]
    [InlineData(nameof(ScreenEvents))]
    [InlineData(nameof(ScreenModeDestroyer))]
    [InlineData(nameof(ScreenShop))]
    [InlineData(nameof(ScreenStorage))]
    [InlineData(nameof(ScreenAchievement))]
    public void ATabsPanelStaysAboveTheRisenBar(string tab)
    {
        GUIController screens = GUIController.Instance;
        ScreenBottomBar bar = screens.FoundScreen<ScreenBottomBar>()!;
        // The cases carry type names, so the screen is matched by its exact type; First throws if
        // it was not made.
        GUIScreen screen = screens.Screens.First(made => made.GetType().Name == tab);
        // Zero is published first so that the resting position does not depend on a height set
        // earlier.
        UpdateBannerZone.Instance.AdBannerHeight = 0f;
        app.Host.RunFrames(2);
        float lowered = Panel(bar.Node, "Bar").Y;

        UpdateBannerZone.Instance.AdBannerHeight = SimulatedAdsNetwork.BannerPixels;
        app.Host.RunFrames(2);

        Rect barRect = Panel(bar.Node, "Bar");
        Assert.True(barRect.Y < lowered, "The bar did not rise above the banner.");
        Assert.True(Panel(screen.Node, "Panel").Bottom <= barRect.Y + 0.5f, $"{tab}'s panel reaches under the bar.");
    }

    /// <summary>
    /// Looks among the screen's direct children only, and throws if none has the name.
    /// </summary>
    private static Rect Panel(Node screen, string name) =>
        RectNode.Of(screen.Children.First(child => child.Name == name)).ScreenRect;
}

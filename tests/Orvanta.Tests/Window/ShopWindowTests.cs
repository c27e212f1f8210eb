/*
 * Checks the shop tab in one shared frame: how far the countdown bar is filled, and where the buy
 * buttons of the featured tile and the first two listed tiles stand. Sample points come from the
 * layout constants of ScreenShop and ItemGlobalShop, and ShopSample supplies the share of time
 * that the scene has set up.
 */
using orvanta;
using Orvanta.Samples;
using static Orvanta.Tests.Window.ShotPixels;

namespace Orvanta.Tests.Window;

public sealed class ShopWindowTests(ShopShot shot) : IClassFixture<ShopShot>
{
    private const int Near = 40;

    private const float RowTop = ScreenShop.PanelTop + ScreenShop.FeaturedTop;
    private const float BarLeft = ScreenShop.PanelLeft + ScreenShop.SideLeft;
    /// <summary>
    /// Half the bar's height down, so the samples keep clear of its upper and lower edges.
    /// </summary>
    private const float BarMiddle = RowTop + ScreenShop.CountdownBarTop + (ScreenShop.CountdownBarHeight / 2f);

    [WindowFact]
    public void TheCountdownBarIsFilledAsFarAsTheFeaturedPeriodHasPassed()
    {
        AssertNear(Rgb(UiParts.Crystal), shot.At(ScreenShop.PanelLeft + 6f, ScreenShop.PanelTop + 400f), "panel's accent");
        // The two samples straddle the expected end of the fill. With a quarter of the period
        // passed they fall at 20 % and 32.5 % of the bar's width, so the real end must lie between
        // them.
        float filled = ScreenShop.SideWidth * ShopSample.PassedShare;
        AssertNear(Rgb(UiParts.Crystal), shot.At(BarLeft + (filled * 0.8f), BarMiddle), "filled part of the countdown bar");
        AssertNear(Rgb(UiParts.Night), shot.At(BarLeft + (filled * 1.3f), BarMiddle), "part of the countdown bar still to fill");
    }

    [WindowFact]
    public void TheFeaturedTileAndTheFirstRowOfTilesEachShowTheirBuyButton()
    {
        // Offsets inside the featured tile are multiplied by its scale, as the whole tile is drawn
        // resized.
        float featuredBuy = RowTop + ((ItemGlobalShop.BuyRect.Y + 10f) * ScreenShop.FeaturedScale);
        AssertNear(Rgb(UiParts.Teal), shot.At(ScreenShop.PanelLeft + ScreenShop.Inset + 16f + (40f * ScreenShop.FeaturedScale), featuredBuy), "featured tile's buy button");

        float rowBuy = ScreenShop.PanelTop + ScreenShop.ListTop + ItemGlobalShop.BuyRect.Y + 10f;
        float listWidth = ScreenShop.PanelWidth - (2f * ScreenShop.Inset);
        // Two tiles and the gap between them are centred in the list, so half of the width left
        // over comes before the first tile.
        float firstLeft = ScreenShop.PanelLeft + ScreenShop.Inset + ((listWidth - (2f * ItemGlobalShop.Width) - ScreenShop.TileGap) / 2f);
        AssertNear(Rgb(UiParts.Teal), shot.At(firstLeft + ItemGlobalShop.BuyRect.X + 40f, rowBuy), "first tile's buy button");
        AssertNear(Rgb(UiParts.Teal), shot.At(firstLeft + ItemGlobalShop.Width + ScreenShop.TileGap + ItemGlobalShop.BuyRect.X + 40f, rowBuy), "second tile's buy button");
    }

    private static void AssertNear((byte R, byte G, byte B) expected, (byte R, byte G, byte B) actual, string what) =>
        Assert.True(Difference(expected, actual) <= Near, $"The {what} is {actual}, not near {expected}.");
}

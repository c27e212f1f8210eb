/*
 * Probes the top bar in two shots, one of Earth and one of Mars, at points derived from
 * ScreenTopBar's layout constants. A panel counts as present when a point near its right edge has
 * the card colour, and as absent when that point differs from it by more than Near. Bars are read
 * at one end: the left end tells whether filling has begun, the right end whether it is complete.
 */
using orvanta;
using Orvanta.Samples;
using static Orvanta.Tests.Window.ShotPixels;

namespace Orvanta.Tests.Window;

/// <summary>The top bar's defense panels in the shipped game scene: Earth's shield and bunkers, Mars's domes.</summary>
public sealed class DefensePanelsWindowTests : IClassFixture<DefensePanelsEarthShot>, IClassFixture<DefensePanelsMarsShot>
{
    /// <summary>
    /// Serves both ways: at most this for a match, more than this for a panel that must be missing.
    /// </summary>
    private const int Near = 40;
    /// <summary>
    /// Middle of a bar whose lower edge is 4 units above the chip's: a chip of 60 with a bar of 10
    /// gives 51.
    /// </summary>
    private const float BarY = ScreenTopBar.ChipHeight - (ScreenTopBar.ChipBarHeight / 2f) - 4f;
    /// <summary>
    /// Six units past a square as wide as the chip is high, so a bar that has barely begun already
    /// covers the point.
    /// </summary>
    private const float BarLeft = ScreenTopBar.LeftColumn + ScreenTopBar.ChipHeight + 6f;

    private readonly DefensePanelsEarthShot earth;
    private readonly DefensePanelsMarsShot mars;

    public DefensePanelsWindowTests(DefensePanelsEarthShot earth, DefensePanelsMarsShot mars)
    {
        this.earth = earth;
        this.mars = mars;
    }

    [WindowFact]
    public void EarthShowsTheShieldsWaitFillingAndTheOpenBunkersWithTheLadderComplete()
    {
        (byte R, byte G, byte B) shieldFill = earth.At(BarLeft, ScreenTopBar.ShieldTop + BarY);
        (byte R, byte G, byte B) bunker = earth.At(ScreenTopBar.LeftColumn + ScreenTopBar.PanelWidth - 8f, ScreenTopBar.BunkerTop + 8f);
        (byte R, byte G, byte B) dome = earth.At(ScreenTopBar.LeftColumn + ScreenTopBar.DomeWidth - 8f, ScreenTopBar.DomeTop(0) + 8f);
        Assert.True(Difference(Rgb(UiParts.Crystal), shieldFill) <= Near, $"The shield's bar starts {shieldFill}.");
        Assert.True(Difference(Rgb(UiParts.Card), bunker) <= Near, $"The bunker panel is {bunker}.");
        Assert.True(Difference(Rgb(UiParts.Card), dome) > Near, $"Earth shows a dome panel: {dome}.");
        // One point stands for the text, with the tolerance doubled to 80; a layout change that
        // moves the letters off it fails the check.
        Assert.True(Difference(Rgb(UiParts.Live), earth.At(ScreenTopBar.LeftColumn + 120f, ScreenTopBar.ProgressTop + (ScreenTopBar.ChipHeight / 2f))) <= Near * 2, "No closing text of the ladder.");
    }

    [WindowFact]
    public void MarsShowsOneDomePanelPerColonyWithTheStandingOnesBarFull()
    {
        for (int i = 0; i < DefensePanelsSample.MarsColonies; i++)
        {
            (byte R, byte G, byte B) card = mars.At(ScreenTopBar.LeftColumn + ScreenTopBar.DomeWidth - 8f, ScreenTopBar.DomeTop(i) + 8f);
            Assert.True(Difference(Rgb(UiParts.Card), card) <= Near, $"Dome panel {i} is {card}.");
        }

        (byte R, byte G, byte B) full = mars.At(ScreenTopBar.LeftColumn + ScreenTopBar.DomeWidth - 14f, ScreenTopBar.DomeTop(0) + BarY);
        (byte R, byte G, byte B) building = mars.At(ScreenTopBar.LeftColumn + ScreenTopBar.DomeWidth - 14f, ScreenTopBar.DomeTop(1) + BarY);
        (byte R, byte G, byte B) shield = mars.At(ScreenTopBar.LeftColumn + ScreenTopBar.PanelWidth - 8f, ScreenTopBar.ShieldTop + 8f);
        // The probe lies 14 units short of the panel's right edge, where a partly filled bar does
        // not reach.
        Assert.True(Difference(Rgb(UiParts.Live), full) <= Near, $"The standing dome's bar ends {full}.");
        // The same spot on the second dome must still show the unfilled back.
        Assert.True(Difference(Rgb(UiParts.Slate), building) <= Near, $"The building dome's bar ends {building}.");
        Assert.True(Difference(Rgb(UiParts.Card), shield) > Near, $"Mars shows a shield panel before its shield: {shield}.");
    }
}

/*
 * Checks the upgrades tab in one shared screenshot, comparing single pixels of the first two rows
 * with the interface's colours. The sample points are built from the game's own layout constants,
 * so they follow when a panel, row or button is moved there.
 */
using orvanta;
using static Orvanta.Tests.Window.ShotPixels;

namespace Orvanta.Tests.Window;

public sealed class UpgradesWindowTests : IClassFixture<UpgradesShot>
{
    private const int Near = 40;

    // The first row's top-left corner on the reference canvas, and the step to the next row.
    private const float RowLeft = ScreenUpgradeParameters.PanelLeft + ScreenUpgradeParameters.ListInset;
    private const float RowTop = ScreenUpgradeParameters.PanelTop + ScreenUpgradeParameters.ListInset;
    private const float RowStep = UpgradeButton.Height + ScreenUpgradeParameters.RowSpacing;
    /// <summary>
    /// Canvas Y of the first row's lower section; adding RowStep gives the same place in the next
    /// row.
    /// </summary>
    private const float SectionTop = RowTop + UpgradeButton.SectionTop;

    private readonly UpgradesShot upgrades;

    public UpgradesWindowTests(UpgradesShot upgrades)
    {
        this.upgrades = upgrades;
    }

    [WindowFact]
    public void TheBoughtUpgradeCountsDownWithItsBarAndSpeedUpWhileTheNextRowOffersItsPrice()
    {
        (byte R, byte G, byte B) barStart = upgrades.At(RowLeft + UpgradeButton.TimeLeft + 8f, SectionTop + UpgradeButton.TimerTop + 8f);
        (byte R, byte G, byte B) barEnd = upgrades.At(RowLeft + UpgradeButton.TimeLeft + UpgradeButton.TimeWidth - 8f, SectionTop + UpgradeButton.TimerTop + 8f);
        (byte R, byte G, byte B) speedUp = upgrades.At(RowLeft + UpgradeButton.BuyLeft + 16f, SectionTop + 16f);
        (byte R, byte G, byte B) buy = upgrades.At(RowLeft + UpgradeButton.BuyLeft + 16f, SectionTop + RowStep + 16f);

        // The two samples lie 8 units inside the bar's ends. Teal at the start and another colour
        // at the end mean the countdown is under way but not complete.
        Assert.True(Difference(Rgb(UiParts.Teal), barStart) <= Near, $"The countdown bar's filled start is {barStart}.");
        Assert.True(Difference(Rgb(UiParts.Teal), barEnd) > Near, $"The countdown bar's end is {barEnd}, already full.");
        Assert.True(Difference(Rgb(UiParts.CrystalButton), speedUp) <= Near, $"The speed-up button is {speedUp}.");
        Assert.True(Difference(Rgb(UiParts.Amber), buy) <= Near, $"The next row's buy button is {buy}.");
        // The captured output is checked too, since an error can be logged while these four pixels
        // still look right.
        Assert.DoesNotContain("[error]", upgrades.Output, StringComparison.Ordinal);
    }
}

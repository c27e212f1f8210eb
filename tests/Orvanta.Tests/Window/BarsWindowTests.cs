/*
 * Checks sampled pixels of one screenshot of the top and bottom bars. The shot is a class fixture,
 * made once and passed to the constructor of each test's instance. Sample points are worked out
 * from the layout constants of the screens, so a moved button is followed, while a changed colour
 * or a missing part fails.
 */
using orvanta;
using static Orvanta.Tests.Window.ShotPixels;

namespace Orvanta.Tests.Window;

/// <summary>The bars with every screen they open: the top bar's buttons and badge, and six tabs with the shop selected.</summary>
public sealed class BarsWindowTests : IClassFixture<BarsSampleShot>
{
    private const int Near = 40;

    private readonly BarsSampleShot bars;

    public BarsWindowTests(BarsSampleShot bars) => this.bars = bars;

    [WindowFact]
    public void TheTopBarShowsItsShopSettingsAndInformationButtons()
    {
        (byte R, byte G, byte B) shop = bars.At(ScreenTopBar.ShopLeft + 6f, ScreenTopBar.ShopTop + 6f);
        Assert.True(Difference(Rgb(UiParts.Gold), shop) <= Near, $"Shop button is {shop}.");

        // The three buttons share one face colour and one row, so just the left edge varies; 5
        // units in from the corner avoids the icon.
        foreach (float left in (float[])[ScreenTopBar.SettingsLeft, ScreenTopBar.DefenseInfoLeft, ScreenTopBar.MissionInfoLeft])
        {
            (byte R, byte G, byte B) face = bars.At(left + 5f, ScreenTopBar.ButtonsTop + 5f);
            Assert.True(Difference(Rgb(UiParts.Card), face) <= Near, $"The button at {left} is {face}.");
        }

        // Left of the information icon's letter, on its blue disc.
        (byte R, byte G, byte B) info = bars.At(ScreenTopBar.MissionInfoLeft + (ScreenTopBar.ButtonSide * 0.3f), ScreenTopBar.ButtonsTop + (ScreenTopBar.ButtonSide / 2f));
        // Blue is compared with red instead of an exact colour: a blue of 200 with a red of 100
        // passes, a grey does not.
        Assert.True(info.B > info.R + 60, $"Mission info icon is {info}.");
    }

    [WindowFact]
    public void TheMultiplierBadgeHasPoppedInWithItsTimerPartlyFull()
    {
        // The timer lies along the badge's bottom edge, so half its height is taken off the bottom
        // to reach its middle.
        const float TimerY = ScreenTopBar.BadgeTop + ScreenTopBar.BadgeHeight - (ScreenTopBar.BadgeTimerHeight / 2f);
        (byte R, byte G, byte B) accent = bars.At(ScreenTopBar.BadgeLeft + 4f, ScreenTopBar.BadgeTop + (ScreenTopBar.BadgeHeight / 2f));
        (byte R, byte G, byte B) left = bars.At(ScreenTopBar.BadgeLeft + (ScreenTopBar.BadgeWidth * 0.3f), TimerY);
        (byte R, byte G, byte B) gone = bars.At(ScreenTopBar.BadgeLeft + (ScreenTopBar.BadgeWidth * 0.9f), TimerY);
        Assert.True(Difference(Rgb(UiParts.Danger), accent) <= Near, $"Badge edge is {accent}.");
        // The samples at 30% and 90% of the badge's width mean the fill must end somewhere between
        // them when the shot is taken. A different shot time or timer length can move it out of
        // that range.
        Assert.True(Difference(Rgb(UiParts.Danger), left) <= Near, $"Timer's filled part is {left}.");
        Assert.True(Difference(Rgb(UiParts.Slate), gone) <= Near, $"Timer's spent part is {gone}.");
    }

    [WindowFact]
    public void SixTabsShareTheRowAndTheShopsIsTheSelectedOne()
    {
        // The middle of the marker, which runs along the bottom of the tab.
        const float MarkerY = ScreenBottomBar.TabTop + ButtonBar.Height - (ButtonBar.MarkerHeight / 2f);
        for (int i = 0; i < 6; i++)
        {
            (float tabLeft, float width) = ScreenBottomBar.TabPlace(i, 6);
            (byte R, byte G, byte B) marker = bars.At(tabLeft + ButtonBar.AccentWidth + ((width - ButtonBar.AccentWidth) / 2f), MarkerY);
            (byte R, byte G, byte B) edge = bars.At(tabLeft + (ButtonBar.AccentWidth / 2f), ScreenBottomBar.TabTop + 20f);
            // This check is reversed: any colour clearly different from the plain card passes, so
            // the tabs may have different accents.
            Assert.True(Difference(edge, Rgb(UiParts.Card)) > Near, $"Tab {i} has no accent edge: {edge}.");
            bool selected = Difference(Rgb(UiParts.Crystal), marker) <= Near;
            // Works in both directions: the tab at index 3 must show the marker and the other five
            // must not.
            Assert.True(selected == (i == 3), $"Tab {i}'s marker is {marker}.");
        }
    }
}

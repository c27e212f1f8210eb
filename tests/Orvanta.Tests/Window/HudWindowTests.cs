/*
 * Probes single points of two pictures, the HUD with its events tab open and the win card over the
 * HUD, and compares them with the colours the interface code itself uses. Both pictures come from
 * class fixtures, so they are taken once and shared by the tests. Points are given in canvas units
 * and scaled to pixels by the shots, so a layout change moves what a fixed point hits.
 */
using orvanta;
using static Orvanta.Tests.Window.ShotPixels;

namespace Orvanta.Tests.Window;

public sealed class HudWindowTests : IClassFixture<HudSampleShot>, IClassFixture<WinSampleShot>
{
    /// <summary>
    /// The largest colour difference that still counts as the same colour.
    /// </summary>
    private const int Near = 40;

    private readonly HudSampleShot hud;
    private readonly WinSampleShot win;

    public HudWindowTests(HudSampleShot hud, WinSampleShot win)
    {
        this.hud = hud;
        this.win = win;
    }

    [WindowFact]
    public void TheTopBarsCountersCarryTheirCurrencysIcons()
    {
        // The middle of each counter's icon: a gold coin, a blue crystal.
        (byte R, byte G, byte B) coin = hud.At(58f, 62f);
        (byte R, byte G, byte B) crystal = hud.At(374f, 62f);
        Assert.True(coin.R > 180 && coin.R > coin.B + 80, $"Money icon is {coin}.");
        Assert.True(crystal.B > 150 && crystal.B > crystal.R + 40, $"Crystal icon is {crystal}.");
    }

    [WindowFact]
    public void TheOpenedEventPanelShowsARunningAndAStartingBadgeInTheirTones()
    {
        // The first badge's icon (running) and the second's (three days to go), down the right edge.
        var badge = new EventInfoUI();
        (byte R, byte G, byte B) running = hud.At(942f, 506f);
        (byte R, byte G, byte B) soon = hud.At(942f, 638f);
        // The expected tones are read from a fresh EventInfoUI, so the test follows a change of
        // its colours.
        Assert.True(Difference(Rgb(badge.colorFour), running) <= Near, $"Running badge is {running}.");
        Assert.True(Difference(Rgb(badge.colorThree), soon) <= Near, $"Starting badge is {soon}.");
    }

    [WindowFact]
    public void TheEventsTabIsTheSelectedOneAndTheBlockShowsOnTheBarAndTheTab()
    {
        // The middle of each tab's selected marker.
        const float MarkerX = ButtonBar.AccentWidth + ((ButtonBar.Width - ButtonBar.AccentWidth) / 2f);
        // Half a marker height up from the tab's bottom edge, which is the middle of the marker
        // strip.
        const float MarkerY = ScreenBottomBar.TabTop + ButtonBar.Height - (ButtonBar.MarkerHeight / 2f);
        (byte R, byte G, byte B) selected = hud.At(ScreenBottomBar.EventsTabLeft + MarkerX, MarkerY);
        (byte R, byte G, byte B) other = hud.At(ScreenBottomBar.GunTabLeft + MarkerX, MarkerY);
        Assert.True(Difference(Rgb(UiParts.Teal), selected) <= Near, $"Events tab marker is {selected}.");
        // This is the reverse comparison: the gun tab's marker has to be further than Near from
        // Danger, which shows that it is not lit.
        Assert.True(Difference(Rgb(UiParts.Danger), other) > Near, $"Gun tab marker is {other}.");

        (byte R, byte G, byte B) edge = hud.At(540f, ScreenBottomBar.Top - (ScreenBottomBar.BlockHeight / 2f));
        // Half a block height above the bar's top edge lies inside the block strip, where red must
        // clearly lead green.
        Assert.True(edge.R > edge.G + 40, $"The bar's block edge is {edge}.");

        // Just inside the block panel's top-left corner, which stands over the events tab's panel.
        (byte R, byte G, byte B) panel = hud.At(ScreenEvents.PanelLeft + 6f, ScreenEvents.PanelTop - ScreenEvents.BlockGap - ScreenEvents.BlockHeight + 6f);
        Assert.True(Difference(Rgb(ScreenEvents.Blocked), panel) <= Near, $"The events tab's block panel is {panel}.");
    }

    [WindowFact]
    public void TheWinCardHasGrownInOverTheShadedHud()
    {
        Assert.True(Difference(Rgb(UiParts.Gold), win.At(540f, 547f)) <= Near, $"Accent is {win.At(540f, 547f)}.");
        Assert.True(Difference(Rgb(UiParts.Card), win.At(110f, 1260f)) <= Near, $"Card is {win.At(110f, 1260f)}.");
        Assert.True(Difference(Rgb(UiParts.Teal), win.At(280f, 1110f)) <= Near, $"Menu button is {win.At(280f, 1110f)}.");

        // The money mark under the 62 % black shade.
        (byte R, byte G, byte B) shaded = win.At(58f, 62f);
        // A 62 % shade leaves 38 % of the light, so a red of 255 drops to about 97. The unshaded
        // coin has a red above 180, so it would fall outside this range.
        Assert.InRange(shaded.R, 60, 140);
    }
}

using orvanta;

namespace Orvanta.Tests.Window;

public sealed class HudWindowTests : IClassFixture<HudSampleShot>, IClassFixture<WinSampleShot>
{
    private const int Near = 40;

    private readonly HudSampleShot hud;
    private readonly WinSampleShot win;

    public HudWindowTests(HudSampleShot hud, WinSampleShot win)
    {
        this.hud = hud;
        this.win = win;
    }

    [WindowFact]
    public void TheTopBarsCountersCarryTheirCurrencysColours()
    {
        Assert.True(Difference(Rgb(HudParts.Gold), hud.At(58f, 62f)) <= Near, $"Money mark is {hud.At(58f, 62f)}.");
        Assert.True(Difference(Rgb(HudParts.Crystal), hud.At(374f, 62f)) <= Near, $"Crystal mark is {hud.At(374f, 62f)}.");
    }

    [WindowFact]
    public void TheOpenedEventPanelShowsARunningAndAStartingBadgeInTheirTones()
    {
        // The first badge's icon (running) and the second's (three days to go), down the right edge.
        var badge = new EventInfoUI();
        (byte R, byte G, byte B) running = hud.At(942f, 506f);
        (byte R, byte G, byte B) soon = hud.At(942f, 638f);
        Assert.True(Difference(Rgb(badge.colorFour), running) <= Near, $"Running badge is {running}.");
        Assert.True(Difference(Rgb(badge.colorThree), soon) <= Near, $"Starting badge is {soon}.");
    }

    [WindowFact]
    public void TheEventsTabIsTheSelectedOneAndTheBlockShowsOnTheBarAndTheTab()
    {
        (byte R, byte G, byte B) selected = hud.At(286f, 1899f);
        (byte R, byte G, byte B) other = hud.At(806f, 1899f);
        Assert.True(Difference(Rgb(HudParts.Teal), selected) <= Near, $"Events tab marker is {selected}.");
        Assert.True(Difference(Rgb(HudParts.Danger), other) > Near, $"Gun tab marker is {other}.");

        (byte R, byte G, byte B) edge = hud.At(540f, 1693f);
        Assert.True(edge.R > edge.G + 40, $"The bar's block edge is {edge}.");
        (byte R, byte G, byte B) panel = hud.At(30f, 992f);
        Assert.True(Difference((120, 30, 30), panel) <= Near, $"The events tab's block panel is {panel}.");
    }

    [WindowFact]
    public void TheWinCardHasGrownInOverTheShadedHud()
    {
        Assert.True(Difference(Rgb(HudParts.Gold), win.At(540f, 547f)) <= Near, $"Accent is {win.At(540f, 547f)}.");
        Assert.True(Difference(Rgb(HudParts.Card), win.At(110f, 1260f)) <= Near, $"Card is {win.At(110f, 1260f)}.");
        Assert.True(Difference(Rgb(HudParts.Teal), win.At(280f, 1110f)) <= Near, $"Menu button is {win.At(280f, 1110f)}.");

        // The money mark under the 62 % black shade.
        (byte R, byte G, byte B) shaded = win.At(58f, 62f);
        Assert.InRange(shaded.R, 60, 140);
    }

    private static (byte R, byte G, byte B) Rgb(Orvanta.Engine.Color colour) =>
        ((byte)(colour.R * 255f), (byte)(colour.G * 255f), (byte)(colour.B * 255f));

    private static int Difference((byte R, byte G, byte B) a, (byte R, byte G, byte B) b) =>
        Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
}

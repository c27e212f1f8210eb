/*
 * Checks three rendered tutorial scenes by their pixels, read at canvas coordinates that each shot
 * scales to its image. The test framework creates each shot once as a class fixture, and the tests
 * only read from them, so their order does not matter. A test samples a colour at one point or
 * counts matching points in a box through Count, then calls AssertShaded to confirm the game
 * behind is dimmed.
 */
using orvanta;
using Orvanta.Engine;
using static Orvanta.Tests.Window.ShotPixels;

namespace Orvanta.Tests.Window;

public sealed class TutorWindowTests(TutorDialogShot dialog, TutorChainShot chain, TutorSatelliteShot satellite)
    : IClassFixture<TutorDialogShot>, IClassFixture<TutorChainShot>, IClassFixture<TutorSatelliteShot>
{
    private static readonly Rect Card = SituationalTip.DialogCard;

    [WindowFact]
    public void TheDialogStandsOverTheShadedGameWithItsButtonAndATextHalfTyped()
    {
        Assert.True(Difference(Rgb(UiParts.Slate), dialog.At(Card.X + 12f, Card.Y + 300f)) <= 40, "No dialog card.");
        // The box stops 40 units short of the card's right and bottom edges. It yields 180 x 55 =
        // 9900 samples, so the button has to fill over a tenth of it.
        int teal = Count(dialog.At, Card.Right - 400f, Card.Bottom - 150f, 360f, 110f, p => Difference(p, Rgb(UiParts.Teal)) < 50);
        Assert.True(teal > 1000, $"Only {teal} points of the dialog's button.");

        int firstLine = Count(dialog.At, Card.X + 300f, Card.Y + 30f, 660f, 50f, Light);
        // Text in the first line and none in this lower box together show that typing has begun
        // but not finished, so the result depends on the shot's capture time.
        int lastLines = Count(dialog.At, Card.X + 300f, Card.Y + 260f, 660f, 100f, Light);
        Assert.True(firstLine > 40, $"Only {firstLine} light points in the text's first line.");
        Assert.True(lastLines == 0, $"{lastLines} light points where the text has not been typed yet.");
        AssertShaded(dialog.At);
    }

    [WindowFact]
    public void TheThirdStepLightsTheEventsTabWithTheFingerOnIt()
    {
        Rect tab = RectOfEventsTab();
        // Ten extra units on each side take in a frame drawn outside the tab's own edges.
        int gold = Count(chain.At, tab.X - 10f, tab.Y - 10f, tab.Width + 20f, tab.Height + 20f, Gold);
        Assert.True(gold > 150, $"Only {gold} points of the gold frame round the events tab.");
        // The box runs from 200 units above the tab's top to 60 below it.
        int skin = Count(chain.At, tab.X, tab.Y - 200f, tab.Width, 260f, Skin);
        Assert.True(skin > 100, $"Only {skin} points of the finger over the events tab.");
        AssertShaded(chain.At);
    }

    [WindowFact]
    public void TheFirstSatelliteIsLitInAGoldFrameWithTheFingerOnItUnderTheBubble()
    {
        // The whole canvas is searched, so this proves the frame is present but not where it
        // stands.
        int gold = Count(satellite.At, 0f, 0f, 1080f, 1920f, Gold);
        Assert.True(gold > 400, $"Only {gold} points of the highlight's gold frame.");
        int skin = Count(satellite.At, 0f, 0f, 1080f, 1920f, Skin);
        Assert.True(skin > 150, $"Only {skin} points of the finger.");
        Assert.True(Difference(Rgb(UiParts.Card), satellite.At(160f, 600f)) <= 40, "No bubble under the top bar.");
        AssertShaded(satellite.At);
    }

    // The population's white figures read dim under the shade.
    private static void AssertShaded(Func<float, float, (byte R, byte G, byte B)> at)
    {
        int bright = Count(at, 200f, 150f, 680f, 80f, p => p.R > 235 && p.G > 235 && p.B > 235);
        Assert.True(bright == 0, $"{bright} unshaded white points in the population's figures.");
    }

    // The tab's place in the bar: the second of six across the row.
    private static Rect RectOfEventsTab()
    {
        (float left, float width) = ScreenBottomBar.TabPlace(1, 6);
        return new Rect(left, ScreenBottomBar.TabTop, width, ButtonBar.Height);
    }

    /// <summary>
    /// The blue limit separates this from Skin: (240, 200, 60) is gold, (240, 200, 180) is skin,
    /// and no pixel can be both.
    /// </summary>
    private static bool Gold((byte R, byte G, byte B) p) => p.R > 220 && p.G > 160 && p.G < 230 && p.B < 110;

    private static bool Skin((byte R, byte G, byte B) p) => p.R > 230 && p.G > 185 && p.G < 240 && p.B > 140 && p.B < 225;

    private static bool Light((byte R, byte G, byte B) p) => p.R > 200 && p.G > 200 && p.B > 200;

    // Points of a canvas box, sampled every 2 units, that pass the test.
    private static int Count(Func<float, float, (byte R, byte G, byte B)> at, float left, float top, float width, float height, Func<(byte R, byte G, byte B), bool> test)
    {
        // The result is in samples, not image pixels, so a different step would invalidate the
        // callers' thresholds.
        int count = 0;
        for (float y = top; y < top + height; y += 2f)
        {
            for (float x = left; x < left + width; x += 2f)
            {
                count += test(at(x, y)) ? 1 : 0;
            }
        }

        return count;
    }
}

/*
 * Checks sampled pixels of one screenshot in which a rewarded video stands over the game and its
 * banner. The shot is a class fixture, made once and read by both tests. Single points go through
 * AssertNear, and the countdown is found by counting gold points in a box.
 */
using orvanta;
using Orvanta.Engine;
using static Orvanta.Tests.Window.ShotPixels;

namespace Orvanta.Tests.Window;

public sealed class AdsWindowTests(AdsShot shot) : IClassFixture<AdsShot>
{
    private const int Near = 40;

    private static readonly Rect Card = AdvertPanel.Card;

    [WindowFact]
    public void TheVideoStandsOverTheGameMidCountdownWithItsCloseButton()
    {
        AssertNear(Rgb(AdvertPanel.CardColour), shot.At(Card.X + 8f, Card.Y + 400f), "advert's card");
        // CloseRect is measured from the card's corner, so the card's position is added before
        // sampling.
        AssertNear(Rgb(UiParts.Night), shot.At(Card.X + AdvertPanel.CloseRect.X + 6f, Card.Y + AdvertPanel.CloseRect.Y + 6f), "close button");
        int gold = Count(Card.X, Card.Y + 260f, Card.Width, 400f, p => Difference(p, Rgb(UiParts.Gold)) < 80);
        Assert.True(gold > 400, $"Only {gold} gold points of the countdown.");
    }

    // The video's veil covers the banner as it covers the game.
    [WindowFact]
    public void TheBannerStripRunsAlongTheBottomEdgeUnderTheVeil()
    {
        Color strip = BannerStrip.StripColour;
        // The veil is treated as black: with an alpha of 0.6, for example, 0.4 of each channel is
        // kept, and a channel of 0.5 is expected as 0.2.
        float kept = 1f - UiParts.Shade.A;
        var veiled = new Color(strip.R * kept, strip.G * kept, strip.B * kept);
        // This point lies 10 units above the bottom of the 1920-unit canvas and the next one 6
        // units below the strip's top edge, so together they check its height.
        AssertNear(Rgb(veiled), shot.At(1000f, 1910f), "banner strip");
        AssertNear(Rgb(veiled), shot.At(1000f, 1920f - SimulatedAdsNetwork.BannerPixels + 6f), "banner strip's top");
    }

    // Points of a canvas box, sampled every 2 units, that pass the test.
    private int Count(float left, float top, float width, float height, Func<(byte R, byte G, byte B), bool> test)
    {
        int count = 0;
        for (float y = top; y < top + height; y += 2f)
        {
            for (float x = left; x < left + width; x += 2f)
            {
                count += test(shot.At(x, y)) ? 1 : 0;
            }
        }

        return count;
    }

    private static void AssertNear((byte R, byte G, byte B) expected, (byte R, byte G, byte B) actual, string what) =>
        Assert.True(Difference(expected, actual) <= Near, $"The {what} is {actual}, expected about {expected}.");
}

/*
 * Checks two popups over the game scene, the rate-us window and the quit question. Flat areas are
 * read at one point and compared by AssertNear, while stars and text, whose shapes are uneven, are
 * measured by Count, which samples a box on a grid. Both receive or use the shot's At, so all
 * positions are in canvas units whatever the shot's size.
 */
using orvanta;
using Orvanta.Engine;
using Orvanta.Samples;
using static Orvanta.Tests.Window.ShotPixels;

namespace Orvanta.Tests.Window;

public sealed class PopupWindowTests(RateUsShot rateUs, QuitShot quit) : IClassFixture<RateUsShot>, IClassFixture<QuitShot>
{
    private const int Near = 40;

    [WindowFact]
    public void TheRateUsWindowLightsTheTappedStarAndThoseBeforeIt()
    {
        for (int i = 0; i < 5; i++)
        {
            Rect star = RateUsManager.StarRect(i);
            int gold = Count(rateUs.At, star, p => p.R > 200 && p.G > 130 && p.B < 100);
            bool lit = i <= PopupMomentsSample.TappedStar;
            // The wide gap between the limits means a half-lit star fails either way. With a point
            // every 2 units, 400 points stand for about 1,600 square units of gold.
            Assert.True(lit ? gold > 400 : gold < 20, $"Star {i + 1} shows {gold} gold points; lit: {lit}.");
        }

        Rect card = RateUsManager.Card;
        AssertNear(Rgb(UiParts.Slate), rateUs.At(card.X + 8f, card.Y + 200f), "window's card");
        Rect rate = RateUsManager.RateRect;
        // The button's rectangle is relative to the card, so the card's corner is added; the star
        // rectangles above are used as they are.
        AssertNear(Rgb(UiParts.Teal), rateUs.At(card.X + rate.X + 12f, card.Y + rate.Y + 12f), "rate button");
    }

    [WindowFact]
    public void TheQuitQuestionStandsOverTheRunWithItsTwoAnswers()
    {
        Rect card = ScreenMessageExit.Card;
        AssertNear(Rgb(UiParts.Slate), quit.At(card.X + 8f, card.Y + 8f), "question's card");
        // The answers' offsets from the card's corner are written here, so moving the buttons
        // within the card means changing them.
        AssertNear(Rgb(UiParts.Coral), quit.At(card.X + 80f, card.Y + 280f), "yes button");
        AssertNear(Rgb(UiParts.Teal), quit.At(card.X + 440f, card.Y + 280f), "no button");
        // The box gives 360 x 70 = 25,200 points, of which the letters need to cover fewer than
        // one in a hundred.
        int question = Count(quit.At, new Rect(card.X + 40f, card.Y + 60f, 720f, 140f), p => p.R > 200 && p.G > 200 && p.B > 200);
        Assert.True(question > 200, $"Only {question} light points of the question.");
    }

    // Points of a canvas box, sampled every 2 units, that pass the test.
    private static int Count(Func<float, float, (byte R, byte G, byte B)> at, Rect box, Func<(byte R, byte G, byte B), bool> test)
    {
        int count = 0;
        for (float y = box.Y; y < box.Y + box.Height; y += 2f)
        {
            for (float x = box.X; x < box.X + box.Width; x += 2f)
            {
                count += test(at(x, y)) ? 1 : 0;
            }
        }

        return count;
    }

    private static void AssertNear((byte R, byte G, byte B) expected, (byte R, byte G, byte B) actual, string what) =>
        Assert.True(Difference(expected, actual) <= Near, $"The {what} is {actual}, expected about {expected}.");
}

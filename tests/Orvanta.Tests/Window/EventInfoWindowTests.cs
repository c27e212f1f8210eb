/*
 * Checks the info screen of a waiting epidemic: its card, icon, status line and the lines for
 * bonuses. Flat areas are compared at one point, icons and text by counting samples of their
 * colour in a box. Every box is placed from the card's corner plus ScreenInfoEvent's layout. A
 * bonus not bought is proved absent by the card's own colour showing in its place.
 */
using orvanta;
using Orvanta.Engine;
using static Orvanta.Tests.Window.ShotPixels;

namespace Orvanta.Tests.Window;

public sealed class EventInfoWindowTests(EventInfoShot shot) : IClassFixture<EventInfoShot>
{
    /// <summary>
    /// Bound for flat areas; the counts of icon and text points carry their own limits.
    /// </summary>
    private const int Near = 40;

    private static readonly Rect Card = ScreenInfoEvent.Card;

    [WindowFact]
    public void TheInfoStandsOverTheGameWithTheKindsIconAndItsWaitInTheNearColour()
    {
        AssertNear(Rgb(UiParts.Slate), shot.At(Card.X + 8f, Card.Y + 200f), "info's card");
        // Needs strong green with red and blue held down, so the card's back and white outlines
        // are not taken for the icon.
        int green = Count(Card.X + 40f, Card.Y + 150f, ScreenInfoEvent.IconSize, ScreenInfoEvent.IconSize, p => p.G > 150 && p.R < 150 && p.B < 120);
        Assert.True(green > 300, $"Only {green} green points of the epidemic's icon.");

        Rect status = ScreenInfoEvent.Status;
        int warn = Count(Card.X + status.X, Card.Y + status.Y, status.Width, status.Height, p => Difference(p, Rgb(UiParts.Warn)) < 60);
        Assert.True(warn > 150, $"Only {warn} points of the status in the near colour.");
    }

    [WindowFact]
    public void OnlyTheBoughtBonusHasALineWithItsIconAndText()
    {
        Rect line = ScreenInfoEvent.Bonus;
        // Close to the line's top right corner, clear of the icon on the left.
        AssertNear(Rgb(UiParts.Card), shot.At(Card.X + line.X + line.Width - 8f, Card.Y + line.Y + 8f), "bought bonus's line");
        // The icon is sought in a square at the line's left end, as wide as the line is high.
        int crystal = Count(Card.X + line.X, Card.Y + line.Y, line.Height, line.Height, p => p.B > 180 && p.R < 200);
        Assert.True(crystal > 100, $"Only {crystal} points of the bonus's icon.");
        // Starts where that square ends, so light spots of the icon are not counted as text.
        int text = Count(Card.X + line.X + line.Height, Card.Y + line.Y, line.Width - line.Height, line.Height, p => p.R > 200 && p.G > 200 && p.B > 200);
        Assert.True(text > 100, $"Only {text} light points of the bonus's text.");

        // One BonusStep down is where a second line would stand.
        float secondTop = Card.Y + line.Y + ScreenInfoEvent.BonusStep;
        AssertNear(Rgb(UiParts.Slate), shot.At(Card.X + line.X + 8f, secondTop + 8f), "place of the bonus not bought");
    }

    // Points of a canvas box, sampled every 2 units, that pass the test.
    private int Count(float left, float top, float width, float height, Func<(byte R, byte G, byte B), bool> test)
    {
        // With one sample per 2 by 2 units, a threshold of 150 stands for about 600 square units
        // of colour.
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

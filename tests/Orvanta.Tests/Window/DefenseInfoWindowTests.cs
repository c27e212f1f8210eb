/*
 * Checks the defense popup's card, its warning line and the progress bars of its rows against one
 * shared shot. Large areas are probed at a point through AssertNear, while text and bars are
 * measured by Count, which tallies matching samples in a box. Boxes come from the screen's layout
 * values plus the card's corner, since the layout is relative to the card.
 */
using orvanta;
using Orvanta.Engine;
using static Orvanta.Tests.Window.ShotPixels;

namespace Orvanta.Tests.Window;

public sealed class DefenseInfoWindowTests(DefenseInfoShot shot) : IClassFixture<DefenseInfoShot>
{
    private const int Near = 40;

    private static readonly Rect Card = ScreenInfoDefense.Card;

    [WindowFact]
    public void TheCardStandsOverTheGameWithTheNextStepInTheWarningColour()
    {
        AssertNear(Rgb(UiParts.Slate), shot.At(Card.X + 8f, Card.Y + 400f), "defense card");
        Rect line = ScreenInfoDefense.NextStep;
        // Letters cover just part of the line's box, so matching samples are counted instead of
        // testing one point that could fall between strokes.
        int warn = Count(Card.X + line.X, Card.Y + line.Y, line.Width, line.Height, p => Difference(p, Rgb(UiParts.Warn)) < 60);
        Assert.True(warn > 150, $"Only {warn} points of the next-step line in the warning colour.");
    }

    // The satellites are a few days into their first part; the kinds after them have not begun.
    [WindowTheory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    public void OnlyTheCurrentKindsFirstPartHasBegunToFill(int row, bool filling)
    {
        // Half the height left over by the bar centres it in its row: a row of 100 with a bar of
        // 20 puts the bar 40 down.
        float top = Card.Y + ScreenInfoDefense.Content.Y + (row * (PartDefenseInfo.Height + ScreenInfoDefense.RowSpacing)) + ((PartDefenseInfo.Height - PartDefenseInfo.BarHeight) / 2f);
        float left = Card.X + ScreenInfoDefense.Content.X + PartDefenseInfo.BarLeft(0);
        int live = Count(left, top, PartDefenseInfo.BarWidth - 12f, PartDefenseInfo.BarHeight, p => Difference(p, Rgb(UiParts.Live)) < 60);

        // The two cases are not mirror images: a begun bar needs at least 11 matching samples, but
        // one match fails a bar that has not begun.
        Assert.True(filling ? live > 10 : live == 0, $"{live} points of filled bar in row {row}.");
    }

    // Points of a canvas box, sampled every 2 units, that pass the test.
    private int Count(float left, float top, float width, float height, Func<(byte R, byte G, byte B), bool> test)
    {
        // A box of 10 by 4 gives 5 by 2, so 10 samples; thresholds count samples, not pixels.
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

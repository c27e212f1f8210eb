/*
 * Looks for the win card in a frame of a won run, first by its gold accent at a fixed canvas
 * point, then by counting near-white points inside EndCard's text area, which is placed relative
 * to the card's corner.
 */
using orvanta;
using Orvanta.Engine;
using static Orvanta.Tests.Window.ShotPixels;

namespace Orvanta.Tests.Window;

public sealed class RunWinWindowTests(RunWinShot win) : IClassFixture<RunWinShot>
{
    private const int Near = 40;

    [WindowFact]
    public void TheWinCardHasGrownInWithItsRatingSentence()
    {
        Assert.True(Difference(Rgb(UiParts.Gold), win.At(540f, 547f)) <= Near, $"Accent is {win.At(540f, 547f)}.");

        // The sentence's light letters across the card's text area.
        Rect text = EndCard.Text;
        int letters = 0;
        for (float y = EndCard.Top + text.Y; y < EndCard.Top + text.Y + text.Height; y += 2f)
        {
            for (float x = EndCard.Left + text.X; x < EndCard.Left + text.X + text.Width; x += 2f)
            {
                (byte r, byte g, byte b) = win.At(x, y);
                letters += r > 200 && g > 200 && b > 200 ? 1 : 0;
            }
        }

        // Samples lie 2 units apart both ways, so 400 points stand for roughly 1600 square units
        // of lettering.
        Assert.True(letters > 400, $"Only {letters} points of the win sentence are lit.");
    }
}

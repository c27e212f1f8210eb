/*
 * Checks sampled pixels of one screenshot of the consent window, made once as a class fixture. The
 * card and the button are compared at one point each, while the sentence is scanned once for both
 * its link colour and its light text.
 */
using orvanta;
using Orvanta.Engine;
using PolicyPopup;
using static Orvanta.Tests.Window.ShotPixels;

namespace Orvanta.Tests.Window;

public sealed class ConsentWindowTests(ConsentShot shot) : IClassFixture<ConsentShot>
{
    private const int Near = 40;

    [WindowFact]
    public void TheWindowShowsItsSentenceWithTheLinkInItsBlueAndTheAcceptButton()
    {
        Rect card = PolicySceneBuilder.PortraitCard;
        AssertNear(Rgb(UiParts.Slate), shot.At(card.X + 8f, card.Y + 8f), "window's card");
        AssertNear(Rgb(UiParts.Teal), shot.At(card.X + (card.Width / 2f) - 200f, card.Y + card.Height - 190f), "accept button");

        var link = Rgb(Color.FromBytes(0x00, 0x99, 0xff));
        int blue = 0;
        int ink = 0;
        // The scan stops 200 units above the card's bottom, short of the button point sampled
        // above at 190, and starts 170 below its top.
        for (float y = card.Y + 170f; y < card.Y + card.Height - 200f; y += 2f)
        {
            for (float x = card.X + 60f; x < card.X + card.Width - 60f; x += 2f)
            {
                var pixel = shot.At(x, y);
                blue += Difference(link, pixel) <= Near ? 1 : 0;
                // The link's blue has no red, so the red limit keeps its full-coloured points out
                // of this count; the second condition keeps out the card.
                ink += pixel.R > 140 && Difference(Rgb(UiParts.Slate), pixel) > Near ? 1 : 0;
            }
        }

        Assert.True(blue > 100, $"The sentence shows {blue} points of the link's blue.");
        Assert.True(ink > 300, $"The sentence shows {ink} points of its light text.");
    }

    private static void AssertNear((byte R, byte G, byte B) expected, (byte R, byte G, byte B) actual, string what) =>
        Assert.True(Difference(expected, actual) <= Near, $"The {what} is {actual}, expected about {expected}.");
}

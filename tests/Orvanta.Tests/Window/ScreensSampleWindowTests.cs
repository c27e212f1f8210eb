using orvanta;
using Orvanta.Samples;
using static Orvanta.Tests.Window.ShotPixels;

namespace Orvanta.Tests.Window;

public sealed class ScreensSampleWindowTests : IClassFixture<ScreensSampleShot>
{
    private const int Near = 40;

    private static readonly (byte R, byte G, byte B) Card = Rgb(UiParts.Slate);
    private static readonly (byte R, byte G, byte B) Teal = Rgb(ScreensSample.Teal);

    private readonly ScreensSampleShot shot;

    public ScreensSampleWindowTests(ScreensSampleShot shot)
    {
        this.shot = shot;
    }

    [WindowFact]
    public void TheQuitQuestionsPanelIsCaughtPartWayThroughItsGrowthAboutItsCentre()
    {
        // Walk out from the panel's centre along its middle row to the last pixel of the card's colour on each side.
        float centreX = ScreenMessageExit.Card.X + (ScreenMessageExit.Card.Width / 2f);
        float centreY = ScreenMessageExit.Card.Y + (ScreenMessageExit.Card.Height / 2f);
        float left = Edge(centreX, centreY, -1f);
        float right = Edge(centreX, centreY, 1f);

        float width = right - left;
        Assert.InRange(width, ScreenMessageExit.Card.Width * 0.3f, ScreenMessageExit.Card.Width * 0.95f);
        Assert.InRange((left + right) / 2f, centreX - 4f, centreX + 4f);
    }

    [WindowFact]
    public void TheToastDrawsOverThePopupAndThePopupsShadeDimsTheBackdrop()
    {
        // A corner of the toast that its text leaves clear, inside the panel as it is at this moment.
        (byte R, byte G, byte B) toast = shot.At(ScreensSample.Toast.X + 20f, ScreensSample.Toast.Y + 10f);
        Assert.True(Difference(Teal, toast) <= Near, $"Toast pixel is {toast}.");

        // The backdrop's night blue shows through the popup's 60 % black shade.
        (byte R, byte G, byte B) shaded = shot.At(40f, 400f);
        Assert.InRange(shaded.B, 8, 30);
    }

    private float Edge(float x, float y, float step)
    {
        float edge = x;
        for (float at = x; at > 0f && at < 1080f; at += step)
        {
            if (Difference(Card, shot.At(at, y)) > Near)
            {
                break;
            }

            edge = at;
        }

        return edge;
    }
}

/*
 * Checks the sign-in prompt over the menu in one shared frame. Single samples confirm the card and
 * its two buttons, a scan of the upper card counts title and question lettering by colour, and a
 * last sample on the menu's continue button shows that the menu is still visible but dimmed.
 */
using orvanta;
using Orvanta.Engine;
using static Orvanta.Tests.Window.ShotPixels;

namespace Orvanta.Tests.Window;

public sealed class SignInWindowTests(SignInShot shot) : IClassFixture<SignInShot>
{
    private const int Near = 40;

    [WindowFact]
    public void ThePromptStandsOverTheShadedMenuWithItsQuestionAndTwoAnswers()
    {
        Rect card = SignInPrompt.Card;
        AssertNear(Rgb(SignInPrompt.CardColour), shot.At(card.X + 8f, card.Y + 8f), "prompt's card");
        AssertNear(Rgb(UiParts.Teal), shot.At(card.X + SignInPrompt.AcceptRect.X + 12f, card.Y + SignInPrompt.AcceptRect.Y + 12f), "sign-in button");
        AssertNear(Rgb(UiParts.Night), shot.At(card.X + SignInPrompt.DeclineRect.X + 12f, card.Y + SignInPrompt.DeclineRect.Y + 12f), "decline button");

        int title = 0;
        int message = 0;
        for (float y = card.Y + 40f; y < card.Y + 420f; y += 2f)
        {
            for (float x = card.X + 60f; x < card.Right - 60f; x += 2f)
            {
                (byte r, byte g, byte b) = shot.At(x, y);
                // One pass serves both counts. The title is sought from 40 to 140 units below the
                // card's top and the question beyond 160; the band between belongs to neither,
                // which leaves room for the lines to shift a little.
                title += y < card.Y + 140f && r > 200 && g > 120 && b < 80 ? 1 : 0;
                message += y > card.Y + 160f && r > 200 && g > 200 && b > 200 ? 1 : 0;
            }
        }

        Assert.True(title > 150, $"Only {title} amber points of the title.");
        Assert.True(message > 400, $"Only {message} light points of the question.");

        // The continue button of the menu below is darkened by the prompt's shade.
        (byte R, byte G, byte B) teal = Rgb(UiParts.Teal);
        (byte r2, byte g2, byte b2) = shot.At(ScreenMenu.ContinueRect.X + 30f, ScreenMenu.ContinueRect.Y + 30f);
        // The upper bound proves that the shade lies over the button, the lower one that the
        // button shows through it and is not simply black.
        Assert.True(g2 < teal.G * 0.6f && g2 > 20, $"The shaded continue button is {(r2, g2, b2)}.");
    }

    private static void AssertNear((byte R, byte G, byte B) expected, (byte R, byte G, byte B) actual, string what) =>
        Assert.True(Difference(expected, actual) <= Near, $"The {what} is {actual}, expected about {expected}.");
}

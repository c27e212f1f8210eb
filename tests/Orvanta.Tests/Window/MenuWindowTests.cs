/*
 * Checks the main menu, the planet choice turned to a locked Mars, and the loading bar, one shot
 * for each test. The shots are class fixtures, rendered once and shared read-only. Points come
 * from the game's own layout rectangles plus a small inset, so most checks follow the layout when
 * it moves, while the two planet points are fixed canvas positions.
 */
using orvanta;
using Orvanta.Engine;
using static Orvanta.Tests.Window.ShotPixels;

namespace Orvanta.Tests.Window;

public sealed class MenuWindowTests : IClassFixture<MenuSampleShot>, IClassFixture<PlanetChoiceShot>, IClassFixture<LoadingSampleShot>
{
    /// <summary>
    /// The largest colour difference that still counts as the expected flat colour.
    /// </summary>
    private const int Near = 45;

    private readonly MenuSampleShot menu;
    private readonly PlanetChoiceShot choice;
    private readonly LoadingSampleShot loading;

    public MenuWindowTests(MenuSampleShot menu, PlanetChoiceShot choice, LoadingSampleShot loading)
    {
        this.menu = menu;
        this.choice = choice;
        this.loading = loading;
    }

    [WindowFact]
    public void TheMainPanelOffersContinueAndNewGameUnderTheTitleWithEarthBetween()
    {
        Rect resume = ScreenMenu.ContinueRect;
        Assert.True(Difference(Rgb(UiParts.Teal), menu.At(resume.X + 30f, resume.Y + 30f)) <= Near, $"Continue is {menu.At(resume.X + 30f, resume.Y + 30f)}.");
        // New game is looked for 180 units below the point used for Continue; that gap is written
        // here, not taken from the layout.
        Assert.True(Difference(Rgb(UiParts.Slate), menu.At(resume.X + 30f, resume.Y + 210f)) <= Near, $"New game is {menu.At(resume.X + 30f, resume.Y + 210f)}.");

        (byte r, byte g, byte b) = menu.At(540f, 960f);
        // The sum rules out dark space, and the limit on red rules out a reddish planet.
        Assert.True(r + g + b > 150 && r < g + 20, $"The middle of the menu is {(r, g, b)}, not Earth.");
    }

    [WindowFact]
    public void TheCarouselHasTurnedToALockedMarsWhoseChoiceIsGreyedOut()
    {
        // The front of the ring, under the large planet.
        (byte r, byte g, byte b) front = choice.At(540f, 1565f);
        Assert.True(front.r > 70 && front.r > front.g + 30 && front.g >= front.b, $"The front model is {front}, not Mars.");

        Rect select = ScreenMenu.SelectRect;
        (byte r, byte g, byte b) greyed = choice.At(select.X + 30f, select.Y + 30f);
        // Teal's channels run from 0 to 1, so its green is scaled to 255 first. Greyed out means
        // under three quarters of that green, yet above 30, so a black pixel does not pass for a
        // dimmed button.
        Assert.True(greyed.g < UiParts.Teal.G * 255f * 0.75f && greyed.g > 30, $"The choose button is {greyed}.");

        (byte r, byte g, byte b) card = choice.At(ScreenMenu.PlanetCard.X + 20f, ScreenMenu.PlanetCard.Y + 20f);
        Assert.True(card.r + card.g + card.b < 120, $"The planet card is {card}.");
    }

    [WindowFact]
    public void TheLoadingBarIsAmberUpToItsMiddleAndEmptyBeyond()
    {
        Rect bar = LoadingScreenLayout.Bar;
        float y = bar.Y + (bar.Height / 2f);
        // The two points lie at 45% and 55% of the width, so the fill has to end between them; a
        // bar off by more than a twentieth fails one of the two.
        Assert.True(Difference(Rgb(LoadingScreenLayout.Fill), loading.At(bar.X + (bar.Width * 0.45f), y)) <= Near, $"The filled part is {loading.At(bar.X + (bar.Width * 0.45f), y)}.");
        Assert.True(Difference(Rgb(LoadingScreenLayout.Track), loading.At(bar.X + (bar.Width * 0.55f), y)) <= Near, $"The empty part is {loading.At(bar.X + (bar.Width * 0.55f), y)}.");
    }
}

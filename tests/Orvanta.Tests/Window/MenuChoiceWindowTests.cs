/*
 * Checks the planet choice and level choice screens by reading single pixels from three rendered
 * shots. xUnit builds each shot once for the class and hands it to the constructor, so the tests
 * share the images and only read them. Each test picks a canvas point, gets its colour through At,
 * and judges it either by a loose colour class (IsMars, IsEarth, IsDark) or by its distance from a
 * button's own colour.
 */
using orvanta;
using Orvanta.Engine;
using static Orvanta.Tests.Window.ShotPixels;

namespace Orvanta.Tests.Window;

public sealed class MenuChoiceWindowTests : IClassFixture<PlanetChoiceShot>, IClassFixture<PlanetChoiceEarthShot>, IClassFixture<LevelChoiceShot>
{
    private const int Near = 45;

    // Where the ring's front and back models stand, under the large planet, and a point just inside that planet's top.
    private const float FrontY = 1575f;
    private const float BackY = 1390f;
    private const float PlanetTopY = 660f;

    private readonly PlanetChoiceShot mars;
    private readonly PlanetChoiceEarthShot earth;
    private readonly LevelChoiceShot levels;

    public MenuChoiceWindowTests(PlanetChoiceShot mars, PlanetChoiceEarthShot earth, LevelChoiceShot levels)
    {
        this.mars = mars;
        this.earth = earth;
        this.levels = levels;
    }

    [WindowFact]
    public void TurnedToMarsTheRingShowsMarsInFrontAndEarthWholeBehindItBelowTheCard()
    {
        Assert.True(IsMars(mars.At(540f, FrontY)), $"The front model is {mars.At(540f, FrontY)}.");
        Assert.True(IsEarth(mars.At(540f, BackY)), $"The back model is {mars.At(540f, BackY)}.");
        Assert.True(IsMars(mars.At(540f, PlanetTopY)), $"The large planet's top is {mars.At(540f, PlanetTopY)}.");
    }

    [WindowFact]
    public void OnEarthTheRingShowsEarthInFrontAndMarsWholeBehindItBelowTheCard()
    {
        Assert.True(IsEarth(earth.At(540f, FrontY)), $"The front model is {earth.At(540f, FrontY)}.");
        Assert.True(IsMars(earth.At(540f, BackY)), $"The back model is {earth.At(540f, BackY)}.");
        // Anything but dark passes here, so the planet's top may be of whatever hue is turned
        // towards the camera.
        Assert.False(IsDark(earth.At(540f, PlanetTopY)), $"The large planet's top is {earth.At(540f, PlanetTopY)}.");

        Rect select = ScreenMenu.SelectRect;
        Assert.True(Difference(Rgb(UiParts.Teal), earth.At(select.X + 30f, select.Y + 30f)) <= Near, $"The choose button is {earth.At(select.X + 30f, select.Y + 30f)}.");
    }

    [WindowFact]
    public void TheLevelChoiceShowsItsThreeLevelButtons()
    {
        // Only the first button's place is looked up; the other two are taken to stand 160 and 320
        // units below it, so a change in the menu's spacing must be repeated here.
        Rect first = ScreenMenu.LevelOneRect;
        (Color Colour, float Y)[] buttons = [(UiParts.Teal, first.Y), (UiParts.Orange, first.Y + 160f), (UiParts.Violet, first.Y + 320f)];
        foreach ((Color colour, float y) in buttons)
        {
            (byte r, byte g, byte b) face = levels.At(first.X + 30f, y + 30f);
            Assert.True(Difference(Rgb(colour), face) <= Near, $"The button at {y} is {face}.");
        }
    }

    /// <summary>
    /// Red must beat green by more than 30: (150, 90, 60) passes, (150, 130, 60) does not. IsEarth
    /// allows red less than 20 above green, so no pixel is both.
    /// </summary>
    private static bool IsMars((byte R, byte G, byte B) pixel) => pixel.R > 70 && pixel.R > pixel.G + 30 && pixel.G >= pixel.B;

    /// <summary>
    /// Blue, green and white pass, as (200, 200, 200) does. Black would pass the two red limits
    /// too, hence the check for dark first.
    /// </summary>
    private static bool IsEarth((byte R, byte G, byte B) pixel) => !IsDark(pixel) && pixel.R < pixel.G + 20 && pixel.R < pixel.B + 40;

    private static bool IsDark((byte R, byte G, byte B) pixel) => pixel.R + pixel.G + pixel.B < 90;
}

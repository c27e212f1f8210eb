/*
 * Checks the gallery picture by counting colours in it, so one run of the samples executable
 * serves all the tests through the class fixture. The planet tests do not hard-code positions:
 * they build the same scene headless, ask its camera where a planet stands, and read the pixels
 * there from the shared shot. Each planet test then judges shares or means of colour inside the
 * disc and the darkness just outside it.
 */
using System.Numerics;
using Orvanta.Engine;
using Orvanta.Engine.Raylib;
using Orvanta.Samples;

namespace Orvanta.Tests.Window;

public sealed class GalleryWindowTests : IClassFixture<GalleryShot>
{
    /// <summary>
    /// The colour difference from the card that a pixel must exceed to count as text. The 150 in
    /// the assertion below is a separate number, a count of pixels.
    /// </summary>
    private const int TextInk = 150;

    private static readonly (byte R, byte G, byte B) Card = (26, 32, 44);

    private readonly GalleryShot shot;

    public GalleryWindowTests(GalleryShot shot)
    {
        this.shot = shot;
    }

    [WindowFact]
    public void EveryLanguageLabelIsCoveredByTheFontAndDrawn()
    {
        using var fonts = new FontCache(new MemoryLog());
        Assert.DoesNotContain("no glyph", shot.Output, StringComparison.Ordinal);
        for (int i = 0; i < UiSampleScene.Languages.Count; i++)
        {
            string text = UiSampleScene.Languages[i];
            // The first label is looked up in the bold face and the others in the regular one, so
            // a glyph missing from just one face still shows up.
            Assert.Empty(fonts.Missing(text, i == 0 ? FontStyle.Bold : FontStyle.Regular));

            int ink = shot.CountInk(GalleryWidgets.LanguageRect(i), Card, TextInk);
            Assert.True(ink > 150, $"Line {i} ({text}) has only {ink} text pixels.");
        }
    }

    [WindowFact]
    public void TheIcePlanetIsWhiteBlueWhereItStands()
    {
        (Vector2 centre, float radius) = Disc(GalleryWorld.IceName);
        // An inner radius of zero makes the ring a full disc, and 0.6 of the radius keeps the
        // sample clear of the rim.
        var planet = shot.Ring(centre, 0f, radius * 0.6f);

        // The side turned from the sun is in shade.
        Assert.True(Share(planet, p => (p.R + p.G + p.B) / 3 > 150) > 0.75, $"The ice disc is not mostly bright: mean {Mean(planet)}.");
        Assert.True(Share(planet, p => p.B >= p.R) > 0.9, $"The ice disc is not blue-white: mean {Mean(planet)}.");
        AssertDarkAround(centre, radius);
    }

    [WindowFact]
    public void TheLavaPlanetGlowsRedAndOrangeWhereItStands()
    {
        (Vector2 centre, float radius) = Disc(GalleryWorld.LavaName);
        var planet = shot.Ring(centre, 0f, radius * 0.6f);

        (double r, _, double b) = Mean(planet);
        Assert.True(r > b + 30, $"Red does not clearly outweigh blue: mean {Mean(planet)}.");
        // One pixel in a hundred is enough, since the mean above already demands a red planet.
        Assert.True(Share(planet, p => p.R > 200 && p.G is > 70 and < 180 && p.B < 90) > 0.01, "There is hardly any orange.");
        AssertDarkAround(centre, radius);
    }

    [WindowFact]
    public void TheEarthShowsOceansAndLandWhereItStands()
    {
        (Vector2 centre, float radius) = Disc(GalleryWorld.EarthName);
        var planet = shot.Ring(centre, 0f, radius * 0.6f);

        Assert.True(Share(planet, p => p.B > p.R + 30 && p.B > p.G) > 0.1, $"There is hardly any ocean: mean {Mean(planet)}.");
        Assert.True(Share(planet, p => p.G > p.R && p.G > p.B) > 0.1, $"There is hardly any green land: mean {Mean(planet)}.");
        AssertDarkAround(centre, radius);
    }

    // Where the camera shows a planet, in canvas units, from the scene built headless.
    private static (Vector2 Centre, float Radius) Disc(string planet)
    {
        using var host = new TestHost();
        host.Runtime.Scenes.Register(GalleryScene.Name, 0, GalleryScene.Build);
        host.Runtime.Scenes.Load(GalleryScene.Name);
        host.RunFrames(1);
        // The camera and the planet are looked up only after the scene is loaded and one frame has
        // run.
        Camera camera = Camera.Main(host.Runtime)!;
        Node node = host.Runtime.FindNode(planet)!;
        Vector3 centre = camera.WorldToScreen(node.Position);
        // LocalScale.X is used as the diameter, so half of it along X reaches the rim; the
        // distance between the two projected points is the radius on screen.
        Vector3 rim = camera.WorldToScreen(node.Position + new Vector3(node.LocalScale.X / 2f, 0f, 0f));
        return (new Vector2(centre.X, centre.Y), rim.X - centre.X);
    }

    /// <summary>
    /// An empty list gives 0.0 / 0, which is NaN, and no "greater than" check holds for that.
    /// </summary>
    private static double Share(List<(byte R, byte G, byte B)> pixels, Func<(byte R, byte G, byte B), bool> test) =>
        (double)pixels.Count(test) / pixels.Count;

    private static (double R, double G, double B) Mean(List<(byte R, byte G, byte B)> pixels) => (
        Math.Round(pixels.Average(p => p.R)),
        Math.Round(pixels.Average(p => p.G)),
        Math.Round(pixels.Average(p => p.B)));

    // Just outside the disc lies the night sky, so the planet is not drawn somewhere else or larger.
    private void AssertDarkAround(Vector2 centre, float radius)
    {
        // For a radius of 100 this reads the band from 115 to 130 units. A fifth of it may be
        // brighter than a channel sum of 180.
        var around = shot.Ring(centre, radius * 1.15f, radius * 1.3f);
        Assert.True(Share(around, p => p.R + p.G + p.B < 180) > 0.8, $"Around the disc is not dark: mean {Mean(around)}.");
    }
}

/*
 * Renders a planet scene for each test and checks the colours in a disc about its middle. Shot
 * starts the samples program in a virtual display and loads the PNG it wrote, Disc picks the
 * pixels, and Share and Mean sum them up for the assertions. Every test has its own temporary
 * folder, since xUnit makes a new instance for each one and disposes of it afterwards.
 */
using System.Text.RegularExpressions;

namespace Orvanta.Tests.Window;

public sealed class PlanetWindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("orvanta-planet-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [WindowFact]
    public void TheIcePlanetIsBrightBlueWhiteInItsMiddleAndItsTexturesAreKept()
    {
        string cache = Path.Combine(folder, "cache");
        // An eighth of the width as radius keeps to the middle of the planet, where nine in ten
        // pixels must be bright and no redder than blue.
        var centre = Disc(Shot("planet-ice", "--cache-dir", cache), 0.125);

        Assert.True(Share(centre, p => (p.R + p.G + p.B) / 3 > 150) > 0.9, $"The middle is not bright: mean {Mean(centre)}.");
        Assert.True(Share(centre, p => p.B >= p.R) > 0.9, $"The middle is not blue-white: mean {Mean(centre)}.");
        // The single ice run must leave all six textures, those of the other planets included.
        foreach (string texture in new[] { "earth", "ice", "lava", "clouds", "clouds-storm", "stars" })
        {
            // A kept file is named by texture, a dash and sixteen lower-case hex digits. The
            // anchors keep "clouds" from being satisfied by a "clouds-storm" file.
            Assert.True(Directory.EnumerateFiles(cache).Any(file => Regex.IsMatch(Path.GetFileName(file), $"^{texture}-[0-9a-f]{{16}}\\.png$")), $"The {texture} texture was not kept in the cache folder.");
        }
    }

    [WindowFact]
    public void TheLavaPlanetGlowsRedOrangeAndYellow()
    {
        var planet = Disc(Shot("planet-lava"), 0.35);

        (double r, _, double b) = Mean(planet);
        Assert.True(r > b + 30, $"Red does not clearly outweigh blue: mean {Mean(planet)}.");
        Assert.True(Share(planet, p => p.R > p.B) > 0.9, $"Too few pixels are warmer than blue: mean {Mean(planet)}.");
        // Orange ends below a green of 180 and yellow starts above it, so no pixel is counted for
        // both; each needs just over one pixel in a hundred.
        Assert.True(Share(planet, p => p.R > 200 && p.G is > 70 and < 180 && p.B < 90) > 0.01, "There is hardly any orange.");
        Assert.True(Share(planet, p => p.R > 210 && p.G > 180 && p.B < 150) > 0.01, "There is hardly any yellow.");
    }

    [WindowFact]
    public void TheEarthShowsOceansAndLand()
    {
        var planet = Disc(Shot("planet-sample"), 0.3);

        Assert.True(Share(planet, p => p.B > p.R + 30 && p.B > p.G) > 0.1, $"There is hardly any ocean: mean {Mean(planet)}.");
        Assert.True(Share(planet, p => p.G > p.R && p.G > p.B) > 0.1, $"There is hardly any green land: mean {Mean(planet)}.");
    }

    /// <summary>
    /// The cast makes this a fraction instead of a whole-number division. An empty list gives NaN,
    /// which fails every "greater than" check.
    /// </summary>
    private static double Share(List<(byte R, byte G, byte B)> pixels, Func<(byte R, byte G, byte B), bool> test) =>
        (double)pixels.Count(test) / pixels.Count;

    private static (double R, double G, double B) Mean(List<(byte R, byte G, byte B)> pixels) => (
        Math.Round(pixels.Average(p => p.R)),
        Math.Round(pixels.Average(p => p.G)),
        Math.Round(pixels.Average(p => p.B)));

    // The pixels within a circle about the middle of the shot, its radius a share of the shot's width.
    private static List<(byte R, byte G, byte B)> Disc(PngImage image, double radiusShare)
    {
        double radius = image.Width * radiusShare;
        var pixels = new List<(byte R, byte G, byte B)>();
        for (int y = 0; y < image.Height; y++)
        {
            for (int x = 0; x < image.Width; x++)
            {
                double dx = x - (image.Width / 2.0);
                double dy = y - (image.Height / 2.0);
                // Comparing squares gives the same answer as comparing distances, without a square
                // root for each pixel.
                if ((dx * dx) + (dy * dy) <= radius * radius)
                {
                    pixels.Add(image.Pixel(x, y));
                }
            }
        }

        return pixels;
    }

    /// <summary>
    /// Extra arguments go after the common ones. The PNG is named after the scene, so a second shot
    /// of the same scene in one test would use the same path. The image is read wholly into memory
    /// and does not need the file afterwards.
    /// </summary>
    private PngImage Shot(string scene, params string[] more)
    {
        string shot = Path.Combine(folder, scene + ".png");
        using var display = new VirtualDisplay();

        (int exitCode, string output) = GameProcess.RunSamples(display, ["--data-dir", Path.Combine(folder, "data"), "--seed", "1", "--scene", scene, "--shot", shot, "--after", "1", "--step", "0.0166667", .. more]);

        // The exit code is checked first, so a crash is reported with the game's output rather
        // than as a missing file.
        Assert.True(exitCode == 0, $"The game exited with {exitCode}:\n{output}");
        Assert.True(File.Exists(shot), $"No shot was written:\n{output}");
        return PngImage.Read(shot);
    }
}

/*
 * Judges the Earth and Mars views by the colours in rings about the planet's middle. Ring returns
 * the pixels between two distances given in planet radii; Share and Mean then reduce them to a
 * fraction or an average colour that the tests compare with limits. Both shots are fixtures,
 * rendered once for the class.
 */
namespace Orvanta.Tests.Window;

public sealed class PlanetViewWindowTests : IClassFixture<EarthViewShot>, IClassFixture<MarsViewShot>
{
    private readonly EarthViewShot earth;
    private readonly MarsViewShot mars;

    public PlanetViewWindowTests(EarthViewShot earth, MarsViewShot mars)
    {
        this.earth = earth;
        this.mars = mars;
    }

    [WindowFact]
    public void EarthShowsOceansAndLandInsideItsRaisedShieldWithItsSatellitesBeacons()
    {
        // Distances are in planet radii: 0.8 stays clear of the planet's edge, 1.08 to 1.2 lies
        // just outside the surface, and 1.6 to 1.8 serves as the space to compare with.
        var planet = earth.Ring(0, 0.8);
        var bubble = earth.Ring(1.08, 1.2);
        var space = earth.Ring(1.6, 1.8);

        Assert.True(Share(planet, p => p.B > p.R + 30 && p.B > p.G) > 0.1, $"There is hardly any ocean: mean {Mean(planet)}.");
        // Land may be up to 20 bluer than it is green, so (80, 100, 110) still counts; the floor
        // on red keeps dark pixels out.
        Assert.True(Share(planet, p => p.G > p.R && p.G > p.B - 20 && p.R > 60) > 0.05, $"There is hardly any land: mean {Mean(planet)}.");
        Assert.True(Mean(bubble).B > Mean(space).B + 25, $"No shield glows about the planet: {Mean(bubble)} against space {Mean(space)}.");

        // Shield up: the beacons shine cyan, which nothing else in space does.
        int beacons = earth.Ring(1.25, 3).Count(p => p.B > 200 && p.G > 170 && p.R < 150);
        Assert.True(beacons > 3, $"Only {beacons} beacon pixels.");
    }

    [WindowFact]
    public void MarsIsRustRedWithItsDomedColonyShiningCyan()
    {
        var planet = mars.Ring(0, 0.8);

        (double r, double g, double b) = Mean(planet);
        Assert.True(r > b + 60 && r > g + 30, $"Mars is not rust red: mean {Mean(planet)}.");
        // Cyan needs blue well above red, which the rust-red ground cannot give, so these pixels
        // stand out within the same disc.
        int dome = planet.Count(p => p.B > p.R + 40 && p.G > 150);
        Assert.True(dome > 30, $"Only {dome} cyan pixels of a dome.");
        Assert.True(Mean(mars.Ring(1.6, 1.8)).R < 40, "Space about Mars is not dark.");
    }

    /// <summary>
    /// The cast comes before the division; with whole numbers every share below 1 would become 0.
    /// </summary>
    private static double Share(List<(byte R, byte G, byte B)> pixels, Func<(byte R, byte G, byte B), bool> test) =>
        (double)pixels.Count(test) / pixels.Count;

    /// <summary>
    /// The means are rounded to whole values, and the tests compare those rounded values. An empty
    /// list makes Average throw.
    /// </summary>
    private static (double R, double G, double B) Mean(List<(byte R, byte G, byte B)> pixels) => (
        Math.Round(pixels.Average(p => p.R)),
        Math.Round(pixels.Average(p => p.G)),
        Math.Round(pixels.Average(p => p.B)));
}

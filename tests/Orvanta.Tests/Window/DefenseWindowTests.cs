/*
 * Finds shields, rockets, bullets and domes in rendered planet views by counting or averaging
 * pixels in rings about the planet, where 1 is about its limb. The two defense shots hold the
 * things looked for. The plain Earth and the one-dome Mars are baselines, so colours the scenery
 * has anyway do not pass for a bullet or a second dome.
 */
namespace Orvanta.Tests.Window;

public sealed class DefenseWindowTests : IClassFixture<EarthDefenseShot>, IClassFixture<MarsDefenseShot>, IClassFixture<EarthViewShot>, IClassFixture<MarsViewShot>
{
    private readonly EarthDefenseShot earth;
    private readonly MarsDefenseShot mars;
    private readonly EarthViewShot plainEarth;
    private readonly MarsViewShot oneDome;

    public DefenseWindowTests(EarthDefenseShot earth, MarsDefenseShot mars, EarthViewShot plainEarth, MarsViewShot oneDome)
    {
        this.earth = earth;
        this.mars = mars;
        this.plainEarth = plainEarth;
        this.oneDome = oneDome;
    }

    [WindowFact]
    public void EarthShowsItsShieldARocketLeavingAndABulletComingIn()
    {
        // Near space is compared with farther space in the same picture, so a blue tint over the
        // whole image does not pass as a shield.
        Assert.True(Mean(earth.Ring(1.08, 1.2)).B > Mean(earth.Ring(1.6, 1.8)).B + 25, "No shield glows about the planet.");

        int nose = RocketNose(earth);
        Assert.True(nose > 60, $"Only {nose} pixels of a rocket's red nose out in space.");

        // The slug's orange, counted against the same view without a bullet.
        int slug = Slug(earth.Ring(0.5, 1.4));
        int without = Slug(plainEarth.Ring(0.5, 1.4));
        // The margin is absolute: 40 orange pixels without a bullet call for at least 191 with
        // one.
        Assert.True(slug > without + 150, $"Only {slug} orange pixels against {without} without a bullet.");
    }

    [WindowFact]
    public void MarsShowsTwoStandingDomesAndARocketLeaving()
    {
        // Counted against the view with one standing dome.
        int domes = Cyan(mars);
        int one = Cyan(oneDome);
        // Multiplying first keeps the half: 101 pixels for one dome give 151, so two need at least
        // 152.
        Assert.True(domes > one * 3 / 2, $"Only {domes} cyan pixels of two domes against {one} of one.");

        int nose = RocketNose(mars);
        Assert.True(nose > 60, $"Only {nose} pixels of a rocket's red nose out in space.");
    }

    private static int Cyan(PlanetViewShot shot) => shot.Ring(0, 1).Count(p => p.B > p.R + 40 && p.G > 150);

    /// <summary>
    /// Starting at 1.3 leaves out the planet's disc, whose own reds would otherwise count on Mars.
    /// </summary>
    private static int RocketNose(PlanetViewShot shot) => shot.Ring(1.3, 3).Count(p => p.R > 150 && p.G < 90 && p.B < 90);

    private static int Slug(List<(byte R, byte G, byte B)> pixels) => pixels.Count(p => p.R > 200 && p.G > 90 && p.G < 190 && p.B < 90);

    /// <summary>
    /// Averages each channel over the ring, rounded to a whole number; an empty list makes Average
    /// throw.
    /// </summary>
    private static (double R, double G, double B) Mean(List<(byte R, byte G, byte B)> pixels) => (
        Math.Round(pixels.Average(p => p.R)),
        Math.Round(pixels.Average(p => p.G)),
        Math.Round(pixels.Average(p => p.B)));
}

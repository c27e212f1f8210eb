/*
 * Compares rings of pixels from each effect's shot with the same ring of the quiet planet, using
 * colour tests at the end of the class. Small bright things such as meteors and blasts are judged
 * by pixel counts, spread-out ones such as lava, plague and smog by their share of the disc, and
 * glows by average colour. Most checks join a fixed floor with a ratio to the quiet shot, so
 * neither faint traces nor the planet's own colours are enough.
 */
using Orvanta.Samples;

namespace Orvanta.Tests.Window;

/// <summary>Each running catastrophe against its quiet planet, as the window draws them.</summary>
public sealed class EffectWindowTests : IClassFixture<EffectShots>
{
    /// <summary>
    /// Its indexer takes the full set of shots on first use, whichever test comes first.
    /// </summary>
    private readonly EffectShots shots;

    public EffectWindowTests(EffectShots shots) => this.shots = shots;

    [WindowFact]
    public void MeteorsStreakFieryThroughTheSkyOverEarth()
    {
        // Covers the disc as well as the sky, since a streak may cross in front of the planet.
        int quiet = shots[EffectShots.QuietEarth].Ring(0, 2.6).Count(Fiery);
        int meteors = shots[EffectScenes.MeteorName].Ring(0, 2.6).Count(Fiery);

        // The floor decides while the quiet count is small; at 60 quiet pixels the ratio takes
        // over and asks for more than 610.
        Assert.True(meteors > 500 && meteors > 10 * (quiet + 1), $"{meteors} fiery pixels against {quiet} on the quiet Earth.");
    }

    [WindowFact]
    public void ASandstormHazesMarssLimbWithWarmDust()
    {
        // The ring begins just outside the limb, so Mars's red ground does not enter the average.
        var quiet = shots[EffectShots.QuietMars].Ring(1.03, 1.3);
        var storm = shots[EffectScenes.SandstormName].Ring(1.03, 1.3);

        Assert.True(storm.Average(p => p.R) > quiet.Average(p => p.R) + 10, $"The limb's red is {storm.Average(p => p.R):F1} against {quiet.Average(p => p.R):F1}.");
        // A brighter limb alone would pass the check above; red must also lead blue, which a white
        // or blue haze fails.
        Assert.True(storm.Average(p => p.R) > storm.Average(p => p.B), "The haze about the limb is not warm.");
    }

    [WindowFact]
    public void EruptingVolcanoesGlowYellowHotOnMars()
    {
        // Stopping at 0.95 keeps the limb and the sky out of the count.
        int quiet = shots[EffectShots.QuietMars].Ring(0, 0.95).Count(Hot);
        int eruption = shots[EffectScenes.EruptionName].Ring(0, 0.95).Count(Hot);

        Assert.True(eruption > 300 && eruption > 10 * (quiet + 1), $"{eruption} yellow-hot pixels against {quiet} on the quiet Mars.");
    }

    [WindowFact]
    public void MeteorShowersDrawWarmStreaksInMarssSky()
    {
        int quiet = shots[EffectShots.QuietMars].Ring(1.05, 2.6).Count(WarmBright);
        int shower = shots[EffectScenes.MeteorShowerName].Ring(1.05, 2.6).Count(WarmBright);

        // Adding 1 keeps the test meaningful on an empty sky: no quiet pixels still call for 5,
        // and 20 call for 85.
        Assert.True(shower > 4 * (quiet + 1), $"{shower} warm bright pixels in the sky against {quiet} about the quiet Mars.");
    }

    [WindowFact]
    public void LavaCoversMarsInGlowingCracksAndPools()
    {
        double quiet = Share(shots[EffectShots.QuietMars].Ring(0, 0.95), Molten);
        double lava = Share(shots[EffectScenes.MarstrasseName].Ring(0, 0.95), Molten);

        // Shares need no added 1, because the 5% floor covers a quiet share of zero; the ratio
        // decides once that share passes 1.25%.
        Assert.True(lava > 0.05 && lava > 4 * quiet, $"{lava:P1} of the disc is molten against {quiet:P1} on the quiet Mars.");
    }

    [WindowFact]
    public void ASolarFlareLeavesTheWholeScreenInAWarmGlow()
    {
        // Far out from the planet, where a rise in red has to come from light over space itself.
        var quiet = shots[EffectShots.QuietMars].Ring(2.2, 2.6);
        var flare = shots[EffectScenes.FlareName].Ring(2.2, 2.6);

        Assert.True(flare.Average(p => p.R) > quiet.Average(p => p.R) + 30, $"Space's red is {flare.Average(p => p.R):F1} against {quiet.Average(p => p.R):F1}.");
        Assert.True(flare.Average(p => p.R) > flare.Average(p => p.B) + 20, "The glow over space is not warm.");
    }

    [WindowFact]
    public void AWarsBlastsBurnYellowHotOnMars()
    {
        int quiet = shots[EffectShots.QuietMars].Ring(0, 0.95).Count(Hot);
        int war = shots[EffectScenes.WarName].Ring(0, 0.95).Count(Hot);

        Assert.True(war > 300 && war > 10 * (quiet + 1), $"{war} yellow-hot pixels against {quiet} on the quiet Mars.");
    }

    [WindowFact]
    public void PlagueCloudsLieGreenOverMars()
    {
        double quiet = Share(shots[EffectShots.QuietMars].Ring(0, 0.95), Green);
        double plague = Share(shots[EffectScenes.EpidemicName].Ring(0, 0.95), Green);

        // Above 0.5% of green on the quiet Mars, the tenfold ratio asks for more than the floor
        // does.
        Assert.True(plague > 0.05 && plague > 10 * quiet, $"{plague:P1} of the disc is green against {quiet:P1} on the quiet Mars.");
    }

    [WindowFact]
    public void SmogDullsMarssRedInPatchesOfGreyHaze()
    {
        double quiet = Share(shots[EffectShots.QuietMars].Ring(0, 0.95), Dull);
        double smog = Share(shots[EffectScenes.IndustrialName].Ring(0, 0.95), Dull);

        // The floor is three times that of lava or plague, and the ratio takes over when more than
        // 3.75% of the quiet disc is already dull.
        Assert.True(smog > 0.15 && smog > 4 * quiet, $"{smog:P1} of the disc is grey haze against {quiet:P1} on the quiet Mars.");
    }

    /// <summary>
    /// Stricter than Molten in red and green but looser in blue: (250, 210, 150) is hot, not
    /// molten.
    /// </summary>
    private static bool Hot((byte R, byte G, byte B) p) => p.R > 240 && p.G > 200 && p.B < 170;

    /// <summary>
    /// Takes in deeper orange, such as (220, 150, 60), which is too dark for Hot.
    /// </summary>
    private static bool Molten((byte R, byte G, byte B) p) => p.R > 200 && p.G > 140 && p.B < 100;

    /// <summary>
    /// The gap between red and blue keeps out white stars: (240, 235, 230) is bright but leads by
    /// just 10.
    /// </summary>
    private static bool WarmBright((byte R, byte G, byte B) p) => p.R > 220 && p.G > 150 && p.R - p.B > 40;

    private static bool Green((byte R, byte G, byte B) p) => p.G > p.R + 20 && p.G > p.B + 50;

    // Neither Mars's rust nor its dark plains: red, green and blue close together.
    private static bool Dull((byte R, byte G, byte B) p) => Math.Abs(p.R - p.G) < 35 && p.R > 70 && p.R - p.B < 70;

    /// <summary>
    /// The bounds differ from those of Fiery in EarthEffectWindowTests: (240, 130, 80) passes here
    /// and fails there.
    /// </summary>
    private static bool Fiery((byte R, byte G, byte B) p) => p.R > 230 && p.G > 120 && p.B < 150;

    private static double Share(List<(byte R, byte G, byte B)> pixels, Func<(byte R, byte G, byte B), bool> test) =>
        (double)pixels.Count(test) / pixels.Count;
}

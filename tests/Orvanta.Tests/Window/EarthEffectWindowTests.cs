/*
 * Runs one theory over Earth's effect scenes and asks whether each adds enough of its telltale
 * colour to the quiet planet. The scene name picks a row in Signs, whose measure is applied to
 * both the quiet shot and the effect's shot. The first access to the fixture takes its whole set
 * of shots, so that case bears the waiting time.
 */
using Orvanta.Samples;

namespace Orvanta.Tests.Window;

public sealed class EarthEffectWindowTests(EarthEffectShots shots) : IClassFixture<EarthEffectShots>
{
    /// <summary>
    /// Takes the whole shot, not a pixel list, because the flare is measured in a ring out in space
    /// and the others on the disc.
    /// </summary>
    private delegate double Measure(EarthEffectShots.EffectShot shot);

    // What each effect adds to the quiet planet, and by how much at least.
    private static readonly Dictionary<string, (string What, Measure Measure, double Gain)> Signs = new()
    {
        [EarthEffectScenes.WarName] = ("fire on the planet", shot => Share(shot.Ring(0, 0.9), Fiery), 0.005),
        [EarthEffectScenes.EpidemicName] = ("lime-green plague haze", shot => Share(shot.Ring(0, 0.9), p => p.G > p.R + 20 && p.G > p.B + 50 && p.R > 100), 0.1),
        [EarthEffectScenes.ClimateName] = ("bright storm bands", shot => Share(shot.Ring(0, 0.9), p => p.R > 160 && p.G > 175 && p.B > 190), 0.04),
        [EarthEffectScenes.IndustrialName] = ("brown smog", shot => Share(shot.Ring(0, 0.9), Brown), 0.06),
        [EarthEffectScenes.IceName] = ("ice", shot => Share(shot.Ring(0, 0.9), p => p.B > 190 && p.G > 175 && p.R > 160), 0.35),
        [EarthEffectScenes.VolcanoName] = ("glowing lava", shot => Share(shot.Ring(0, 0.9), Fiery), 0.05),
        [EarthEffectScenes.FlareName] = ("space lit by the flare", shot => shot.Ring(1.6, 1.8).Average(p => p.R), 100),
    };

    /// <summary>
    /// The cases come from Moments, so a scene added there needs an entry in Signs too, or the
    /// lookup throws.
    /// </summary>
    public static TheoryData<string> Scenes => [.. EarthEffectShots.Moments.Keys];

    [WindowTheory]
    [MemberData(nameof(Scenes))]
    public void EachEffectPlainlyChangesTheQuietPlanet(string scene)
    {
        (string what, Measure measure, double gain) = Signs[scene];

        double quiet = measure(shots.Quiet);
        double effect = measure(shots.Of(scene));

        // The gain is added, in the measure's own unit: ice at 0.02 on the quiet planet must reach
        // 0.37, while the flare's 100 is on the 0 to 255 scale of red.
        Assert.True(effect >= quiet + gain, $"{scene} shows too little {what}: {effect:0.000} against {quiet:0.000} on the quiet planet.");
    }

    private static bool Fiery((byte R, byte G, byte B) p) => p.R > 220 && p.G > 140 && p.B < p.G - 50;

    /// <summary>
    /// For example (150, 130, 100) passes: both lead blue, red is mid-range and they lie 20 apart.
    /// </summary>
    private static bool Brown((byte R, byte G, byte B) p) => p.R > p.B + 25 && p.G > p.B + 15 && p.R is > 90 and < 200 && Math.Abs(p.R - p.G) < 40;

    /// <summary>
    /// The cast comes before the division, which would otherwise cut each share below 1 to 0.
    /// </summary>
    private static double Share(List<(byte R, byte G, byte B)> pixels, Func<(byte R, byte G, byte B), bool> test) =>
        (double)pixels.Count(test) / pixels.Count;
}

using Orvanta.Samples;

namespace Orvanta.Tests.Window;

/// <summary>
/// One shot of each of Earth's effect scenes, at a moment its effect is in full swing, and one of the quiet planet
/// framed alike, all taken at once on first use.
/// </summary>
public sealed class EarthEffectShots : IDisposable
{
    /// <summary>The scenes with the game time of their shots: the war's first blast is burning, the flare is at its peak.</summary>
    public static readonly IReadOnlyDictionary<string, string> Moments = new Dictionary<string, string>
    {
        [EarthEffectScenes.WarName] = "2",
        [EarthEffectScenes.EpidemicName] = "2.5",
        [EarthEffectScenes.ClimateName] = "1.2",
        [EarthEffectScenes.IndustrialName] = "2.5",
        [EarthEffectScenes.IceName] = "1.2",
        [EarthEffectScenes.VolcanoName] = "1.2",
        [EarthEffectScenes.FlareName] = "0.3",
    };

    // Before the war's first blast the planet is as quiet as it gets, and framed as in every other scene.
    private const string QuietMoment = "0.5";

    private readonly EffectShot quiet = new(EarthEffectScenes.WarName, QuietMoment);
    private readonly Lazy<Dictionary<string, EffectShot>> shots;

    public EarthEffectShots() => shots = new(TakeAll);

    internal EffectShot Quiet
    {
        get
        {
            _ = shots.Value;
            return quiet;
        }
    }

    internal EffectShot Of(string scene) => shots.Value[scene];

    public void Dispose()
    {
        quiet.Dispose();
        if (shots.IsValueCreated)
        {
            foreach (EffectShot shot in shots.Value.Values)
            {
                shot.Dispose();
            }
        }
    }

    private Dictionary<string, EffectShot> TakeAll()
    {
        Dictionary<string, EffectShot> all = Moments.ToDictionary(moment => moment.Key, moment => new EffectShot(moment.Key, moment.Value));
        Parallel.ForEach([quiet, .. all.Values], shot => _ = shot.Image);
        return all;
    }

    // Thirty frames a second are enough for the effects and draw half the frames under the software renderer.
    internal sealed class EffectShot(string scene, string after) : PlanetViewShot(scene, after, "0.0333333");
}

using Orvanta.Samples;

namespace Orvanta.Tests.Window;

/// <summary>The effect scenes and the quiet planets, shot side by side on first use, each at its telling moment.</summary>
public sealed class EffectShots : IDisposable
{
    public const string QuietMars = PlanetViewScenes.MarsName;
    public const string QuietEarth = PlanetViewScenes.EarthName;

    private readonly Dictionary<string, EffectShot> shots = new()
    {
        [QuietMars] = new(QuietMars, "3"),
        [QuietEarth] = new(QuietEarth, "1.5"),
        [EffectScenes.MeteorName] = new(EffectScenes.MeteorName, "1.5"),
        [EffectScenes.SandstormName] = new(EffectScenes.SandstormName, "3"),
        [EffectScenes.EruptionName] = new(EffectScenes.EruptionName, "3"),
        [EffectScenes.MeteorShowerName] = new(EffectScenes.MeteorShowerName, "3"),
        [EffectScenes.MarstrasseName] = new(EffectScenes.MarstrasseName, "3"),
        [EffectScenes.FlareName] = new(EffectScenes.FlareName, "3"),

        // The second blast is burning beside the first one's smoke.
        [EffectScenes.WarName] = new(EffectScenes.WarName, "3.8"),
        [EffectScenes.EpidemicName] = new(EffectScenes.EpidemicName, "3"),
        [EffectScenes.IndustrialName] = new(EffectScenes.IndustrialName, "3"),
    };

    private readonly Lazy<bool> taken;

    public EffectShots() => taken = new Lazy<bool>(TakeAll);

    public EffectShot this[string scene]
    {
        get
        {
            _ = taken.Value;
            return shots[scene];
        }
    }

    public void Dispose()
    {
        foreach (EffectShot shot in shots.Values)
        {
            shot.Dispose();
        }
    }

    // Each shot runs its own process on its own display, so they are taken at once.
    private bool TakeAll()
    {
        Parallel.ForEach(shots.Values, shot => _ = shot.Image);
        return true;
    }
}

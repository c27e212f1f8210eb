/*
 * Checks that an earth effect allocates nothing in a steady frame. Each name in Scenes selects a
 * builder from SceneBuilders, which sets the scene up in the host's runtime; the test runs it past
 * its start and measures 30 further frames.
 */
using orvanta;
using Orvanta.Engine;
using Orvanta.Samples;
using Orvanta.Tests.Engine;

namespace Orvanta.Tests.Game.UI;

public sealed class EarthEffectsAllocationTests : PlanetViewFixture
{
    /// <summary>
    /// The names come from the keys of SceneBuilders, so a scene added there is tested too.
    /// </summary>
    public static TheoryData<string> Scenes => [.. SceneBuilders.Keys];

    private static Dictionary<string, Func<Runtime, PlanetEarth3D>> SceneBuilders => new()
    {
        [EarthEffectScenes.WarName] = EarthEffectScenes.BuildWar,
        [EarthEffectScenes.EpidemicName] = EarthEffectScenes.BuildEpidemic,
        [EarthEffectScenes.ClimateName] = EarthEffectScenes.BuildClimate,
        [EarthEffectScenes.IndustrialName] = EarthEffectScenes.BuildIndustrial,
        [EarthEffectScenes.VolcanoName] = EarthEffectScenes.BuildVolcano,
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void ASteadyFrameWithTheEffectRunningAllocatesNothing(string scene)
    {
        SceneBuilders[scene](Host.Runtime);

        // Past the war's first blast and the lava's rise, with the clouds, storms and smog out.
        Host.RunSeconds(2);

        Assert.Equal(0, SteadyAllocation.Of(() => Host.RunFrames(30)));
    }
}

/*
 * Checks that a running effect allocates nothing per frame. Each row builds one sample scene in
 * the fixture's runtime, lets it settle, then passes a run of 100 frames to SteadyAllocation,
 * which must report zero.
 */
using orvanta;
using Orvanta.Engine;
using Orvanta.Samples;
using Orvanta.Tests.Engine;
using Orvanta.Tests.Game.UI;

namespace Orvanta.Tests.Game.Ui.Effects;

public sealed class EffectAllocationTests : PlanetViewFixture
{
    [Theory]
    [InlineData(EffectScenes.SandstormName)]
    [InlineData(EffectScenes.EruptionName)]
    [InlineData(EffectScenes.MeteorShowerName)]
    [InlineData(EffectScenes.MarstrasseName)]
    [InlineData(EffectScenes.EpidemicName)]
    [InlineData(EffectScenes.IndustrialName)]
    public void ASteadyFrameOfARunningEffectAllocatesNothing(string scene)
    {
        Runtime runtime = Host.Runtime;
        // The default arm builds Marstrasse, so a new row needs its own arm or it would measure
        // that scene instead.
        _ = scene switch
        {
            EffectScenes.SandstormName => EffectScenes.BuildSandstorm(runtime),
            EffectScenes.EruptionName => EffectScenes.BuildEruption(runtime),
            EffectScenes.MeteorShowerName => EffectScenes.BuildMeteorShower(runtime),
            EffectScenes.EpidemicName => EffectScenes.BuildEpidemic(runtime),
            EffectScenes.IndustrialName => EffectScenes.BuildIndustrial(runtime),
            _ => EffectScenes.BuildMarstrasse(runtime),
        };

        // Past the effect's coming in, with its particles at their steady count.
        Host.RunSeconds(4);

        Assert.Equal(0, SteadyAllocation.Of(() => Host.RunFrames(100)));
        // An empty scene would also allocate nothing, so live emitters are required, except for
        // Marstrasse.
        Assert.True(runtime.Active<ParticleEmitter>().Count > 0 || scene == EffectScenes.MarstrasseName);
    }
}

using orvanta;
using Orvanta.Engine;
using Orvanta.Samples;

namespace Orvanta.Tests.Samples;

/// <summary>The game scene sample plays the same in a release build as in a debug one.</summary>
public sealed class GameSceneSampleTests : IDisposable
{
    private const int MaxFrames = 2000;

    private readonly TestHost host = new();

    public GameSceneSampleTests() => SingletonRuntime.Current = host.Runtime;

    public void Dispose()
    {
        SingletonRuntime.Current = null;
        host.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheOverlayEndsInTheRunningGameOnEarth(bool isDebug)
    {
        host.Platform.IsDebug = isDebug;
        host.Runtime.Scenes.Register(GameSceneSample.Name, 0, GameSceneSample.Build);
        host.Runtime.Scenes.Load(GameSceneSample.Name);

        // The managers come with the scene; asking for one before it would make a stray one.
        host.RunUntil(() => Singleton<DeathGame>.IsAwake && GameManager.Instance.CurrentStateGame == StateGameEnum.Game, MaxFrames);

        Assert.Equal(StateGameEnum.Game, GameManager.Instance.CurrentStateGame);
        Assert.Null(host.Runtime.FindFirst<LoadingScene>());
        Assert.Equal(NamePlanet.Earth, GameManager.Instance.CurrentNamePlanet);
    }
}

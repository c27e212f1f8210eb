using BenchmarkDotNet.Attributes;
using orvanta;
using Orvanta.Engine;
using Orvanta.Engine.Raylib;
using Orvanta.Samples;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Orvanta.Bench;

/// <summary>
/// One steady shown frame of a game screen through the host's layers, against a plain Raylib program drawing a lit
/// textured sphere and twenty lines of text straight to the window: the menu, the game scene with its HUD and an
/// epidemic running, and Mars with its domed colony. Needs a display:
/// <c>xvfb-run -a dotnet run -c Release --project bench/Orvanta.Bench -- --filter '*SceneFrame*'</c>.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(SameProcessConfig))]
public class SceneFrameBenchmark
{
    public const string MenuScene = "menu";
    public const string GameScene = "game";
    public const string MarsScene = "mars";

    // Past the menu's timed intro and the game's loading overlay, at the bench's fixed frame step.
    private const int MaxWarmFrames = 1200;
    private const int SteadyFrames = 120;

    private BenchScene scene = null!;
    private BareSceneFrame bare = null!;

    [Params(MenuScene, GameScene, MarsScene)]
    public string Scene { get; set; } = MenuScene;

    [GlobalSetup]
    public void Setup()
    {
        BenchWindow.Open("scene frame");

        scene = new BenchScene(Build, GameApp.Host, SharedCache.Folder);
        bare = new BareSceneFrame();
        for (int frame = 0; frame < MaxWarmFrames && !IsUp(); frame++)
        {
            scene.Frame();
        }

        if (!IsUp())
        {
            throw new InvalidOperationException($"The scene '{Scene}' did not come up in {MaxWarmFrames} frames.");
        }

        for (int frame = 0; frame < SteadyFrames; frame++)
        {
            scene.Frame();
            bare.Draw();
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        bare.Dispose();
        scene.Dispose();
        SingletonRuntime.Current = null;
        CloseWindow();
    }

    [Benchmark(Baseline = true)]
    public void BareRaylib() => bare.Draw();

    [Benchmark]
    public void Host() => scene.Frame();

    private void Build(Runtime runtime)
    {
        SingletonRuntime.Current = runtime;
        switch (Scene)
        {
            case MenuScene:
                MenuSceneBuilder.Build(runtime);
                break;
            case GameScene:
                GameSceneSample.Build(runtime);
                break;
            default:
                PlanetViewScenes.BuildMars(runtime);
                break;
        }
    }

    private bool IsUp() => Scene switch
    {
        MenuScene => Singleton<MainMenuGame>.IsAwake && scene.Runtime.FindFirst<LoadingScene>() is null,
        GameScene => Singleton<DeathGame>.IsAwake
            && GameManager.Instance.CurrentStateGame == StateGameEnum.Game
            && scene.Runtime.FindFirst<ScreenGame>() is { Node.ActiveInHierarchy: true }
            && DeathGame.Instance.PopulationController.Events.Any(e => e.EventType == EventType.Epidemic && e.IsActive()),
        _ => scene.Runtime.FindFirst<PlanetMars3D>() is not null,
    };
}

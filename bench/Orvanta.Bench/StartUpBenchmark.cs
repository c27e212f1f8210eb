using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using orvanta;
using Orvanta.Engine;
using Orvanta.Engine.Raylib;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Orvanta.Bench;

/// <summary>
/// What the start-up benchmarks share: the host started on the menu scene until a condition quits it. They open
/// windows, so they need a display.
/// </summary>
[Config(typeof(SameProcessConfig))]
[SimpleJob(RunStrategy.Monitoring, warmupCount: 3, iterationCount: 30, invocationCount: 1)]
public abstract class StartUpBenchmark
{
    private static readonly HostScene[] Scenes =
    [
        new(GameManager.LoadingSceneName, LoadingSceneBuilder.Build),
        new(GameManager.MenuSceneName, MenuSceneBuilder.Build),
        new(GameManager.GameSceneName, GameSceneBuilder.Build),
    ];

    private string dataFolder = string.Empty;

    /// <summary>The painted-image cache the host starts on.</summary>
    protected string CacheFolder { get; set; } = SharedCache.Folder;

    /// <summary>The host the last run started; its painting for the cache may outlive its window.</summary>
    protected DesktopHost? LastHost { get; private set; }

    [GlobalSetup]
    public void Setup()
    {
        BenchWindow.RequireDisplay("start-up");

        dataFolder = Directory.CreateTempSubdirectory("orvanta-bench-").FullName;
        SetTraceLogLevel(TraceLogLevel.Warning);
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(dataFolder, recursive: true);

    /// <summary>The host on the menu scene until <paramref name="quitter"/> ends its loop.</summary>
    protected int RunMenu(Func<Runtime, IFrameSystem> quitter) =>
        Run(GameApp.Host with { Scenes = Scenes, StartScene = GameManager.MenuSceneName }, quitter);

    protected int Run(HostApp app, Func<Runtime, IFrameSystem> quitter)
    {
        var host = new DesktopHost(HostOptions.Parse(["--data-dir", dataFolder, "--cache-dir", CacheFolder]), isDebug: false, app);
        LastHost = host;
        SingletonRuntime.Current = host.Runtime;
        host.Runtime.AddSystem(SystemPhase.Draw, quitter(host.Runtime));
        int exitCode = host.Run();
        SingletonRuntime.Current = null;
        return exitCode;
    }
}

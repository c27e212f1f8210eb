using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using orvanta;
using Orvanta.Engine;
using Orvanta.Engine.Raylib;
using Orvanta.Samples;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Orvanta.Bench;

/// <summary>
/// From nothing to the menu's first painted frame and to its first interactive one: the host opens its window, builds the menu scene, starts
/// the managers and the menu's root and draws; beside it a plain Raylib program opens the same window, loads the
/// same font and draws one frame; each with the painted-image cache warm and empty. It opens windows, so it needs a display, e.g.
/// <c>xvfb-run -a dotnet run -c Release --project bench/Orvanta.Bench -- --filter '*MenuStartUp*'</c>.
/// </summary>
[Config(typeof(SameProcessConfig))]
[SimpleJob(RunStrategy.Monitoring, warmupCount: 3, iterationCount: 30, invocationCount: 1)]
public class MenuStartUpBenchmark
{
    public const string WarmCache = "warm";
    public const string EmptyCache = "empty";

    private const int WindowWidth = 540;
    private const int WindowHeight = 960;

    // The menu's loading text, at the size the host's atlas would take for it in this window.
    private const float LoadingFontSize = 60f;

    private static readonly HostScene[] Scenes =
    [
        new(GameManager.LoadingSceneName, LoadingSceneBuilder.Build),
        new(GameManager.MenuSceneName, MenuSceneBuilder.Build),
        new(GameManager.GameSceneName, GameSceneBuilder.Build),
    ];

    // The menu's root starts at the end of its scene's second frame; the third is the first to take taps.
    private const int MenuFrames = 3;

    private string dataFolder = string.Empty;
    private string cacheFolder = SharedCache.Folder;
    private DesktopHost? last;

    /// <summary>The painted-image cache: warm from earlier runs, or empty, so every picture is painted on this start.</summary>
    [Params(WarmCache, EmptyCache)]
    public string Cache { get; set; } = WarmCache;

    [GlobalSetup]
    public void Setup()
    {
        BenchWindow.RequireDisplay("start-up");

        dataFolder = Directory.CreateTempSubdirectory("orvanta-bench-").FullName;
        SetTraceLogLevel(TraceLogLevel.Warning);
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(dataFolder, recursive: true);

    [IterationSetup]
    public void StartIteration() =>
        cacheFolder = Cache == EmptyCache ? Directory.CreateTempSubdirectory("orvanta-bench-cache-").FullName : SharedCache.Folder;

    // The painting a start began goes on after its window closed; it must not run into the next start.
    [IterationCleanup]
    public void EndIteration()
    {
        last?.PaintingSettled.GetAwaiter().GetResult();
        last = null;
        if (Cache == EmptyCache)
        {
            Directory.Delete(cacheFolder, recursive: true);
        }
    }

    [Benchmark(Baseline = true)]
    public void BareRaylib()
    {
        SetConfigFlags(ConfigFlags.ResizableWindow);
        InitWindow(WindowWidth, WindowHeight, "Orvanta");
        string file = SystemFont.Find(FontStyle.Bold) ?? throw new InvalidOperationException("The bench needs DejaVu Sans (fonts-dejavu-core).");
        int pixels = FontCache.PixelSize(LoadingFontSize, (float)GetRenderWidth() / Letterbox.CanvasWidth);
        Raylib_cs.Font font = LoadFontEx(file, pixels, null, 0);
        BeginDrawing();
        ClearBackground(Raylib_cs.Color.Black);
        DrawTextEx(font, "Loading...", new System.Numerics.Vector2(200f, 760f), pixels, 0f, Raylib_cs.Color.White);
        EndDrawing();
        UnloadFont(font);
        CloseWindow();
    }

    /// <summary>The host alone: its window and runtime with the samples' placeholder scene, drawn as many frames as the menu takes.</summary>
    [Benchmark]
    public int HostOnly()
    {
        var host = new DesktopHost(Options(), isDebug: false, GameApp.Host with { Scenes = [new(PlaceholderScene.Name, PlaceholderScene.Build)], StartScene = PlaceholderScene.Name });
        last = host;
        host.Runtime.AddSystem(SystemPhase.Draw, new QuitAfterFirstFrames(host.Runtime, MenuFrames));
        return host.Run();
    }

    /// <summary>To the first frame drawn with the menu's planet and its loading text.</summary>
    [Benchmark]
    public int MenuPainted() => RunMenu(runtime => new QuitWhenMenuIsPainted(runtime));

    /// <summary>To the first frame that takes taps; the menu's timed intro plays on after it and is not counted.</summary>
    [Benchmark]
    public int Menu() => RunMenu(runtime => new QuitWhenMenuIsUp(runtime));

    private int RunMenu(Func<Runtime, IFrameSystem> quitter)
    {
        var host = new DesktopHost(Options(), isDebug: false, GameApp.Host with { Scenes = Scenes, StartScene = GameManager.MenuSceneName });
        last = host;
        SingletonRuntime.Current = host.Runtime;
        host.Runtime.AddSystem(SystemPhase.Draw, quitter(host.Runtime));
        int exitCode = host.Run();
        SingletonRuntime.Current = null;
        return exitCode;
    }

    private HostOptions Options() => HostOptions.Parse(["--data-dir", dataFolder, "--cache-dir", cacheFolder]);
}

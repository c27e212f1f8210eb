using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using orvanta;
using Orvanta.Engine;
using Orvanta.Engine.Raylib;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Orvanta.Bench;

/// <summary>
/// What the start-up benchmarks share: a plain Raylib program that opens the game's window, loads the same font and
/// draws one frame, and the host started on the menu scene until a condition quits it. They open windows, so they
/// need a display.
/// </summary>
[Config(typeof(SameProcessConfig))]
[SimpleJob(RunStrategy.Monitoring, warmupCount: 3, iterationCount: 30, invocationCount: 1)]
public abstract class StartUpBenchmark
{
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

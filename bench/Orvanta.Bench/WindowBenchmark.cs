using BenchmarkDotNet.Attributes;
using Orvanta.Engine.Raylib;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Orvanta.Bench;

/// <summary>
/// One shown frame of a lit sphere and a line of text: the host's runtime step through its layers against a plain
/// Raylib loop drawing the same. It opens a window, so it needs a display; on a machine without one run it as
/// <c>xvfb-run -a dotnet run -c Release --project bench/Orvanta.Bench -- --filter '*Window*'</c>.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(SameProcessConfig))]
public class WindowBenchmark
{
    private const int WindowWidth = 540;
    private const int WindowHeight = 960;
    private const int WarmFrames = 30;

    private BenchScene scene = null!;
    private BareFrame bare = null!;

    // Both variants are built in the same window whichever one is measured, so each runs beside the same GPU state.
    [GlobalSetup]
    public void Setup()
    {
        OpenWindow();
        scene = new BenchScene();
        bare = new BareFrame();

        // Font atlases, meshes and shaders are made on the first frames; the measured frames are steady.
        for (int i = 0; i < WarmFrames; i++)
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
        CloseWindow();
    }

    [Benchmark(Baseline = true)]
    public void BareRaylib() => bare.Draw();

    [Benchmark]
    public void Host() => scene.Frame();

    private static void OpenWindow()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            throw new InvalidOperationException(
                "The window benchmark opens a window and DISPLAY is not set; run it under a display, e.g. " +
                "xvfb-run -a dotnet run -c Release --project bench/Orvanta.Bench -- --filter '*Window*'");
        }

        SetTraceLogLevel(TraceLogLevel.Warning);

        // No vsync flag and no frame-rate target, so EndDrawing swaps at once and nothing waits for the clock.
        SetConfigFlags(0);
        InitWindow(WindowWidth, WindowHeight, "Orvanta window benchmark");
        if (!IsWindowReady())
        {
            throw new InvalidOperationException($"Raylib could not open a window on display '{Environment.GetEnvironmentVariable("DISPLAY")}'.");
        }

        SetTargetFPS(0);
    }
}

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
    private const int WarmFrames = 30;

    private BenchScene scene = null!;
    private BareFrame bare = null!;

    // Both variants are built in the same window whichever one is measured, so each runs beside the same GPU state.
    [GlobalSetup]
    public void Setup()
    {
        BenchWindow.Open("window");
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
}

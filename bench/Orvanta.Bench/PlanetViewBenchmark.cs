using BenchmarkDotNet.Attributes;
using orvanta;
using Orvanta.Engine.Raylib;
using Orvanta.Samples;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Orvanta.Bench;

/// <summary>
/// One shown frame of the Earth view with its satellites, shield and two rockets, through the host's layers, against a
/// plain Raylib loop drawing one textured sphere. Needs a display:
/// <c>xvfb-run -a dotnet run -c Release --project bench/Orvanta.Bench -- --filter '*PlanetView*'</c>.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(SameProcessConfig))]
public class PlanetViewBenchmark
{
    private const int WarmFrames = 60;

    private BenchScene scene = null!;
    private BareTexturedSphere bare = null!;

    [GlobalSetup]
    public void Setup()
    {
        BenchWindow.Open("planet view");
        scene = new BenchScene(
            runtime =>
            {
                SingletonRuntime.Current = runtime;
                PlanetViewScenes.BuildEarth(runtime);
            },
            GameApp.Host,
            SharedCache.Folder);
        bare = new BareTexturedSphere();

        // Textures are painted or read and shaders compiled on the first frames; the measured ones are steady.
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
        SingletonRuntime.Current = null;
        CloseWindow();
    }

    [Benchmark(Baseline = true)]
    public void BareSphere() => bare.Draw();

    [Benchmark]
    public void PlanetView() => scene.Frame();
}

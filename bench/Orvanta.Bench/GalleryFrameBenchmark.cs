using BenchmarkDotNet.Attributes;
using Orvanta.Engine;
using Orvanta.Samples;

namespace Orvanta.Bench;

/// <summary>One headless frame of the gallery: hundreds of widgets laid out, planets turning, particles and tweens running.</summary>
[MemoryDiagnoser]
public class GalleryFrameBenchmark
{
    private TestHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new TestHost(seed: 7);
        host.Runtime.Scenes.Register(GalleryScene.Name, 0, GalleryScene.Build);
        host.Runtime.Scenes.Load(GalleryScene.Name);

        // Past start-up and the first round of every tween, so the measured frames are steady.
        host.RunSeconds(8);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void Frame() => host.Runtime.Step(1f / 60f, FrameInput.None);
}

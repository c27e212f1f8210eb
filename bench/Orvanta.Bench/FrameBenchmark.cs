using BenchmarkDotNet.Attributes;
using Orvanta.Engine;

namespace Orvanta.Bench;

/// <summary>One headless frame of a scene whose 1,000 behaviours each keep a routine and a delayed call going.</summary>
[MemoryDiagnoser]
public class FrameBenchmark
{
    private TestHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new TestHost(seed: 7);
        for (int i = 0; i < 1000; i++)
        {
            host.Runtime.CreateNode("busy " + i).Add<BusyBehaviour>();
        }

        // Past start-up, so the measured frames are steady.
        host.RunFrames(120);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void Frame() => host.Runtime.Step(1f / 60f, FrameInput.None);
}

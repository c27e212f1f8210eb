/*
 * Times the tween manager's Run alone rather than a whole host frame. Setup fills one host with
 * long tweens, and Step calls keep advancing that same set, so progress carries over between them.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Orvanta.Engine;

namespace Orvanta.Bench;

/// <summary>One step of 1,000 node moves and 100 fade sequences that outlast the run.</summary>
[MemoryDiagnoser]
public class TweenBenchmark
{
    private TestHost host = null!;
    private float alpha;

    [GlobalSetup]
    public void Setup()
    {
        host = new TestHost(seed: 7);
        TweenManager tweens = host.Runtime.Tweens;
        for (int i = 0; i < 1000; i++)
        {
            host.Runtime.CreateNode("mover " + i).Move(new Vector3(i, 1f, 0f), 1e6f);
        }

        for (int i = 0; i < 100; i++)
        {
            // A sequence lasts 3e5 in all: 1e5 up to 1, 1e5 held, 1e5 back to 0.
            tweens.Sequence()
                .Append(tweens.To(() => alpha, v => alpha = v, 1f, 1e5f))
                .AppendInterval(1e5f)
                .Append(tweens.To(() => alpha, v => alpha = v, 0f, 1e5f))
                .SetUpdate(true);
        }

        host.RunFrames(2);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void Step() => host.Runtime.Tweens.Run();
}

/*
 * Checks that running tweens cause no garbage once they are under way. It starts a mix of move,
 * path, look-at, color and sequence tweens, lets 20 frames pass so that one-time allocations are
 * over, then counts the bytes allocated on this thread while calling the manager's Run directly
 * 200 times.
 */
using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Tweens;

public sealed class TweenAllocationTests : IDisposable
{
    private readonly TestHost host = new() { FrameDelta = 0.01f };

    public void Dispose() => host.Dispose();

    [Fact]
    public void ASteadyFrameOfRunningTweensAllocatesNothing()
    {
        TweenManager tweens = host.Runtime.Tweens;
        Node node = host.Runtime.CreateNode("node");
        float alpha = 0f;
        Color color = Color.Black;
        // Durations of 100 seconds keep the tweens from ending while the allocations are counted.
        node.Move(new Vector3(5f, 0f, 0f), 100f);
        node.Path([Vector3.One, new Vector3(4f, 0f, 0f), Vector3.Zero], 100f);
        node.LookAt(new Vector3(0f, 0f, 10f), 100f).SetUpdate(true);
        tweens.To(() => color, v => color = v, Color.White, 100f).SetDelay(0.5f);
        tweens.Sequence()
            .Append(tweens.To(() => alpha, v => alpha = v, 1f, 0.05f))
            .AppendInterval(0.05f)
            .AppendCallback(() => alpha = 0.5f)
            .Append(tweens.To(() => alpha, v => alpha = v, 0f, 100f))
            .SetId("sequence");
        // These 0.2 seconds carry the sequence past its short fade, its interval and its callback
        // at 0.1, into the long fade that is then measured.
        host.RunFrames(20);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 200; i++)
        {
            // Calling Run instead of running whole frames leaves the rest of the host's frame out
            // of the count.
            tweens.Run();
        }

        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        // Zero bytes would mean little if nothing were running, so this confirms that the tweens
        // are still alive.
        Assert.True(tweens.IsTweening(node));
        Assert.True(tweens.IsTweening("sequence"));
    }
}

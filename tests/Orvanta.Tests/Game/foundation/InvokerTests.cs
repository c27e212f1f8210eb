/*
 * Checks that delayed calls run once, in the order queued, by real time, and no longer than the
 * scene they were queued in. Each test owns a TestHost and moves it on with RunFrames or
 * RunSeconds, then compares counters or a list that the queued calls have written to.
 */
using Helpers;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Foundation;

public sealed class InvokerTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ADelayRunsInRealTimeWhileTheGameIsPaused()
    {
        // These frames let the game run before the pause; the next test covers a pause from the
        // very start.
        host.RunFrames(10);
        host.Runtime.Time.TimeScale = 0f;
        int calls = 0;
        Invoker.InvokeDelayed(host.Runtime, () => calls++, 0.5f);

        // 0.45 s lies short of the 0.5 s delay and 0.55 s past it. The two seconds after that
        // would expose a repeated call.
        host.RunSeconds(0.45);
        Assert.Equal(0, calls);
        host.RunSeconds(0.1);
        Assert.Equal(1, calls);
        host.RunSeconds(2);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void ADelayFromAGamePausedSinceTheStartCountsFromNow()
    {
        host.Runtime.Time.TimeScale = 0f;
        // A paused second passes before the call is queued. A delay counted from the start would
        // already be over and would fire before the first check.
        host.RunSeconds(1);
        int calls = 0;
        Invoker.InvokeDelayed(host.Runtime, () => calls++, 0.5f);

        host.RunSeconds(0.45);
        Assert.Equal(0, calls);
        host.RunSeconds(0.1);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void CallsRunInOrderAndACallQueuedByACallWaitsForTheNextFrame()
    {
        List<string> order = [];
        Invoker.InvokeDelayed(host.Runtime, () =>
        {
            order.Add("first");
            // Queued while the frame's calls are being run, so even with a zero delay it must wait
            // for the next frame.
            Invoker.InvokeDelayed(host.Runtime, () => order.Add("queued"), 0f);
        }, 0f);
        Invoker.InvokeDelayed(host.Runtime, () => order.Add("second"), 0f);

        host.RunFrames(1);
        Assert.Equal(["first", "second"], order);
        host.RunFrames(1);
        Assert.Equal(["first", "second", "queued"], order);
    }

    [Fact]
    public void AThrowingCallIsLoggedAndNeitherStopsNorRepeatsTheOthers()
    {
        // The exception is expected here and is read from the log below.
        host.FailOnException = false;
        int before = 0;
        int after = 0;
        Invoker.InvokeDelayed(host.Runtime, () => before++, 0.1f);
        // Stands between two good calls due at the same time, so both an aborted loop and a call
        // left in the queue would show in the counts.
        Invoker.InvokeDelayed(host.Runtime, () => throw new InvalidOperationException("broken call"), 0.1f);
        Invoker.InvokeDelayed(host.Runtime, () => after++, 0.1f);

        host.RunSeconds(1);

        Assert.Equal(1, before);
        Assert.Equal(1, after);
        Exception logged = Assert.Single(host.Log.Exceptions);
        Assert.Equal("broken call", logged.Message);
    }

    [Fact]
    public void WaitingCallsDieWithTheirSceneAndANewSceneGetsAFreshInvoker()
    {
        host.Runtime.Scenes.Register("menu", 1, _ => { });
        int calls = 0;
        Invoker first = Invoker.GetInstance(host.Runtime);
        Invoker.InvokeDelayed(host.Runtime, () => calls++, 0.5f);

        // Loading a scene destroys the old invoker together with its waiting call, so the counter
        // stays at 0.
        host.Runtime.Scenes.Load("menu");
        host.RunSeconds(1);
        Assert.Equal(0, calls);
        Assert.True(first.IsDestroyed);

        Invoker.InvokeDelayed(host.Runtime, () => calls++, 0.5f);
        host.RunSeconds(1);
        Assert.Equal(1, calls);
        Assert.NotSame(first, Invoker.GetInstance(host.Runtime));
    }
}

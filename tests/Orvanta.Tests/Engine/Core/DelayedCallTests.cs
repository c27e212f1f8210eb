/*
 * Checks that callbacks scheduled with Invoke follow scaled game time. Each test puts an
 * UpdateCounter on a node as the owner, schedules calls, drives frames through the TestHost, then
 * reads a counter or list that the callbacks filled. xUnit makes a new instance per test, so the
 * host starts fresh and Dispose ends it.
 */
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Core;

public sealed class DelayedCallTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ADelayedCallStallsWhileTimeStandsStillAndFiresOnce()
    {
        var owner = host.Runtime.CreateNode("owner").Add<UpdateCounter>();
        int calls = 0;
        owner.Invoke(() => calls++, 0.5f);

        // At scale 0, running ten times the delay must leave the call pending.
        host.Runtime.Time.TimeScale = 0f;
        host.RunSeconds(5);
        Assert.Equal(0, calls);
        Assert.True(owner.IsInvoking());

        host.Runtime.Time.TimeScale = 1f;
        // 0.45 stays under the 0.5 delay; the next 0.1 brings the total to 0.55, past it.
        host.RunSeconds(0.45);
        Assert.Equal(0, calls);
        host.RunSeconds(0.1);
        Assert.Equal(1, calls);
        host.RunSeconds(2);
        Assert.Equal(1, calls);
        Assert.False(owner.IsInvoking());
    }

    [Fact]
    public void CallsDueInTheSameFrameRunInOrderOfTheirDueTime()
    {
        var owner = host.Runtime.CreateNode("owner").Add<UpdateCounter>();
        List<string> order = [];
        owner.Invoke(() => order.Add("late"), 0.2f);
        owner.Invoke(() => order.Add("early"), 0.1f);
        owner.Invoke(() => order.Add("early too"), 0.1f);

        // One 0.3 step passes both due times at once; the two calls due at 0.1 keep their
        // scheduling order.
        host.FrameDelta = 0.3f;
        host.RunFrames(1);

        Assert.Equal(["early", "early too", "late"], order);
    }

    [Fact]
    public void ACallThatSchedulesItselfAgainRunsOncePerDelay()
    {
        var owner = host.Runtime.CreateNode("owner").Add<UpdateCounter>();
        int calls = 0;
        void Tick()
        {
            calls++;
            owner.Invoke(Tick, 0.25f);
        }

        owner.Invoke(Tick, 0.25f);
        // The step equals the delay, so 8 frames give 8 calls, provided a rescheduled call waits
        // for the next frame.
        host.FrameDelta = 0.25f;
        host.RunFrames(8);

        Assert.Equal(8, calls);
    }

    [Theory]
    [InlineData("cancel one")]
    [InlineData("cancel all")]
    [InlineData("destroy owner")]
    public void ACancelledOrOrphanedCallNeverRuns(string ending)
    {
        var owner = host.Runtime.CreateNode("owner").Add<UpdateCounter>();
        int calls = 0;
        void Call() => calls++;
        owner.Invoke(Call, 0.5f);

        switch (ending)
        {
            case "cancel one":
                owner.CancelInvoke(Call);
                break;
            case "cancel all":
                owner.CancelInvoke();
                break;
            default:
                owner.Node.Destroy();
                break;
        }

        // This is twice the delay, so a surviving call would show.
        host.RunSeconds(1);

        Assert.Equal(0, calls);
    }
}

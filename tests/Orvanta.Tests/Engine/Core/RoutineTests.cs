/*
 * Checks how long a routine lives: until its body ends, it is stopped, it throws, or its owner is
 * destroyed or its node deactivated. Most tests count the entries written by Ticks. Run executes
 * the body at once up to its first yield, and each later frame resumes it once, so a live routine
 * has one entry more than the frames run.
 */
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Core;

public sealed class RoutineTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheHandleStaysValidAfterTheRoutineEndsAndStoppingItThenIsHarmless()
    {
        var owner = host.Runtime.CreateNode("owner").Add<UpdateCounter>();
        Routine routine = owner.Run(Ticks(2, new List<int>()));

        // Entries 0, 1 and 2 come from Run and the first two frames; the third frame is needed to
        // leave the loop and finish.
        host.RunFrames(3);
        Assert.True(routine.IsDone);

        routine.Stop();
        routine.Stop();
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void StopEndsOneRoutineAndStopAllEndsTheRest()
    {
        var owner = host.Runtime.CreateNode("owner").Add<UpdateCounter>();
        List<int> first = [], second = [], third = [];
        Routine stopped = owner.Run(Ticks(100, first));
        owner.Run(Ticks(100, second));
        owner.Run(Ticks(100, third));

        host.RunFrames(2);
        stopped.Stop();
        host.RunFrames(2);
        owner.StopAll();
        host.RunFrames(2);

        // One entry from Run plus two frames gives 3; the other two routines ran for four frames
        // and have 5.
        Assert.Equal(3, first.Count);
        Assert.Equal(5, second.Count);
        Assert.Equal(5, third.Count);
    }

    // A destroy takes effect at the end of the frame, so the routine still runs once; deactivation is immediate.
    [Theory]
    [InlineData("destroy node", 4)]
    [InlineData("destroy behaviour", 4)]
    [InlineData("deactivate node", 3)]
    [InlineData("deactivate parent", 3)]
    public void RoutinesDieWithTheirOwner(string ending, int expectedTicks)
    {
        Node parent = host.Runtime.CreateNode("parent");
        Node node = host.Runtime.CreateNode("owner", parent);
        var owner = node.Add<UpdateCounter>();
        List<int> ticks = [];
        Routine routine = owner.Run(Ticks(100, ticks));
        // Three entries exist after this, one from Run and two from the frames.
        host.RunFrames(2);

        switch (ending)
        {
            case "destroy node":
                node.Destroy();
                break;
            case "destroy behaviour":
                owner.Destroy();
                break;
            case "deactivate node":
                node.SetActive(false);
                break;
            default:
                parent.SetActive(false);
                break;
        }

        // A routine that outlived its owner would reach 6 entries here.
        host.RunFrames(3);

        Assert.True(routine.IsDone);
        Assert.Equal(expectedTicks, ticks.Count);
    }

    [Fact]
    public void DisablingTheBehaviourKeepsItsRoutinesRunning()
    {
        var owner = host.Runtime.CreateNode("owner").Add<UpdateCounter>();
        List<int> ticks = [];
        owner.Run(Ticks(100, ticks));

        owner.Enabled = false;
        host.RunFrames(3);

        // One entry from Run and three from frames: being disabled stops updates but not routines.
        Assert.Equal(4, ticks.Count);
    }

    [Fact]
    public void ARoutineCannotStartOnAnInactiveNode()
    {
        Node node = host.Runtime.CreateNode("owner");
        var owner = node.Add<UpdateCounter>();
        node.SetActive(false);

        Routine routine = owner.Run(Ticks(5, new List<int>()));

        // The caller still gets a usable handle, already done, and the refusal is reported as a
        // logged error.
        Assert.True(routine.IsDone);
        Assert.Single(host.Log.Errors);
    }

    [Fact]
    public void AnExceptionEndsOnlyThatRoutine()
    {
        // Lets the frames go on after the throw so that the second routine can be checked.
        host.FailOnException = false;
        var owner = host.Runtime.CreateNode("owner").Add<UpdateCounter>();
        List<int> ticks = [];
        Routine broken = owner.Run(Failing());
        owner.Run(Ticks(3, ticks));

        host.RunFrames(4);

        Assert.True(broken.IsDone);
        // The healthy routine writes 0 to 3 by the third frame and ends in the fourth, unaffected
        // by the other's failure.
        Assert.Equal(4, ticks.Count);
        Assert.Single(host.Log.Exceptions);
    }

    /// <summary>
    /// The loop includes its upper bound, so a full run writes count + 1 entries; a count of 100
    /// outlasts the frames used in these tests.
    /// </summary>
    private static IEnumerator<Wait> Ticks(int count, List<int> ticks)
    {
        for (int i = 0; i <= count; i++)
        {
            ticks.Add(i);
            yield return Wait.Frame;
        }
    }

    private static IEnumerator<Wait> Failing()
    {
        // Yielding first moves the throw out of Run and into a frame.
        yield return Wait.Frame;
        throw new InvalidOperationException("broken routine");
    }
}

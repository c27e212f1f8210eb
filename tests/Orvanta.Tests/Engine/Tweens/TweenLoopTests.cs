/*
 * Checks how tweens and sequences repeat under SetLoops, by running a headless host in fixed
 * frames of 0.1 s. The tweens write the shared field alpha through the Linear helper, so the value
 * expected after n frames is plain arithmetic on n × 0.1 s. A test builds its tween, runs frames,
 * then compares alpha and the completion state. Looping changes have to keep round boundaries,
 * start values and the single completion as they are here.
 */
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Tweens;

public sealed class TweenLoopTests : IDisposable
{
    private readonly TestHost host = new() { FrameDelta = 0.1f };
    private float alpha;

    private TweenManager Tweens => host.Runtime.Tweens;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A round lasts 4 frames, so three rounds end at frame 12. Frame 4 falls exactly on a boundary
    /// and already shows the next round's start, 0, not the old end, 1. Frame 11 is 0.3 s into the
    /// third round, hence 0.75.
    /// </summary>
    [Theory]
    [InlineData(1, 0.25f, false)]
    [InlineData(3, 0.75f, false)]
    [InlineData(4, 0f, false)]
    [InlineData(5, 0.25f, false)]
    [InlineData(11, 0.75f, false)]
    [InlineData(12, 1f, true)]
    [InlineData(20, 1f, true)]
    public void EachRoundPlaysAgainFromTheStartAndOnlyTheLastEnds(int frames, float expected, bool complete)
    {
        int completions = 0;
        Tween tween = Linear(1f, 0.4f).SetLoops(3).OnComplete(() => completions++);

        host.RunFrames(frames);

        Assert.Equal(expected, alpha, 0.001f);
        Assert.Equal(complete, tween.IsComplete);
        Assert.Equal(complete ? 1 : 0, completions);
    }

    [Fact]
    public void LaterRoundsKeepTheStartValuesOfTheFirst()
    {
        alpha = 0.2f;
        Linear(1f, 0.4f).SetLoops(2);
        host.RunFrames(3);

        // Writing alpha between frames must not become a new start value. Frame 5 is 0.1 s into
        // round two, so the result is 0.2 + 0.8 × 0.25 = 0.4.
        alpha = 0.9f;
        host.RunFrames(2);

        Assert.Equal(0.4f, alpha, 0.001f);
    }

    [Fact]
    public void ASequenceLoopingForEverReplaysItsPartsUntilKilledAndCompletesOnItsEnd()
    {
        var events = new List<string>();
        float other = 0f;
        Sequence sequence = Tweens.Sequence()
            .AppendCallback(() => events.Add($"round {host.Runtime.Time.FrameCount}"))
            .Append(Linear(1f, 0.2f))
            .Append(Tweens.To(() => other, v => other = v, 1f, 0.2f).SetEase(Ease.Linear))
            .SetLoops(-1)
            .OnComplete(() => events.Add("complete"));

        // Each round starts as the clock passes a multiple of 0.4 s: frames 1, 4 and 8; the part not reached yet in
        // a round is back at its start.
        host.RunFrames(9);
        // At 0.9 s the third round is 0.1 s old: alpha is halfway, and other has been put back to
        // 0 although round two left it at 1.
        Assert.Equal(["round 1", "round 4", "round 8"], events);
        AssertNear([0.5f, 0f], [alpha, other]);
        host.RunFrames(2);
        AssertNear([1f, 0.5f], [alpha, other]);
        Assert.True(sequence.IsPlaying);

        // An endless sequence has no last round, so this kill is what raises OnComplete. It moves
        // both parts to their ends without replaying the callback, which would add another round
        // entry.
        sequence.Kill(complete: true);

        AssertNear([1f, 1f], [alpha, other]);
        Assert.Equal(["round 1", "round 4", "round 8", "complete"], events);
        host.RunFrames(5);
        Assert.Equal(4, events.Count);
    }

    [Fact]
    public void RoundsOfAFinitelyLoopingPartAllTakeTheirPlaceOnTheTimeline()
    {
        float after = 0f;
        Sequence sequence = Tweens.Sequence()
            .Append(Linear(1f, 0.2f).SetLoops(3))
            .Append(Tweens.To(() => after, v => after = v, 1f, 0.2f).SetEase(Ease.Linear));

        host.RunFrames(5);

        // Three rounds of 0.2 s plus the 0.2 s part give 0.8 s. At 0.5 s the first part is halfway
        // through its last round and the second has not begun.
        Assert.Equal(0.8f, sequence.Duration, 0.0001f);
        AssertNear([0.5f, 0f], [alpha, after]);
        host.RunFrames(2);
        AssertNear([1f, 0.5f], [alpha, after]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void ARoundCountBelowOneOtherThanForEverIsRefused(int loops)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Linear(1f, 1f).SetLoops(loops));
    }

    /// <summary>
    /// An endless part would leave no finite time at which a following part could start.
    /// </summary>
    [Fact]
    public void ATweenLoopingForEverCannotJoinASequence()
    {
        Assert.Throws<ArgumentException>(() => Tweens.Sequence().Append(Linear(1f, 1f).SetLoops(-1)));
    }

    [Fact]
    public void SteadyLoopingAllocatesNothing()
    {
        float other = 0f;
        Tweens.Sequence()
            .Append(Linear(1f, 0.05f))
            .AppendCallback(() => other += 1f)
            .Append(Tweens.To(() => other, v => other = v, 0f, 0.05f))
            .SetLoops(-1);
        Linear(1f, 0.07f).SetLoops(-1);
        // These 3 s of warm-up let one-time allocations happen before measuring. The measured 200
        // steps of 0.01 s then cover 2 s, about 20 rounds of the sequence and 28 of the single
        // tween, so round changes are measured too.
        host.RunFrames(30);

        long allocated = SteadyAllocation.Of(() =>
        {
            for (int i = 0; i < 200; i++)
            {
                host.Runtime.Step(0.01f, FrameInput.None);
            }
        });

        Assert.Equal(0, allocated);
    }

    private static void AssertNear(float[] expected, float[] actual) =>
        Assert.Equal(expected, actual, static (a, b) => MathF.Abs(a - b) < 0.001f);

    private Tween Linear(float to, float duration) =>
        Tweens.To(() => alpha, v => alpha = v, to, duration).SetEase(Ease.Linear);
}

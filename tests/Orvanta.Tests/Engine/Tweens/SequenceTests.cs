/*
 * Checks how a Sequence places tweens, intervals and callbacks on one timeline and plays them.
 * Tests build a sequence from the manager's Sequence method, advance the TestHost in frames of 0.1
 * seconds, and compare the values the setters wrote. Many use FadeInStayOut, which drives the
 * shared alpha field: up for 0.2 seconds, held for 0.8, down for 0.2. A sequence must be fully
 * built before its first frame, since adding to a started one throws.
 */
using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Tweens;

public sealed class SequenceTests : IDisposable
{
    private readonly TestHost host = new() { FrameDelta = 0.1f };
    /// <summary>
    /// Written by the tweens and read by the assertions. It starts at 0 in each test, because xUnit
    /// creates a new instance per test.
    /// </summary>
    private float alpha;

    private TweenManager Tweens => host.Runtime.Tweens;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// At 0.1 seconds a frame, frame 1 is halfway up, frames 2 to 10 are at the top, frame 11 is
    /// halfway down and frame 12 ends the 1.2 seconds.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(2, 1f)]
    [InlineData(5, 1f)]
    [InlineData(10, 1f)]
    [InlineData(11, 0.5f)]
    [InlineData(12, 0f)]
    [InlineData(20, 0f)]
    public void FadeInStayFadeOutFollowsItsTimeline(int frames, float expected)
    {
        Sequence sequence = FadeInStayOut();

        host.RunFrames(frames);

        Assert.Equal(1.2f, sequence.Duration, 0.0001f);
        Assert.Equal(expected, alpha, 0.001f);
        Assert.Equal(frames >= 12, sequence.IsComplete);
    }

    [Fact]
    public void APlacedTweenReadsItsStartWhenTheSequenceReachesIt()
    {
        FadeInStayOut();
        host.RunFrames(5);

        // Changed during the hold, at 0.5 seconds. The fade-out begins at 1.0 and reads 0.8 as its
        // start, so halfway through, at 1.1, alpha is 0.4.
        alpha = 0.8f;
        host.RunFrames(6);

        Assert.Equal(0.4f, alpha, 0.001f);
    }

    [Fact]
    public void JoinedTweensRunAlongsideTheLastPlacedOne()
    {
        float a = 0f, b = 0f, c = 0f;
        // The second tween starts at 0 together with the first. The third follows the first, which
        // ends at 0.4, and not the shorter joined one, so the whole lasts 0.6 seconds.
        Sequence sequence = Tweens.Sequence()
            .Append(Linear(() => a, v => a = v, 0.4f))
            .Join(Linear(() => b, v => b = v, 0.2f))
            .Append(Linear(() => c, v => c = v, 0.2f));

        host.RunFrames(1);
        AssertNear([0.25f, 0.5f, 0f], [a, b, c]);
        host.RunFrames(4);
        AssertNear([1f, 1f, 0.5f], [a, b, c]);
        Assert.Equal(0.6f, sequence.Duration, 0.0001f);
    }

    [Fact]
    public void CallbacksAndIntervalsTakeTheirPlacesInOrder()
    {
        var events = new List<string>();
        // The joined tween takes the start of the part before it, the callback at 0.3 seconds. It
        // ends at 0.5, on frame 5, where its own completion comes before the sequence's.
        Tweens.Sequence()
            .AppendCallback(() => events.Add($"start {host.Runtime.Time.FrameCount}"))
            .AppendInterval(0.3f)
            .AppendCallback(() => events.Add($"middle {host.Runtime.Time.FrameCount}"))
            .Join(Tweens.To(() => alpha, v => alpha = v, 1f, 0.2f).OnComplete(() => events.Add($"tween {host.Runtime.Time.FrameCount}")))
            .OnComplete(() => events.Add($"sequence {host.Runtime.Time.FrameCount}"));

        host.RunFrames(10);

        Assert.Equal(["start 1", "middle 3", "tween 5", "sequence 5"], events);
    }

    [Fact]
    public void OneLongStepRunsEveryPartInOrderAndEndsOnTheLastValue()
    {
        var order = new List<string>();
        FadeInStayOut().OnComplete(() => order.Add("sequence"));
        host.FrameDelta = 5f;
        // The frame delta is capped by this maximum, so it is raised to let the 5-second step
        // cover the whole 1.2-second timeline at once.
        host.Runtime.Time.MaximumDeltaTime = 10f;

        host.RunFrames(1);

        // The fade-in and fade-out both finish in this one step. Ending on 0 requires the fade-out
        // to be applied last.
        Assert.Equal(0f, alpha);
        Assert.Equal(["sequence"], order);
    }

    [Fact]
    public void ChildrenAreDrivenOnlyByTheirSequence()
    {
        // The child keeps its own delay inside the sequence: placed at 0.5 seconds, it starts to
        // move at 0.6 and has covered a tenth after seven frames. Had the manager also run it by
        // itself, alpha would have moved well before frame 5.
        Tween child = Linear(() => alpha, v => alpha = v, 1f).SetDelay(0.1f);
        Tweens.Sequence().AppendInterval(0.5f).Append(child);

        host.RunFrames(5);
        Assert.Equal(0f, alpha);
        Assert.True(child.IsActive);

        host.RunFrames(2);
        Assert.Equal(0.1f, alpha, 0.001f);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 1f)]
    public void ASequenceRunsOnUnscaledTimeWhenSetSo(bool ignoreTimeScale, float expected)
    {
        // With a time scale of 0, scaled time stands still and the tween stays at 0. Unscaled time
        // still advances 0.3 seconds, enough to finish.
        host.Runtime.Time.TimeScale = 0f;
        Tweens.Sequence().Append(Linear(() => alpha, v => alpha = v, 0.2f)).SetUpdate(ignoreTimeScale);

        host.RunFrames(3);

        Assert.Equal(expected, alpha, 0.001f);
    }

    [Fact]
    public void ASequenceKilledByIdRestartsFromTheStartWhenMadeAgain()
    {
        const string id = "toast";
        int oldCompletions = 0;
        Sequence old = FadeInStayOut().SetId(id).OnComplete(() => oldCompletions++);
        host.RunFrames(11);
        Assert.Equal(0.5f, alpha, 0.001f);

        // Killing without completing leaves alpha at 0.5 and does not run OnComplete. The id is
        // then free for a new sequence, which plays from its own beginning.
        Tweens.Kill(id);
        alpha = 0f;
        Sequence again = FadeInStayOut().SetId(id);
        host.RunFrames(1);
        Assert.Equal(0.5f, alpha, 0.001f);
        host.RunFrames(2);
        Assert.Equal(1f, alpha, 0.001f);

        Assert.False(old.IsActive);
        Assert.Equal(0, oldCompletions);
        Assert.True(again.IsPlaying);
        Assert.True(Tweens.IsTweening(id));
    }

    [Theory]
    [InlineData(false, 0.5f, 0)]
    [InlineData(true, 0f, 1)]
    public void KillingASequenceStopsOrCompletesItsChildren(bool complete, float expected, int callbacks)
    {
        int calls = 0;
        Sequence sequence = FadeInStayOut();
        // The callback sits at the end, at 1.2 seconds. A plain kill at 0.1 leaves alpha at 0.5
        // and skips it; a completing kill runs the remaining parts, so alpha ends at 0 and the
        // callback runs once.
        sequence.AppendCallback(() => calls++);
        host.RunFrames(1);

        sequence.Kill(complete);
        host.RunFrames(20);

        Assert.Equal(expected, alpha, 0.001f);
        Assert.Equal(callbacks, calls);
    }

    [Fact]
    public void ASequenceEaseShapesItsTimeline()
    {
        // The ease bends the time of the whole sequence: at half its duration InQuad gives 0.25,
        // so the linear child is a quarter done.
        Tweens.Sequence().Append(Linear(() => alpha, v => alpha = v, 1f)).SetEase(Ease.InQuad);

        host.RunFrames(5);

        Assert.Equal(0.25f, alpha, 0.001f);
    }

    [Fact]
    public void ANestedSequenceKeepsItsPlaceOnTheOuterTimeline()
    {
        float a = 0f, b = 0f;
        Sequence inner = Tweens.Sequence()
            .AppendInterval(0.1f)
            .Append(Linear(() => a, v => a = v, 0.2f));
        // The inner sequence lasts 0.3 seconds and starts at 0.2. Its tween therefore runs from
        // 0.3 to 0.5 and the last one from 0.5 to 0.7, which puts them halfway at frames 4 and 6.
        Tweens.Sequence().AppendInterval(0.2f).Append(inner).Append(Linear(() => b, v => b = v, 0.2f));

        host.RunFrames(4);
        AssertNear([0.5f, 0f], [a, b]);
        host.RunFrames(2);
        AssertNear([1f, 0.5f], [a, b]);
    }

    [Fact]
    public void APartWhoseNodeIsDestroyedStopsQuietlyAndTheRestPlaysOn()
    {
        Node panel = host.Runtime.CreateNode("panel");
        Tween move = panel.Move(Vector3.One, 0.4f);
        Sequence sequence = Tweens.Sequence()
            .Append(move)
            .Join(Linear(() => alpha, v => alpha = v, 0.6f));
        host.RunFrames(1);

        // Destroying the node ends its tween without marking it complete. The joined tween still
        // gets its full 0.6 seconds, so the sequence completes on frame 6.
        panel.Destroy();
        host.RunFrames(5);

        Assert.False(move.IsActive);
        Assert.False(move.IsComplete);
        Assert.Equal(1f, alpha);
        Assert.True(sequence.IsComplete);
        Assert.Empty(host.Log.Exceptions);
    }

    [Fact]
    public void AStartedSequenceOrAUsedTweenCannotBeAdded()
    {
        Tween running = Linear(() => alpha, v => alpha = v, 1f);
        Sequence sequence = Tweens.Sequence().AppendInterval(1f);
        Tween placed = Linear(() => alpha, v => alpha = v, 1f);
        Tweens.Sequence().Append(placed);
        host.RunFrames(1);

        // The exception type tells what was wrong: InvalidOperationException for an object that
        // can no longer be changed, ArgumentException for a tween that cannot be added because it
        // is running, already placed, or the sequence itself.
        Assert.Throws<InvalidOperationException>(() => sequence.AppendInterval(1f));
        Assert.Throws<ArgumentException>(() => Tweens.Sequence().Append(running));
        Assert.Throws<ArgumentException>(() => Tweens.Sequence().Append(placed));
        Sequence fresh = Tweens.Sequence();
        Assert.Throws<ArgumentException>(() => fresh.Append(fresh));
        Assert.Throws<InvalidOperationException>(() => placed.SetDelay(1f));
    }

    private static void AssertNear(float[] expected, float[] actual)
    {
        // Runs over the expected values, so both arrays must be given in the same order and with
        // the same length.
        for (int i = 0; i < expected.Length; i++)
        {
            Assert.Equal(expected[i], actual[i], 0.001f);
        }
    }

    private Sequence FadeInStayOut() => Tweens.Sequence()
        .Append(Linear(() => alpha, v => alpha = v, 0.2f, 1f))
        .AppendInterval(0.8f)
        .Append(Linear(() => alpha, v => alpha = v, 0.2f, 0f));

    /// <summary>
    /// Takes the duration before the end value, the reverse of To, so that the end can default to
    /// 1. The linear ease makes values proportional to elapsed time.
    /// </summary>
    private Tween Linear(Func<float> getter, Action<float> setter, float duration, float end = 1f) =>
        Tweens.To(getter, setter, end, duration).SetEase(Ease.Linear);
}

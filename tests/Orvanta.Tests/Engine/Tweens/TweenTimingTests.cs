/*
 * Pins down when a tween reads its start, moves, completes, pauses and dies, and which value it
 * holds at each of those moments. Tests make a tween on the host's TweenManager, then advance the
 * clock in frames of 0.1 s and read the shared field value, which the tween's setter writes.
 * Linear easing is chosen where the expected number should follow directly from elapsed time.
 * Comparisons without a tolerance are deliberate in meaning: there the end value has to be reached
 * exactly.
 */
using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Tweens;

public sealed class TweenTimingTests : IDisposable
{
    private readonly TestHost host = new() { FrameDelta = 0.1f };
    private float value;

    private TweenManager Tweens => host.Runtime.Tweens;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// With t = 0.5, OutQuad gives 1 − 0.5² = 0.75 and InQuad 0.5² = 0.25, each times 10. OutBack
    /// passes the end before returning, so 10.88 is right and the value must not be clamped to the
    /// range. OutExpo has to land on 10 itself, as 1 − 2⁻¹⁰ would give only about 9.99.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 1, 1f)]
    [InlineData(Ease.Linear, 5, 5f)]
    [InlineData(Ease.OutQuad, 5, 7.5f)]
    [InlineData(Ease.InQuad, 5, 2.5f)]
    [InlineData(Ease.OutExpo, 10, 10f)]
    [InlineData(Ease.OutBack, 5, 10.876975f)]
    public void AValueFollowsItsEaseOverItsDuration(Ease ease, int frames, float expected)
    {
        Tweens.To(() => value, v => value = v, 10f, 1f).SetEase(ease);

        host.RunFrames(frames);

        Assert.Equal(expected, value, 0.001f);
    }

    [Fact]
    public void TheDefaultEaseIsAQuadraticEaseOut()
    {
        Tween tween = Tweens.To(() => value, v => value = v, 1f, 1f);

        Assert.Equal(Ease.OutQuad, tween.Ease);
        // A sequence defaults to Linear, so its parts are not eased a second time by the sequence
        // around them.
        Assert.Equal(Ease.Linear, Tweens.Sequence().Ease);
    }

    [Fact]
    public void TheLastStepSetsExactlyTheEndValueThenCompletesOnce()
    {
        // One third has no exact float form, so a last step that computed start + (end − start) ×
        // t could miss it by a rounding error. The end value itself has to be written.
        const float end = 1f / 3f;
        float seenAtCompletion = float.NaN;
        int completions = 0;
        Tween tween = Tweens.To(() => value, v => value = v, end, 0.7f)
            .SetEase(Ease.InOutSine)
            .OnComplete(() =>
            {
                // Captures the value inside the callback, which proves that the setter runs before
                // OnComplete.
                seenAtCompletion = value;
                completions++;
            });

        host.RunFrames(6);
        Assert.True(tween.IsPlaying);
        Assert.Equal(0, completions);

        // The tween ends at 0.7 s, in the first of these frames. The four after it show that
        // completion is not raised again.
        host.RunFrames(5);
        Assert.Equal(end, value);
        Assert.Equal(end, seenAtCompletion);
        Assert.Equal(1, completions);
        Assert.True(tween.IsComplete);
        Assert.False(tween.IsPlaying);
    }

    [Fact]
    public void StartValuesAreReadWhenTheTweenStartsNotWhenItIsMade()
    {
        // The delay lasts 3 frames, so the start is read after value has become 6. Frame 4 is
        // halfway through the 0.2 s: 6 + (10 − 6) × 0.5 = 8. Reading 0 or 4 at an earlier moment
        // would give 5 or 7.
        Tweens.To(() => value, v => value = v, 10f, 0.2f).SetEase(Ease.Linear).SetDelay(0.3f);
        value = 4f;
        host.RunFrames(2);
        Assert.Equal(4f, value);

        value = 6f;
        host.RunFrames(2);

        Assert.Equal(8f, value, 0.001f);
    }

    /// <summary>
    /// Frame 3 only uses up the delay of 0.3 s, so movement first shows in frame 4, at 0.1 s of 0.2
    /// s.
    /// </summary>
    [Theory]
    [InlineData(1, 0f)]
    [InlineData(3, 0f)]
    [InlineData(4, 0.5f)]
    [InlineData(5, 1f)]
    public void ADelayHoldsTheStart(int frames, float expected)
    {
        Tweens.To(() => value, v => value = v, 1f, 0.2f).SetEase(Ease.Linear).SetDelay(0.3f);

        host.RunFrames(frames);

        Assert.Equal(expected, value, 0.001f);
    }

    [Fact]
    public void ADelayEndingInsideAFrameSpendsTheRestOfThatFrameOnTheTween()
    {
        // Two frames make 0.2 s, of which the delay takes 0.15 s. The remaining 0.05 s is a
        // quarter of the duration; dropping it would leave value at 0.
        Tweens.To(() => value, v => value = v, 1f, 0.2f).SetEase(Ease.Linear).SetDelay(0.15f);

        host.RunFrames(2);

        Assert.Equal(0.25f, value, 0.001f);
    }

    [Fact]
    public void AZeroDurationTweenCompletesOnItsFirstStep()
    {
        int completions = 0;
        Tween tween = Tweens.To(() => value, v => value = v, 3f, 0f).OnComplete(() => completions++);
        // Even with no duration, making the tween writes nothing; the end value waits for the
        // first frame.
        Assert.Equal(0f, value);

        host.RunFrames(1);

        Assert.Equal(3f, value);
        Assert.True(tween.IsComplete);
        host.RunFrames(3);
        Assert.Equal(1, completions);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 1f)]
    public void UnscaledTweensRunWhileTimeStandsStillAndScaledOnesStall(bool ignoreTimeScale, float expected)
    {
        // With a scale of 0, scaled time stands still however many frames run. The unscaled tween
        // gets 1 s of frames, twice its duration, and ends exactly on 1.
        host.Runtime.Time.TimeScale = 0f;
        Tweens.To(() => value, v => value = v, 1f, 0.5f).SetUpdate(ignoreTimeScale);

        host.RunFrames(10);

        Assert.Equal(expected, value);
    }

    [Fact]
    public void ScaledTweensFollowTheTimeScale()
    {
        host.Runtime.Time.TimeScale = 0.5f;
        Tweens.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear);

        // Four frames at half speed are 0.2 s of scaled time, a fifth of the duration.
        host.RunFrames(4);

        Assert.Equal(0.2f, value, 0.001f);
    }

    [Theory]
    [InlineData(false, 0.3f, 0)]
    [InlineData(true, 1f, 1)]
    public void KillingStopsTheTweenAndCompletingJumpsToTheEnd(bool complete, float expected, int completions)
    {
        int calls = 0;
        Tween tween = Tweens.To(() => value, v => value = v, 1f, 1f)
            .SetEase(Ease.Linear)
            .OnComplete(() => calls++);
        host.RunFrames(3);

        // Killing twice must equal killing once: the second call may not raise OnComplete again.
        // Without complete the value stays at 0.3 and IsComplete stays false, though the tween is
        // no longer active.
        tween.Kill(complete);
        tween.Kill(complete);
        host.RunFrames(10);

        Assert.Equal(expected, value, 0.001f);
        Assert.Equal(completions, calls);
        Assert.False(tween.IsActive);
        Assert.Equal(complete, tween.IsComplete);
    }

    [Fact]
    public void CompletingATweenThatHasNotStartedReadsItsStartThenSetsTheEnd()
    {
        int updates = 0;
        Tween tween = Tweens.To(() => value, v => value = v, 5f, 1f).SetDelay(2f).OnUpdate(() => updates++);

        // Nothing has run yet and the delay is still 2 s, so the kill has to skip the delay, set
        // the end and raise OnUpdate once, all within the call.
        tween.Kill(complete: true);

        Assert.Equal(5f, value);
        Assert.Equal(1, updates);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void APausedTweenHoldsUntilPlayed()
    {
        Tween tween = Tweens.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear);
        host.RunFrames(2);

        tween.Pause();
        host.RunFrames(5);
        // Paused time is not made up later: the 5 frames leave value at 0.2, and two more after
        // Play bring it to 0.4. A paused tween stays active, which sets it apart from a killed
        // one.
        Assert.Equal(0.2f, value, 0.001f);
        Assert.False(tween.IsPlaying);
        Assert.True(tween.IsActive);

        tween.Play();
        host.RunFrames(2);
        Assert.Equal(0.4f, value, 0.001f);
    }

    [Fact]
    public void ATweenMadeDuringAFrameFirstMovesInTheNextOne()
    {
        float second = 0f;
        var updates = new List<float>();
        // The second tween is made while the manager is stepping the first, so this also covers
        // adding a tween during the update pass. It must not move in that same pass, or updates
        // would hold an entry after frame 1.
        Tweens.To(() => value, v => value = v, 1f, 0.1f).OnComplete(() =>
            Tweens.To(() => second, v => second = v, 1f, 0.2f)
                .SetEase(Ease.Linear)
                .OnUpdate(() => updates.Add(second)));

        host.RunFrames(1);
        Assert.Equal(1f, value);
        Assert.Empty(updates);

        host.RunFrames(1);
        Assert.Equal([0.5f], updates);
    }

    [Fact]
    public void ATweenMadeInUpdateFirstMovesInTheNextFrame()
    {
        // TweenMaker runs Make in its first Update and then clears it, so just one tween is made,
        // inside a frame. Unlike the OnComplete case, the creation comes from a behaviour and not
        // from the tween step.
        var maker = host.Runtime.CreateNode("maker").Add<TweenMaker>();
        maker.Make = () => Tweens.To(() => value, v => value = v, 1f, 0.2f).SetEase(Ease.Linear);

        host.RunFrames(1);
        Assert.Equal(0f, value);
        host.RunFrames(1);
        Assert.Equal(0.5f, value, 0.001f);
    }

    [Fact]
    public void TweensOfEveryValueKindEndOnTheirEndValues()
    {
        var vector2 = Vector2.Zero;
        var vector3 = Vector3.Zero;
        Color color = Color.Black;
        var rotation = Quaternion.Identity;
        var end2 = new Vector2(0.3f, -7f);
        var end3 = new Vector3(0.1f, 0.2f, 0.7f);
        var endColor = new Color(0.9f, 0.3f, 0.1f, 0.5f);
        var endRotation = Quaternion.CreateFromYawPitchRoll(1f, 0.5f, 0.25f);
        Tweens.To(() => vector2, v => vector2 = v, end2, 0.3f).SetEase(Ease.InOutBack);
        Tweens.To(() => vector3, v => vector3 = v, end3, 0.3f).SetEase(Ease.InSine);
        Tweens.To(() => color, v => color = v, endColor, 0.3f).SetEase(Ease.Linear);
        Tweens.To(() => rotation, v => rotation = v, endRotation, 0.3f);

        host.RunFrames(1);
        // After one of three frames red is 0.9 / 3 = 0.3. Alpha falls from 1 to 0.5, so it has
        // lost a third of 0.5; this shows that alpha is tweened with the other channels.
        Assert.Equal(0.3f, color.R, 0.001f);
        Assert.Equal(1f - (0.5f / 3f), color.A, 0.001f);

        host.RunFrames(2);
        // Exact equality matters here for eases that overshoot, such as InOutBack, and for
        // rotations, where interpolation and normalising could leave small errors.
        Assert.Equal(end2, vector2);
        Assert.Equal(end3, vector3);
        Assert.Equal(endColor, color);
        Assert.Equal(endRotation, rotation);
    }

    [Fact]
    public void RotationsTurnAlongTheShortestArc()
    {
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.2f);
        var end = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1.2f);
        Tweens.To(() => rotation, v => rotation = v, end, 0.2f).SetEase(Ease.Linear);

        host.RunFrames(1);

        var expected = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.7f);
        // A quaternion and its negative describe the same rotation, so the dot product may be near
        // 1 or −1. Taking the absolute value accepts both.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, rotation)) > 0.99999f);
    }
}

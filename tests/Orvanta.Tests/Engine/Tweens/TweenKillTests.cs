/*
 * Checks how tweens end early: by target, by id, all at once, through a destroyed owner, or
 * because a callback throws. Tests start tweens through the manager or a Node, advance the
 * TestHost in frames of 0.1 seconds, kill, then run more frames to show that nothing keeps
 * writing. A kill either leaves the value where it was or, with complete set, moves it to its end
 * and runs OnComplete. Several tests kill or create tweens from within callbacks, while the
 * manager is stepping through them.
 */
using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Tweens;

public sealed class TweenKillTests : IDisposable
{
    private readonly TestHost host = new() { FrameDelta = 0.1f };

    private TweenManager Tweens => host.Runtime.Tweens;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void KillingByTargetStopsEveryTweenOfThatNodeOnly(bool complete)
    {
        Node node = host.Runtime.CreateNode("node");
        Node other = host.Runtime.CreateNode("other");
        node.Move(new Vector3(10f, 0f, 0f), 1f).SetEase(Ease.Linear);
        node.Scale(2f, 1f).SetEase(Ease.Linear);
        other.Move(new Vector3(10f, 0f, 0f), 1f).SetEase(Ease.Linear);
        host.RunFrames(2);

        // The return value counts the tweens killed, here the move and the scale. After two frames
        // they stand at 2 of 10 and 1.2 of 2, and they stay there unless completed. The other node
        // goes on to 4 after four frames.
        Assert.Equal(2, Tweens.Kill(node, complete));
        host.RunFrames(2);

        Assert.Equal(complete ? 10f : 2f, node.Position.X, 0.001f);
        Assert.Equal(complete ? 2f : 1.2f, node.LocalScale.Y, 0.001f);
        Assert.Equal(4f, other.Position.X, 0.001f);
        Assert.False(Tweens.IsTweening(node));
        Assert.True(Tweens.IsTweening(other));
    }

    [Fact]
    public void KillingByIdStopsTheTweensWithThatIdWhateverTheirTarget()
    {
        float a = 0f, b = 0f, c = 0f;
        Tweens.To(() => a, v => a = v, 1f, 1f).SetId("fade").SetTarget(this);
        Tweens.To(() => b, v => b = v, 1f, 1f).SetId("fade");
        // A number works as an id too, and the separate 7 passed to IsTweening below still matches
        // it.
        Tweens.To(() => c, v => c = v, 1f, 1f).SetId(7);
        host.RunFrames(1);
        float stoppedAt = a;

        Assert.True(Tweens.IsTweening("fade"));
        Assert.Equal(2, Tweens.Kill("fade"));
        host.RunFrames(3);

        // One value serves for both, since the two tweens share their range, duration and ease.
        Assert.Equal(stoppedAt, a);
        Assert.Equal(stoppedAt, b);
        Assert.False(Tweens.IsTweening("fade"));
        Assert.True(Tweens.IsTweening(7));
        // The killed tweens are no longer found, so a second kill reports 0.
        Assert.Equal(0, Tweens.Kill("fade"));
    }

    [Fact]
    public void TweensNotYetStartedOrPausedCountAsTweeningAndCanBeKilled()
    {
        float value = 0f;
        Tween waiting = Tweens.To(() => value, v => value = v, 1f, 1f).SetId("w");
        Assert.True(Tweens.IsTweening("w"));

        waiting.Pause();
        host.RunFrames(2);
        Assert.True(Tweens.IsTweening("w"));

        Tweens.Kill("w");
        // Play resumes a paused tween but does not revive a killed one, so the value stays at 0.
        waiting.Play();
        host.RunFrames(2);
        Assert.Equal(0f, value);
        Assert.False(Tweens.IsTweening("w"));
    }

    [Fact]
    public void ATweenOfADestroyedNodeStopsQuietly()
    {
        Node node = host.Runtime.CreateNode("node");
        bool completed = false;
        Tween tween = node.Move(Vector3.One, 1f).OnComplete(() => completed = true);
        host.RunFrames(2);

        node.Destroy();
        // Twenty frames go well past the tween's one second, so a completion would have shown up
        // by now.
        host.RunFrames(20);

        Assert.False(tween.IsActive);
        Assert.False(completed);
        Assert.False(Tweens.IsTweening(node));
        Assert.Empty(host.Log.Exceptions);
    }

    [Fact]
    public void ATweenTargetingADestroyedBehaviourStopsQuietly()
    {
        var owner = host.Runtime.CreateNode("owner").Add<TweenMaker>();
        float value = 0f;
        Tween tween = Tweens.To(() => value, v => value = v, 1f, 1f).SetTarget(owner);
        owner.Destroy();
        // The value is read after one more frame and not right after Destroy, so the test does not
        // depend on whether the tween may still write during that frame.
        host.RunFrames(1);
        float stoppedAt = value;
        host.RunFrames(5);

        Assert.False(tween.IsActive);
        Assert.Equal(stoppedAt, value);
    }

    [Fact]
    public void KillAllEndsEveryTween()
    {
        float a = 0f, b = 0f;
        Tween first = Tweens.To(() => a, v => a = v, 1f, 1f);
        // Still waiting out its 0.5-second delay when KillAll is called; completing must take it
        // to its end as well.
        Tween second = Tweens.To(() => b, v => b = v, 1f, 1f).SetDelay(0.5f);
        host.RunFrames(1);

        Tweens.KillAll(complete: true);

        Assert.Equal(1f, a);
        Assert.Equal(1f, b);
        Assert.True(first.IsComplete);
        Assert.True(second.IsComplete);
    }

    [Fact]
    public void CallbacksMayKillAndMakeTweensDuringTheStep()
    {
        float a = 0f, b = 0f, c = 0f, d = 0f;
        Tween? made = null;
        Tweens.To(() => a, v => a = v, 1f, 0.1f).OnComplete(() =>
        {
            // Runs on frame 1, when the first tween finishes. The group's tweens have not had
            // their turn in that step, so b and c remain 0. The tween made here reaches its end on
            // the next frame.
            Tweens.Kill("group");
            made = Tweens.To(() => d, v => d = v, 1f, 0.1f).SetId("group");
        });
        Tween b1 = Tweens.To(() => b, v => b = v, 1f, 1f).SetId("group");
        Tween c1 = Tweens.To(() => c, v => c = v, 1f, 1f).SetId("group")
            .OnUpdate(() => Tweens.To(() => 0f, _ => { }, 1f, 1f));

        host.RunFrames(1);
        Assert.False(b1.IsActive);
        Assert.False(c1.IsActive);
        Assert.Equal(0f, b);
        Assert.Equal(0f, c);
        Assert.NotNull(made);
        Assert.True(made.IsActive);

        host.RunFrames(1);
        Assert.Equal(1f, d);
    }

    [Fact]
    public void CompletingFromItsOwnCallbacksRunsTheCompletionOnce()
    {
        float value = 0f;
        int completions = 0;
        Tween? tween = null;
        // The callbacks refer to the variable that this statement assigns. That works because they
        // first run in a later frame, when it is set.
        tween = Tweens.To(() => value, v => value = v, 1f, 1f)
            .OnUpdate(() => tween!.Kill(complete: true))
            .OnComplete(() =>
            {
                completions++;
                // A completing kill from inside the completion itself must not start a second one,
                // hence the single count.
                tween!.Kill(complete: true);
            });

        host.RunFrames(3);

        Assert.Equal(1f, value);
        Assert.Equal(1, completions);
    }

    [Theory]
    [InlineData("update")]
    [InlineData("complete")]
    [InlineData("setter")]
    public void AThrowingCallbackIsLoggedAndKillsOnlyItsTween(string where)
    {
        // The exception is expected here, so the host must not turn it into a test failure.
        host.FailOnException = false;
        float value = 0f, other = 0f;
        int sets = 0;
        Tween tween = Tweens.To(
                () => value,
                v =>
                {
                    // Counted before the possible throw, so a failing setter call is included and
                    // any call after the failure would raise the count above 1.
                    sets++;
                    value = where == "setter" ? throw new InvalidOperationException("setter") : v;
                },
                1f,
                0.1f)
            .OnUpdate(() => _ = where == "update" ? throw new InvalidOperationException("update") : 0)
            .OnComplete(() => _ = where == "complete" ? throw new InvalidOperationException("complete") : 0);
        // Lasts 0.3 seconds, longer than the failing tween, so it shows that later frames still
        // run normally.
        Tween healthy = Tweens.To(() => other, v => other = v, 1f, 0.3f);

        host.RunFrames(5);

        Assert.Single(host.Log.Exceptions);
        Assert.Equal(where, host.Log.Exceptions[0].Message);
        Assert.Equal(1, sets);
        Assert.False(tween.IsActive || tween.IsPlaying);
        Assert.Equal(1f, other);
        Assert.True(healthy.IsComplete);
    }

    [Fact]
    public void AThrowingCompletionDuringAKillIsLogged()
    {
        host.FailOnException = false;
        float value = 0f;
        Tween tween = Tweens.To(() => value, v => value = v, 1f, 1f)
            .OnComplete(() => throw new InvalidOperationException("boom"));

        // No frame has run yet: the kill itself writes the end value and runs the completion. The
        // exception goes to the log and does not reach the caller of Kill.
        tween.Kill(complete: true);

        Assert.Single(host.Log.Exceptions);
        Assert.Equal(1f, value);
        Assert.False(tween.IsActive);
    }
}

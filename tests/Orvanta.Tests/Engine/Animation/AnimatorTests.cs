/*
 * Checks how an Animator plays clips, drives node properties through curves, fires events and
 * moves between clips on parameters. Each test adds clips to the animator on the "logo" node, runs
 * a number of frames through the shared TestHost, then reads the current clip, its time, the
 * driven nodes or the list of fired events. Every frame lasts a quarter of a second, so clip times
 * follow from the frame count. The clip added first starts by itself, which makes the order of
 * AddClip calls matter.
 */
using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Animation;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// A quarter is exact in binary, so sums of frames can be compared for equality and can land
    /// right on an event's time.
    /// </summary>
    private readonly TestHost host = new() { FrameDelta = 0.25f };
    private readonly List<string> fired = [];
    private readonly Animator animator;

    public AnimatorTests()
    {
        animator = host.Runtime.CreateNode("logo").Add<Animator>();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheFirstClipStartsByItselfAndDrivesItsNodeAndChildPaths()
    {
        // The path in a binding is relative to the animator's node, so arm is its child and hand
        // its grandchild.
        Node hand = host.Runtime.CreateNode("hand", host.Runtime.CreateNode("arm", animator.Node));
        // The binding to the missing path throws if it is ever applied, so the test also proves
        // that an unresolved path is skipped.
        animator.AddClip(new AnimationClip("grow", 1f)
            .Bind(AnimationCurve.Linear(0f, 0f, 1f, 2f), static (node, value) => node.LocalScale = new Vector3(value))
            .Bind("arm/hand", AnimationCurve.Linear(0f, 0f, 1f, 10f), static (node, value) => node.LocalPosition = new Vector3(value, 0f, 0f))
            .Bind("missing", AnimationCurve.Linear(0f, 0f, 1f, 1f), static (_, _) => throw new InvalidOperationException()));

        // Two frames reach 0.5, halfway through the clip: scale 1 out of 2 and x 5 out of 10.
        host.RunFrames(2);
        Assert.Equal("grow", animator.CurrentClip);
        Assert.Equal(new Vector3(1f), animator.Node.LocalScale);
        Assert.Equal(5f, hand.LocalPosition.X);

        // Eight frames pass the end at 1 second; the last values stay on the nodes and the clip
        // stops playing.
        host.RunFrames(6);
        Assert.Equal(new Vector3(2f), animator.Node.LocalScale);
        Assert.Equal(10f, hand.LocalPosition.X);
        Assert.False(animator.IsPlaying);
    }

    [Fact]
    public void EventsFireOncePerPlayInTimeOrderAlsoWhenAFrameLandsOnThem()
    {
        // Events are added out of order on purpose; the two at 0.5 share a time and must fire in
        // the order they were added.
        animator.AddClip(new AnimationClip("show", 1f)
            .AddEvent(1f, Record("end"))
            .AddEvent(0.5f, Record("half"))
            .AddEvent(0f, Record("start"))
            .AddEvent(0.5f, Record("half-again")));

        // The second frame ends exactly on 0.5, so an event on a frame's edge must fire then, and
        // not again in the next frame.
        host.RunFrames(2);
        Assert.Equal(["start", "half", "half-again"], fired);

        // Many frames pass after the end, yet the event at the clip's full length fires only once.
        host.RunFrames(10);
        Assert.Equal(["start", "half", "half-again", "end"], fired);

        animator.Play("show");
        host.RunFrames(10);
        Assert.Equal(["start", "half", "half-again", "end", "start", "half", "half-again", "end"], fired);
    }

    [Fact]
    public void AClipPlayedPartWayInGoesOnFromThereAndSkipsItsEarlierEvents()
    {
        animator.AddClip(new AnimationClip("grow", 2f)
            .Bind(AnimationCurve.Linear(0f, 0f, 2f, 2f), static (node, value) => node.LocalScale = new Vector3(value))
            .AddEvent(0.5f, Record("early"))
            .AddEvent(1.5f, Record("late")));

        // Starting at 1 puts the early event, at 0.5, behind the clip, so it must not fire.
        animator.Play("grow", 1f);
        host.RunFrames(1);

        Assert.Equal(1.25f, animator.ClipTime);
        Assert.Equal(new Vector3(1.25f), animator.Node.LocalScale);
        // Four more frames run past the late event at 1.5 to the end of the clip at 2.
        host.RunFrames(4);
        Assert.Equal(["late"], fired);
    }

    /// <summary>
    /// Twelve frames make 3 seconds, or three passes of a one-second clip. In the second row a
    /// single frame spans two and a half passes, so one update must fire the event more than once
    /// to reach 10 in a second.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 12, 3)]
    [InlineData(0.1f, 0.03f, 4, 10)]
    public void ALoopingClipFiresItsEventOncePerPass(float length, float eventTime, int frames, int expected)
    {
        animator.AddClip(new AnimationClip("spin", length, loop: true).AddEvent(eventTime, Record("tick")));

        host.RunFrames(frames);

        Assert.Equal(expected, fired.Count);
        Assert.True(animator.IsPlaying);
    }

    [Fact]
    public void AnEventThatPlaysAnotherClipEndsTheOldPass()
    {
        // The first frame covers both 0.1 and 0.2. Once the first event has called Play, the rest
        // of the old clip's events must be dropped.
        animator.AddClip(new AnimationClip("first", 1f)
            .AddEvent(0.1f, () => animator.Play("second"))
            .AddEvent(0.2f, Record("late")));
        animator.AddClip(new AnimationClip("second", 1f));

        host.RunFrames(1);

        Assert.Empty(fired);
        Assert.Equal("second", animator.CurrentClip);
    }

    [Fact]
    public void ABoolParameterMovesBetweenClipsBothWays()
    {
        AddLoops("idle", "active");
        animator.AddTransition("idle", "active", AnimatorCondition.If("isActivate"));
        animator.AddTransition("active", "idle", AnimatorCondition.IfNot("isActivate"));

        host.RunFrames(3);
        Assert.Equal("idle", animator.CurrentClip);

        animator.SetBool("isActivate", true);
        // The frame that takes a transition leaves the new clip at time 0; the next one brings it
        // to 0.25.
        host.RunFrames(1);
        Assert.Equal("active", animator.CurrentClip);
        host.RunFrames(1);
        Assert.Equal(0.25f, animator.ClipTime);

        animator.SetBool("isActivate", false);
        host.RunFrames(1);
        Assert.Equal("idle", animator.CurrentClip);
        Assert.False(animator.GetBool("isActivate"));
    }

    /// <summary>
    /// The conditions of a transition must all hold: 2.5 is greater than 0.5 but not less than 2,
    /// so it stays in idle.
    /// </summary>
    [Theory]
    [InlineData(0.4f, "idle")]
    [InlineData(0.6f, "run")]
    [InlineData(2.5f, "idle")]
    public void FloatConditionsCompareWithTheirThresholds(float speed, string expected)
    {
        AddLoops("idle", "run");
        animator.AddTransition("idle", "run", AnimatorCondition.Greater("speed", 0.5f), AnimatorCondition.Less("speed", 2f));

        animator.SetFloat("speed", speed);
        host.RunFrames(2);

        Assert.Equal(expected, animator.CurrentClip);
    }

    [Fact]
    public void ATriggerWaitsForItsTransitionAndIsConsumedByIt()
    {
        AddLoops("idle");
        animator.AddClip(new AnimationClip("pop", 0.5f).AddEvent(0f, Record("pop")));
        animator.AddTransition("idle", "pop", AnimatorCondition.Trigger("pop"));
        // A transition without conditions waits until its clip has ended, so pop plays out before
        // idle returns.
        animator.AddTransition("pop", "idle");

        animator.SetTrigger("pop");
        host.RunFrames(1);
        Assert.Equal("pop", animator.CurrentClip);
        // Taking the transition clears the trigger; otherwise pop would start again as soon as
        // idle came back.
        Assert.False(animator.IsTriggerSet("pop"));

        // This trigger is set while pop plays, where no transition asks for it, so it stays set
        // through the return to idle.
        animator.SetTrigger("pop");
        host.RunFrames(2);
        Assert.Equal("idle", animator.CurrentClip);
        Assert.True(animator.IsTriggerSet("pop"));

        host.RunFrames(1);
        Assert.Equal("pop", animator.CurrentClip);
        // Four frames are enough for the second pop to end and for idle to run on, showing that
        // one trigger gives one play.
        host.RunFrames(4);
        Assert.Equal(["pop", "pop"], fired);

        // Resetting before a frame runs withdraws the trigger, so no transition sees it.
        animator.SetTrigger("pop");
        animator.ResetTrigger("pop");
        host.RunFrames(1);
        Assert.Equal("idle", animator.CurrentClip);
    }

    [Fact]
    public void ADisabledOrHiddenAnimatorIsFrozenAndResumesWhereItStopped()
    {
        animator.AddClip(new AnimationClip("slide", 2f)
            .Bind(AnimationCurve.Linear(0f, 0f, 2f, 8f), static (node, value) => node.LocalPosition = new Vector3(value, 0f, 0f))
            .AddEvent(1f, Record("middle")));
        host.RunFrames(2);

        animator.Enabled = false;
        // Eight frames are 2 seconds, enough to pass the event at 1 if the clip were still moving.
        host.RunFrames(8);
        Assert.Equal(0.5f, animator.ClipTime);
        Assert.Equal(2f, animator.Node.LocalPosition.X);
        Assert.Empty(fired);

        animator.Enabled = true;
        animator.Node.SetActive(false);
        host.RunFrames(8);
        Assert.Equal(0.5f, animator.ClipTime);

        // The clip resumes at 0.5, so two frames bring it to 1, where x is 4 and the event fires.
        animator.Node.SetActive(true);
        host.RunFrames(2);
        Assert.Equal(1f, animator.ClipTime);
        Assert.Equal(4f, animator.Node.LocalPosition.X);
        Assert.Equal(["middle"], fired);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 0.5f)]
    public void OnlyAnAnimatorOnRealTimePlaysWhileTimeIsStopped(bool unscaled, float expectedTime)
    {
        AddLoops("idle");
        animator.UseUnscaledTime = unscaled;
        // A time scale of zero leaves scaled time still, so only the unscaled animator gains 2 *
        // 0.25 seconds.
        host.Runtime.Time.TimeScale = 0f;

        host.RunFrames(2);

        Assert.Equal(expectedTime, animator.ClipTime);
    }

    [Fact]
    public void AStoppedAnimatorStaysStoppedUntilPlayed()
    {
        AddLoops("idle", "other");
        // A null source lets the transition start from whichever clip is playing.
        animator.AddTransition(null, "other", AnimatorCondition.If("go"));
        // Stopping comes before the first frame, so neither the automatic start nor the transition
        // may bring a clip back.
        animator.Stop();
        animator.SetBool("go", true);

        host.RunFrames(3);
        Assert.Null(animator.CurrentClip);

        animator.Play("idle");
        host.RunFrames(1);
        Assert.Equal("other", animator.CurrentClip);
        // The condition still holds, but the transition does not restart the clip it leads to: the
        // time grows to 0.5 instead of falling back to 0.
        host.RunFrames(2);
        Assert.Equal("other", animator.CurrentClip);
        Assert.Equal(0.5f, animator.ClipTime);
    }

    [Fact]
    public void UnknownClipsAndEventsOutsideTheClipAreRefused()
    {
        // The name idle must exist first, so that the transition fails on its target and the
        // second idle fails as a duplicate.
        AddLoops("idle");

        Assert.Throws<ArgumentException>(() => animator.Play("nope"));
        Assert.Throws<ArgumentException>(() => animator.AddTransition("idle", "nope"));
        Assert.Throws<ArgumentException>(() => animator.AddClip(new AnimationClip("idle", 1f)));
        Assert.Throws<ArgumentOutOfRangeException>(() => new AnimationClip("short", 1f).AddEvent(1.5f, () => { }));
        // A loop of zero length could never get through a frame's time, so the constructor refuses
        // it.
        Assert.Throws<ArgumentException>(() => new AnimationClip("empty", 0f, loop: true));
    }

    /// <summary>
    /// Returns an action that adds the name when the event fires, not when the clip is built.
    /// </summary>
    private Action Record(string name) => () => fired.Add(name);

    /// <summary>
    /// Looping clips never end by themselves, so in these tests only transitions or calls change
    /// the clip. The first name becomes the one that starts by itself.
    /// </summary>
    private void AddLoops(params string[] names)
    {
        foreach (string name in names)
        {
            animator.AddClip(new AnimationClip(name, 1f, loop: true));
        }
    }
}

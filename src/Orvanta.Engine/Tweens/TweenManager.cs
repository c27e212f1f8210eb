using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// Makes and runs the runtime's tweens once a frame, after routines. A tween made during a frame is first stepped
/// in the next one. Callbacks may make and kill tweens freely. An exception from a callback, getter or setter is
/// logged and kills its tween, with the whole sequence it is part of.
/// </summary>
public sealed class TweenManager : IFrameSystem
{
    private readonly Runtime runtime;

    // Tweens made since the last step wait in 'fresh'; 'running' holds the rest until they end.
    private readonly List<Tween> running = [];
    private readonly List<Tween> fresh = [];

    internal TweenManager(Runtime runtime)
    {
        this.runtime = runtime;
    }

    /// <summary>The ease of new tweens; sequences start linear.</summary>
    public Ease DefaultEase { get; set; } = Ease.OutQuad;

    public Tween To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Register(new ValueTween<float>(this, getter, setter, end, duration, static (a, b, t) => a + ((b - a) * t)));

    public Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Register(new ValueTween<Vector2>(this, getter, setter, end, duration, static (a, b, t) => a + ((b - a) * t)));

    public Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Register(new ValueTween<Vector3>(this, getter, setter, end, duration, static (a, b, t) => a + ((b - a) * t)));

    public Tween To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Register(new ValueTween<Color>(this, getter, setter, end, duration, Color.Lerp));

    /// <summary>A rotation tween along the shortest arc.</summary>
    public Tween To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion end, float duration) =>
        Register(new ValueTween<Quaternion>(this, getter, setter, end, duration, Quaternion.Slerp));

    public Sequence Sequence() => Register(new Sequence(this));

    /// <summary>Kills every tween (not inside a sequence) whose target or id equals <paramref name="targetOrId"/>; returns how many.</summary>
    public int Kill(object targetOrId, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(targetOrId);
        return KillIn(running, targetOrId, complete) + KillIn(fresh, targetOrId, complete);
    }

    public void KillAll(bool complete = false)
    {
        KillIn(running, null, complete);
        KillIn(fresh, null, complete);
    }

    /// <summary>Whether a tween (not inside a sequence) with that target or id is active, paused or not.</summary>
    public bool IsTweening(object targetOrId)
    {
        ArgumentNullException.ThrowIfNull(targetOrId);
        return AnyIn(running, targetOrId) || AnyIn(fresh, targetOrId);
    }

    public void Run()
    {
        AdoptFresh();
        Time time = runtime.Time;
        for (int i = 0; i < running.Count; i++)
        {
            Tween tween = running[i];
            if (tween.IsPlaying && tween.Parent is null)
            {
                Step(tween, tween.IgnoresTimeScale ? time.UnscaledDeltaTime : time.DeltaTime);
            }
        }

        RemoveEnded();
    }

    internal T Register<T>(T tween)
        where T : Tween
    {
        tween.CreatedFrame = runtime.Time.FrameCount;
        fresh.Add(tween);
        return tween;
    }

    internal void Report(Exception exception) => runtime.Log.Exception(exception);

    private static int KillIn(List<Tween> tweens, object? targetOrId, bool complete)
    {
        // Tweens made by the callbacks of these kills are left alone.
        int count = tweens.Count;
        int killed = 0;
        for (int i = 0; i < count; i++)
        {
            Tween tween = tweens[i];
            if (tween.IsActive && tween.Parent is null && (targetOrId is null || tween.Matches(targetOrId)))
            {
                tween.Kill(complete);
                killed++;
            }
        }

        return killed;
    }

    private static bool AnyIn(List<Tween> tweens, object targetOrId)
    {
        for (int i = 0; i < tweens.Count; i++)
        {
            Tween tween = tweens[i];
            if (tween.IsActive && tween.Parent is null && tween.Matches(targetOrId))
            {
                return true;
            }
        }

        return false;
    }

    private void AdoptFresh()
    {
        int frame = runtime.Time.FrameCount;
        int kept = 0;
        for (int i = 0; i < fresh.Count; i++)
        {
            Tween tween = fresh[i];
            if (!tween.IsActive || tween.Parent is not null)
            {
                continue;
            }

            if (tween.CreatedFrame < frame)
            {
                running.Add(tween);
            }
            else
            {
                fresh[kept++] = tween;
            }
        }

        fresh.RemoveRange(kept, fresh.Count - kept);
    }

    private void Step(Tween tween, float delta)
    {
        try
        {
            tween.Advance(delta);
        }
        catch (Exception exception)
        {
            runtime.Log.Exception(exception);
            tween.Kill();
        }
    }

    private void RemoveEnded()
    {
        int kept = 0;
        for (int i = 0; i < running.Count; i++)
        {
            Tween tween = running[i];
            if (tween.IsActive && tween.Parent is null)
            {
                running[kept++] = tween;
            }
        }

        running.RemoveRange(kept, running.Count - kept);
    }
}

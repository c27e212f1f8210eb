namespace Orvanta.Engine;

/// <summary>
/// A handle to one animation, made by <see cref="TweenManager"/>. It waits out its delay, then reads its start
/// values, moves to its end value over its duration and ends on exactly that value. A tween inside a
/// <see cref="Sequence"/> is driven by the sequence's clock; of its own controls only Kill applies there.
/// A tween whose target is a destroyed node or behaviour stops quietly.
/// </summary>
public abstract class Tween
{
    private double position;
    private bool started;
    private bool jumping;

    private protected Tween(TweenManager manager, float duration, Ease ease)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(duration);
        Manager = manager;
        Duration = duration;
        Ease = ease;
    }

    public object? Id { get; internal set; }

    /// <summary>What the tween animates; <see cref="TweenManager.Kill"/> finds tweens by it.</summary>
    public object? Target { get; internal set; }

    public Ease Ease { get; internal set; }

    /// <summary>Seconds to wait before the tween starts.</summary>
    public float Delay { get; internal set; }

    /// <summary>Runs on unscaled time, so it plays while <see cref="Time.TimeScale"/> is 0.</summary>
    public bool IgnoresTimeScale { get; internal set; }

    /// <summary>Seconds from start to end, not counting <see cref="Delay"/>.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Neither complete nor killed.</summary>
    public bool IsActive => !IsComplete && !IsKilled;

    public bool IsPlaying => IsActive && !IsPaused;

    public bool IsPaused { get; private set; }

    public bool IsComplete { get; private set; }

    internal bool IsKilled { get; private set; }

    internal TweenManager Manager { get; }

    internal Sequence? Parent { get; set; }

    /// <summary>The frame it was made in; it is first stepped in a later one.</summary>
    internal int CreatedFrame { get; set; }

    /// <summary>Its clock has moved at least once; from then on its timing is fixed.</summary>
    internal bool HasStepped { get; private set; }

    internal float TotalDuration => Delay + Duration;

    internal Action? CompleteAction { get; set; }

    internal Action? UpdateAction { get; set; }

    private bool IsTargetGone => Target is Node { IsDestroyed: true } or Behaviour { IsDestroyed: true };

    /// <summary>
    /// Stops the tween. With <paramref name="complete"/> it first jumps to its end value and runs its completion
    /// callback; without it nothing further happens. Killing an ended tween does nothing.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
        {
            return;
        }

        if (complete)
        {
            // A completion asked for again by the callbacks of this one is already under way.
            if (jumping)
            {
                return;
            }

            jumping = true;
            try
            {
                MoveTo(TotalDuration);
            }
            catch (Exception exception)
            {
                Manager.Report(exception);
            }
            finally
            {
                jumping = false;
            }
        }

        if (IsActive)
        {
            MarkKilled();
        }
    }

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    internal bool Matches(object targetOrId) => Equals(Target, targetOrId) || Equals(Id, targetOrId);

    internal void Advance(float delta) => MoveTo(position + delta);

    /// <summary>Moves the tween's clock (its delay included) to <paramref name="to"/> seconds and applies it.</summary>
    internal void MoveTo(double to)
    {
        if (!IsActive)
        {
            return;
        }

        HasStepped = true;
        position = to;
        if (IsTargetGone)
        {
            MarkKilled();
            return;
        }

        if (to + Time.Tolerance < Delay)
        {
            return;
        }

        if (!started)
        {
            started = true;
            Begin();
        }

        double local = to - Delay;
        bool atEnd = local + Time.Tolerance >= Duration;
        Apply(atEnd ? 1f : (float)(local / Duration), atEnd);
        if (!IsActive)
        {
            return;
        }

        UpdateAction?.Invoke();
        if (atEnd && IsActive)
        {
            IsComplete = true;
            CompleteAction?.Invoke();
        }
    }

    internal void ThrowIfLocked()
    {
        if (HasStepped || Parent is not null || !IsActive)
        {
            throw new InvalidOperationException("A tween cannot change once it has started, ended or joined a sequence.");
        }
    }

    internal void MarkKilled()
    {
        IsKilled = true;
        OnKilled();
    }

    /// <summary>Reads the start values.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>Sets the values for <paramref name="fraction"/> of the duration; <paramref name="atEnd"/> sets the end values exactly.</summary>
    private protected abstract void Apply(float fraction, bool atEnd);

    private protected virtual void OnKilled()
    {
    }
}

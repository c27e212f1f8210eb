namespace Orvanta.Engine;

/// <summary>
/// A handle to one animation, made by <see cref="TweenManager"/>. It waits out its delay, then reads its start
/// values, moves to its end value over its duration and ends on exactly that value; with <see cref="Loops"/> it
/// plays that round again from the same start values, its delay waited out once. A tween inside a
/// <see cref="Sequence"/> is driven by the sequence's clock; of its own controls only Kill applies there.
/// A tween whose target is a destroyed node or behaviour stops quietly.
/// </summary>
public abstract class Tween
{
    private double position;
    private bool started;
    private bool jumping;
    private long round;
    private long lastRound;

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

    /// <summary>How many rounds it plays; -1 plays them until it is killed.</summary>
    public int Loops { get; private set; } = 1;

    /// <summary>Seconds from start to end of one round, not counting <see cref="Delay"/>.</summary>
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

    internal float TotalDuration => Loops < 0 ? float.PositiveInfinity : Delay + (Duration * Loops);

    internal Action? CompleteAction { get; set; }

    internal Action? UpdateAction { get; set; }

    private bool IsTargetGone => Target is Node { IsDestroyed: true } or Behaviour { IsDestroyed: true };

    /// <summary>
    /// Stops the tween. With <paramref name="complete"/> it first jumps to its end value (a tween looping forever:
    /// the end of its current round) and runs its completion callback; without it nothing further happens. Killing
    /// an ended tween does nothing.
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
                if (Loops < 0)
                {
                    lastRound = round;
                }

                MoveTo(Delay + ((lastRound + 1) * (double)Duration));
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
        if (lastRound > 0 && Duration > 0f)
        {
            local = EnterRound(local);
            if (!IsActive)
            {
                return;
            }
        }

        bool atEnd = (round == lastRound || Duration <= 0f) && local + Time.Tolerance >= Duration;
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

    internal void SetLoopCount(int loops)
    {
        if (loops is 0 or < -1)
        {
            throw new ArgumentOutOfRangeException(nameof(loops), loops, "A tween plays at least one round, or -1 for ever.");
        }

        ThrowIfLocked();
        Loops = loops;
        lastRound = loops < 0 ? long.MaxValue : loops - 1;
    }

    /// <summary>Back to the start of its first round, its start values set again, to be played anew by its sequence.</summary>
    internal void Rewind()
    {
        position = 0d;
        round = 0;
        IsComplete = false;
        if (started)
        {
            RestoreStart();
        }

        OnRewind();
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

    /// <summary>Puts the tween's own parts back to their start for another round.</summary>
    private protected virtual void OnRewind()
    {
    }

    /// <summary>Sets the start values read when it began.</summary>
    private protected virtual void RestoreStart()
    {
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

    // A step past the end of the round ends it, then carries on in the round the clock has reached (one long step
    // skips the rounds in between); returns the time into that round.
    private double EnterRound(double local)
    {
        double reached = Math.Min(Math.Floor((local + Time.Tolerance) / Duration), lastRound);
        if (reached > round)
        {
            Apply(1f, atEnd: true);
            if (!IsActive)
            {
                return local;
            }

            round = (long)reached;
            OnRewind();
        }

        return Math.Max(0d, local - (round * (double)Duration));
    }
}

namespace Orvanta.Engine;

/// <summary>
/// A tween made of other tweens placed on one timeline and driven by it: each starts, reading its start values,
/// when the sequence reaches it. Build it in the frame it is made; it cannot change once it runs. Its own ease
/// (linear unless set) shapes the timeline. Each new round of a looping sequence first sets its parts back to
/// their start values.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<SequenceEntry> entries = [];
    private float lastStart;

    internal Sequence(TweenManager manager)
        : base(manager, 0f, Ease.Linear)
    {
    }

    /// <summary>Adds the tween after everything placed so far.</summary>
    public Sequence Append(Tween tween) => Place(tween, Duration);

    /// <summary>Adds the tween at the start of the last thing placed, to run alongside it.</summary>
    public Sequence Join(Tween tween) => Place(tween, lastStart);

    public Sequence AppendInterval(float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        ThrowIfLocked();
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    /// <summary>Adds a call made when the sequence reaches the end of everything placed so far.</summary>
    public Sequence AppendCallback(Action callback) => Append(new CallbackTween(Manager, callback));

    private protected override void Apply(float fraction, bool atEnd)
    {
        float duration = Duration;
        double at = atEnd ? duration : Math.Clamp(Eases.Evaluate(Ease, fraction) * duration, 0f, duration);
        for (int i = 0; i < entries.Count; i++)
        {
            SequenceEntry entry = entries[i];
            if (at + Time.Tolerance < entry.Start)
            {
                break;
            }

            Tween tween = entry.Tween;
            double local = at - entry.Start;
            double total = tween.TotalDuration;
            tween.MoveTo(local + Time.Tolerance >= total ? total : local);
            if (!IsActive)
            {
                return;
            }
        }
    }

    // Last first, so where parts share a value the earliest one's start is what remains.
    private protected override void OnRewind()
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            entries[i].Tween.Rewind();
        }
    }

    private protected override void OnKilled()
    {
        for (int i = 0; i < entries.Count; i++)
        {
            Tween tween = entries[i].Tween;
            if (tween.IsActive)
            {
                tween.MarkKilled();
            }
        }
    }

    private Sequence Place(Tween tween, float start)
    {
        ArgumentNullException.ThrowIfNull(tween);
        ThrowIfLocked();
        if (tween == this || tween.Manager != Manager || tween.HasStepped || tween.Parent is not null || !tween.IsActive)
        {
            throw new ArgumentException("Only a fresh tween of the same manager can join a sequence.", nameof(tween));
        }

        if (tween.Loops < 0)
        {
            throw new ArgumentException("A tween that loops for ever cannot join a sequence.", nameof(tween));
        }

        tween.Parent = this;
        entries.Add(new SequenceEntry(start, tween));
        lastStart = start;
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }
}

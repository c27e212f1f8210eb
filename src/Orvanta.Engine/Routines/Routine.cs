/*
 * Runs an iterator of waits one stretch at a time. `stack` holds the routine's body at the bottom
 * and nested routines above it, and only the top one moves. `Advance` runs until a wait that is
 * not nested, which `Begin` records with the frame and phase; `IsReady` later tests that record.
 * Callers must ask `IsReady` first, because `Advance` does not check the wait.
 */
namespace Orvanta.Engine;

/// <summary>
/// A running routine of a behaviour. The handle stays valid after the routine ends; stopping it then does nothing.
/// </summary>
public sealed class Routine
{
    private readonly List<IEnumerator<Wait>> stack = new(2);
    private readonly Time time;
    private readonly ILog log;
    /// <summary>
    /// Starts as the default, whose kind is `Frame`, so a new routine is ready outside the
    /// end-of-frame phase once `FrameCount` is above 0.
    /// </summary>
    private Wait wait;
    private double resumeAt;
    private int yieldFrame;
    private bool yieldedAtEndOfFrame;

    internal Routine(Behaviour owner, IEnumerator<Wait> body, Time time, ILog log)
    {
        Owner = owner;
        this.time = time;
        this.log = log;
        stack.Add(body);
    }

    public bool IsDone { get; private set; }

    internal Behaviour Owner { get; }

    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    public void Stop()
    {
        if (IsDone)
        {
            return;
        }

        IsDone = true;
        foreach (IEnumerator<Wait> body in stack)
        {
            body.Dispose();
        }

        stack.Clear();
    }

    internal bool IsReady(bool endOfFramePhase)
    {
        if (wait.Kind == WaitKind.EndOfFrame)
        {
            // A wait begun earlier in this frame ends in this frame's last phase; one begun in
            // that phase needs a later frame, or it would resume again at once.
            return endOfFramePhase && (yieldFrame < time.FrameCount || !yieldedAtEndOfFrame);
        }

        // Conditions are not evaluated in the frame that yielded them, nor in the end-of-frame
        // phase.
        if (endOfFramePhase || yieldFrame >= time.FrameCount)
        {
            return false;
        }

        return wait.Kind switch
        {
            WaitKind.Seconds => time.TimeSinceStart + Time.Tolerance >= resumeAt,
            WaitKind.Realtime => time.RealTimeSinceStart + Time.Tolerance >= resumeAt,
            WaitKind.Until => wait.Condition!(),
            WaitKind.While => !wait.Condition!(),
            _ => true,
        };
    }

    /// <summary>Runs the body to its next wait; a nested routine runs in place and hands back as soon as it ends.</summary>
    internal void Advance(bool endOfFramePhase)
    {
        while (!IsDone)
        {
            IEnumerator<Wait> top = stack[^1];
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception exception)
            {
                log.Exception(exception);
                // A failure in a nested routine ends the whole stack; the outer bodies get no
                // chance to catch it.
                Stop();
                return;
            }

            // The body may have stopped its own routine while it ran; whatever it yielded is then
            // ignored.
            if (IsDone)
            {
                return;
            }

            if (!moved)
            {
                top.Dispose();
                stack.RemoveAt(stack.Count - 1);
                if (stack.Count == 0)
                {
                    IsDone = true;
                }

                continue;
            }

            Wait next = top.Current;
            if (next.Kind == WaitKind.Nested)
            {
                stack.Add(next.Nested!);
                continue;
            }

            Begin(next, endOfFramePhase);
            return;
        }
    }

    private void Begin(Wait next, bool endOfFramePhase)
    {
        wait = next;
        yieldFrame = time.FrameCount;
        yieldedAtEndOfFrame = endOfFramePhase;
        // Fixed when the wait begins: `Seconds(2)` yielded at time 10 resumes from 12 on.
        resumeAt = next.Kind switch
        {
            WaitKind.Seconds => time.TimeSinceStart + next.Duration,
            WaitKind.Realtime => time.RealTimeSinceStart + next.Duration,
            _ => 0,
        };
    }
}

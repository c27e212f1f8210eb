/*
 * Holds delayed calls in a list sorted by due time. `RunDue` first moves the ripe calls from
 * `pending` to `due` and only then invokes them, so an action may schedule or cancel calls without
 * disturbing the loop. A call already moved to `due` is no longer seen by `IsPending` or `Cancel`.
 * Finished and cancelled entries go through `Release` to `free`, where `Schedule` picks them up
 * again.
 */
namespace Orvanta.Engine;

/// <summary>Calls that run once after a delay of scaled time, in order of their due time.</summary>
internal sealed class DelayedCalls
{
    private readonly List<DelayedCall> pending = [];
    private readonly List<DelayedCall> due = [];
    private readonly Stack<DelayedCall> free = new();
    private readonly Time time;
    private readonly ILog log;

    public DelayedCalls(Time time, ILog log)
    {
        this.time = time;
        this.log = log;
    }

    public int Count => pending.Count;

    public void Schedule(Behaviour owner, Action action, double delay)
    {
        DelayedCall call = free.Count > 0 ? free.Pop() : new DelayedCall();
        call.Owner = owner;
        call.Action = action;
        // A negative delay counts as 0.
        call.Due = time.TimeSinceStart + Math.Max(0, delay);
        call.ScheduledFrame = time.FrameCount;

        // Stable insertion: equal due times keep the order they were scheduled in.
        int index = pending.Count;
        // With due times 1, 2, 2 pending, a new 2 goes last and a new 1.5 goes to index 1.
        while (index > 0 && pending[index - 1].Due > call.Due)
        {
            index--;
        }

        pending.Insert(index, call);
    }

    public void RunDue()
    {
        if (time.TimeScale == 0f)
        {
            return;
        }

        for (int i = 0; i < pending.Count; i++)
        {
            DelayedCall call = pending[i];
            // The list is sorted, so the first call not yet due ends the search.
            if (call.Due > time.TimeSinceStart + Time.Tolerance)
            {
                break;
            }

            // A call scheduled in this frame stays pending, even with a delay of 0.
            if (call.ScheduledFrame < time.FrameCount)
            {
                due.Add(call);
            }
        }

        if (due.Count == 0)
        {
            return;
        }

        foreach (DelayedCall call in due)
        {
            pending.Remove(call);
        }

        foreach (DelayedCall call in due)
        {
            // An earlier action of this batch may have destroyed the owner; the call is then
            // dropped, but its entry is still reused.
            if (!call.Owner.IsDestroyed)
            {
                try
                {
                    call.Action();
                }
                catch (Exception exception)
                {
                    // Logged rather than rethrown, so the remaining calls still run and `due` is
                    // cleared.
                    log.Exception(exception);
                }
            }

            Release(call);
        }

        due.Clear();
    }

    public bool IsPending(Behaviour owner, Action? action)
    {
        foreach (DelayedCall call in pending)
        {
            if (call.Owner == owner && (action is null || call.Action == action))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Cancels the owner's calls of <paramref name="action"/>, or all of them when it is null.</summary>
    public void Cancel(Behaviour owner, Action? action)
    {
        // Runs backwards, so a removal does not shift entries still to be visited.
        for (int i = pending.Count - 1; i >= 0; i--)
        {
            DelayedCall call = pending[i];
            if (call.Owner == owner && (action is null || call.Action == action))
            {
                pending.RemoveAt(i);
                Release(call);
            }
        }
    }

    private void Release(DelayedCall call)
    {
        // Clears the references so that an idle entry does not keep the owner or the action's
        // captures alive.
        call.Owner = null!;
        call.Action = null!;
        free.Push(call);
    }
}

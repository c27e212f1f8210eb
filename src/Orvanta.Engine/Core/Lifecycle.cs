/*
 * Turns changes in a behaviour's state into calls on it. Added registers a behaviour, Refresh
 * compares the node's activity and the enabled flag with what the behaviour was last told, and
 * Destroyed tears it down. Runtime.Step calls RunStarts, then RunUpdates, and Sweep after the
 * destroy queue. Progress is kept in flags on the behaviour, which are set before the matching
 * call, so a callback that leads back into Refresh does not set off the same call again.
 */
namespace Orvanta.Engine;

/// <summary>Calls the behaviours' lifecycle methods; an exception in one is logged and the frame goes on.</summary>
internal sealed class Lifecycle
{
    /// <summary>
    /// Kept in creation order. Destroyed only flags a behaviour; it stays here until Sweep, so
    /// loops by index are not shifted by a callback that destroys something.
    /// </summary>
    private readonly List<Behaviour> live = [];
    private readonly List<Behaviour> awaitingAwake = [];
    /// <summary>
    /// Each value is the ActiveList of its key type, which is what makes the cast in Active hold.
    /// </summary>
    private readonly Dictionary<Type, IBehaviourIndex> indexes = [];
    private readonly RoutineScheduler routines;
    private readonly DelayedCalls delayedCalls;
    private readonly ILog log;
    private List<Behaviour> awaitingStart = [];
    private List<Behaviour> startScratch = [];
    private int buildDepth;
    private long nextCreationOrder;
    private bool anyDestroyed;

    public Lifecycle(RoutineScheduler routines, DelayedCalls delayedCalls, ILog log)
    {
        this.routines = routines;
        this.delayedCalls = delayedCalls;
        this.log = log;
    }

    public ListView<Behaviour> Live => new(live);

    /// <summary>The list of active, enabled <typeparamref name="T"/>s, filled from the live behaviours when first asked for.</summary>
    public ActiveList<T> Active<T>()
        where T : class
    {
        if (indexes.TryGetValue(typeof(T), out IBehaviourIndex? known))
        {
            return (ActiveList<T>)known;
        }

        var list = new ActiveList<T>();
        IBehaviourIndex index = list;
        foreach (Behaviour behaviour in live)
        {
            index.Sync(behaviour);
        }

        // Once registered, the list is kept current by Track, so later calls return this same
        // instance without a scan.
        indexes.Add(typeof(T), list);
        return list;
    }

    /// <summary>While building a template or a scene, Awake waits until the whole tree exists.</summary>
    public void BeginBuild() => buildDepth++;

    /// <summary>
    /// Only the outermost build releases Awake: an Instantiate inside a build takes the depth 1, 2,
    /// 1, 0, and the waiting list is handled at 0.
    /// </summary>
    public void EndBuild()
    {
        buildDepth--;
        if (buildDepth > 0)
        {
            return;
        }

        // Awake may build more trees; those append here and are handled in the same pass.
        for (int i = 0; i < awaitingAwake.Count; i++)
        {
            // A build that ends inside an Awake runs this loop over the whole list itself and
            // clears it, which also ends the outer loop. IsAwake keeps Awake from running twice.
            Refresh(awaitingAwake[i]);
        }

        awaitingAwake.Clear();
    }

    public void Added(Behaviour behaviour)
    {
        behaviour.CreationOrder = nextCreationOrder++;
        live.Add(behaviour);
        // Queued even when inactive or disabled; RunStarts carries it over until it qualifies.
        awaitingStart.Add(behaviour);
        if (buildDepth > 0)
        {
            // Not awake yet, but already active and enabled, as a scan would see it.
            awaitingAwake.Add(behaviour);
            Track(behaviour);
        }
        else
        {
            // Outside a build, Awake and OnEnable run here, before Node.Add returns the behaviour.
            Refresh(behaviour);
        }
    }

    /// <summary>Brings the behaviour's calls in line with its enabled flag and its node's activity.</summary>
    public void Refresh(Behaviour behaviour)
    {
        if (behaviour.IsDestroyed)
        {
            return;
        }

        Track(behaviour);
        if (!behaviour.Node.ActiveInHierarchy)
        {
            // This method stops routines only for an inactive node, not for a behaviour that is
            // merely disabled on an active one.
            routines.StopOwnedBy(behaviour);
            if (behaviour.IsEnabledNotified)
            {
                behaviour.IsEnabledNotified = false;
                Call(behaviour, static b => b.CallOnDisable());
            }

            return;
        }

        // Awake depends on the node's activity alone, so a disabled behaviour on an active node
        // still gets it.
        if (!behaviour.IsAwake)
        {
            if (buildDepth > 0)
            {
                return;
            }

            behaviour.IsAwake = true;
            Call(behaviour, static b => b.CallAwake());
        }

        // Read after Awake, which may have disabled the behaviour or its node; in that case
        // OnEnable is not called.
        bool shouldBeEnabled = behaviour.IsActiveAndEnabled;
        if (shouldBeEnabled && !behaviour.IsEnabledNotified)
        {
            behaviour.IsEnabledNotified = true;
            Call(behaviour, static b => b.CallOnEnable());
        }
        else if (!shouldBeEnabled && behaviour.IsEnabledNotified)
        {
            behaviour.IsEnabledNotified = false;
            Call(behaviour, static b => b.CallOnDisable());
        }
    }

    /// <summary>Starts, in creation order, every behaviour that became active and enabled since the last frame.</summary>
    public void RunStarts()
    {
        (startScratch, awaitingStart) = (awaitingStart, startScratch);
        // The lists have been swapped, so a behaviour created by a Start lands in the other list,
        // waits for the next frame and does not break this foreach.
        foreach (Behaviour behaviour in startScratch)
        {
            if (behaviour.IsDestroyed)
            {
                continue;
            }

            if (behaviour.IsAwake && behaviour.IsActiveAndEnabled)
            {
                behaviour.IsStarted = true;
                Call(behaviour, static b => b.CallStart());
            }
            else
            {
                awaitingStart.Add(behaviour);
            }
        }

        // Must be empty before the next swap, or behaviours already started would be started
        // again.
        startScratch.Clear();
    }

    public void RunUpdates()
    {
        // The count is taken first, so behaviours added by an Update are left for a later frame;
        // the index loop tolerates the list growing.
        int count = live.Count;
        for (int i = 0; i < count; i++)
        {
            Behaviour behaviour = live[i];
            if (behaviour.IsStarted && behaviour.IsActiveAndEnabled)
            {
                Call(behaviour, static b => b.CallUpdate());
            }
        }
    }

    public void Destroyed(Behaviour behaviour)
    {
        if (behaviour.IsDestroyed)
        {
            return;
        }

        routines.StopOwnedBy(behaviour);
        delayedCalls.Cancel(behaviour, null);
        if (behaviour.IsEnabledNotified)
        {
            behaviour.IsEnabledNotified = false;
            Call(behaviour, static b => b.CallOnDisable());
        }

        // Set after OnDisable and before OnDestroy, so nothing OnDestroy does can wake or enable
        // the behaviour through Refresh.
        behaviour.IsDestroyed = true;
        Track(behaviour);
        // A behaviour that never woke gets no OnDestroy.
        if (behaviour.IsAwake)
        {
            Call(behaviour, static b => b.CallOnDestroy());
        }

        // Anything the teardown started dies with it.
        routines.StopOwnedBy(behaviour);
        delayedCalls.Cancel(behaviour, null);
        anyDestroyed = true;
    }

    public void Sweep()
    {
        if (!anyDestroyed)
        {
            return;
        }

        anyDestroyed = false;
        live.RemoveAll(static behaviour => behaviour.IsDestroyed);
    }

    public void Quit() => CallAll(static b => b.CallOnApplicationQuit());

    public void Focus(bool hasFocus) =>
        CallAll(hasFocus ? static b => b.CallOnApplicationFocus(true) : static b => b.CallOnApplicationFocus(false));

    private void Track(Behaviour behaviour)
    {
        foreach (IBehaviourIndex index in indexes.Values)
        {
            index.Sync(behaviour);
        }
    }

    private void CallAll(Action<Behaviour> method)
    {
        // Walks a copy because a callback may add behaviours. Inactive ones are called too, and
        // those destroyed along the way are skipped.
        foreach (Behaviour behaviour in live.ToArray())
        {
            if (!behaviour.IsDestroyed)
            {
                Call(behaviour, method);
            }
        }
    }

    /// <summary>
    /// An exception ends only this one call. The flag set beforehand stays, so a failed Awake or
    /// Start is not tried again.
    /// </summary>
    private void Call(Behaviour behaviour, Action<Behaviour> method)
    {
        try
        {
            method(behaviour);
        }
        catch (Exception exception)
        {
            log.Exception(exception);
        }
    }
}

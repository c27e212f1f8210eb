namespace Orvanta.Engine;

/// <summary>
/// A component of a node with the engine's calls, in this order: <see cref="Awake"/> when it is added to an
/// active node (or when its node first becomes active); <see cref="OnEnable"/> whenever it becomes enabled and
/// active; <see cref="Start"/> once, early in the first frame after that; <see cref="Update"/> every frame while
/// enabled and active; <see cref="OnDisable"/> when disabled, deactivated or destroyed; <see cref="OnDestroy"/>
/// when destroyed after being awake. <see cref="OnApplicationQuit"/> and <see cref="OnApplicationFocus"/> reach
/// every live behaviour. Routines stop when the node deactivates or the behaviour is destroyed; delayed calls
/// only when it is destroyed.
/// </summary>
public abstract class Behaviour
{
    private bool enabled = true;

    public Node Node { get; private set; } = null!;

    public Runtime Runtime => Node.Runtime;

    public Time Time => Node.Runtime.Time;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            if (!IsDestroyed && Node is not null)
            {
                Node.Runtime.Lifecycle.Refresh(this);
            }
        }
    }

    public bool IsActiveAndEnabled => enabled && !IsDestroyed && Node.ActiveInHierarchy;

    public bool IsDestroyed { get; internal set; }

    internal bool IsAwake { get; set; }

    /// <summary>When it was added among all behaviours of its runtime; the order of scans and lists.</summary>
    internal long CreationOrder { get; set; }

    internal bool IsStarted { get; set; }

    /// <summary>Whether <see cref="OnEnable"/> ran without a matching <see cref="OnDisable"/> yet.</summary>
    internal bool IsEnabledNotified { get; set; }

    public Routine Run(IEnumerator<Wait> routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        return Node.Runtime.StartRoutine(this, routine);
    }

    public void StopAll() => Node.Runtime.Routines.StopOwnedBy(this);

    /// <summary>Calls <paramref name="action"/> once after <paramref name="seconds"/> of scaled time.</summary>
    public void Invoke(Action action, float seconds)
    {
        ArgumentNullException.ThrowIfNull(action);
        Node.Runtime.DelayedCalls.Schedule(this, action, seconds);
    }

    public bool IsInvoking(Action? action = null) => Node.Runtime.DelayedCalls.IsPending(this, action);

    public void CancelInvoke(Action? action = null) => Node.Runtime.DelayedCalls.Cancel(this, action);

    /// <summary>Removes this component at the end of the frame.</summary>
    public void Destroy() => Node.Runtime.Destroy(this);

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnApplicationQuit()
    {
    }

    protected virtual void OnApplicationFocus(bool hasFocus)
    {
    }

    internal void Attach(Node node) => Node = node;

    internal void CallAwake() => Awake();

    internal void CallOnEnable() => OnEnable();

    internal void CallStart() => Start();

    internal void CallUpdate() => Update();

    internal void CallOnDisable() => OnDisable();

    internal void CallOnDestroy() => OnDestroy();

    internal void CallOnApplicationQuit() => OnApplicationQuit();

    internal void CallOnApplicationFocus(bool hasFocus) => OnApplicationFocus(hasFocus);
}

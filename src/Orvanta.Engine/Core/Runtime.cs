using System.Collections.Concurrent;
using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// The engine of one process (or one test host): the object tree, its behaviours and the frame that drives them.
/// </summary>
public sealed class Runtime
{
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly List<Node> destroyQueue = [];
    private readonly List<Behaviour> behaviourDestroyQueue = [];
    private readonly List<IFrameSystem> physics = [];
    private readonly List<IFrameSystem> tweens = [];
    private readonly List<IFrameSystem> draw = [];

    public Runtime(RuntimeServices services)
    {
        ArgumentNullException.ThrowIfNull(services);
        Clock = services.Clock;
        Random = services.Random;
        Settings = services.Settings;
        Files = services.Files;
        Resources = services.Resources;
        Platform = services.Platform;
        Log = services.Log;
        Time = new Time();
        Routines = new RoutineScheduler();
        DelayedCalls = new DelayedCalls(Time, Log);
        Lifecycle = new Lifecycle(Routines, DelayedCalls, Log);
        Input = new InputState(Log);
        Scenes = new SceneManager(this);
        Audio = services.Audio;
        TextMeasurer = services.TextMeasurer;
        Mixer = new AudioMixer(Audio, Time);
        Physics = new PhysicsWorld(this);
        Tweens = new TweenManager(this);
        physics.Add(Physics);
        tweens.Add(Tweens);
        draw.Add(Mixer);
    }

    /// <summary>Raised once when the app quits, after every behaviour's OnApplicationQuit and before settings are written.</summary>
    public event Action? Quitting;

    public Time Time { get; }

    public SceneManager Scenes { get; }

    public InputState Input { get; }

    public TweenManager Tweens { get; }

    public PhysicsWorld Physics { get; }

    public IAudioBackend Audio { get; }

    public ITextMeasurer TextMeasurer { get; }

    /// <summary>Channel volumes and one-shot effects over <see cref="Audio"/>.</summary>
    public AudioMixer Mixer { get; }

    public IDeviceClock Clock { get; }

    public IRandom Random { get; }

    public ISettingsStore Settings { get; }

    public IFileStore Files { get; }

    public IResources Resources { get; }

    public IPlatform Platform { get; }

    public ILog Log { get; }

    public bool HasQuit { get; private set; }

    internal RoutineScheduler Routines { get; }

    internal DelayedCalls DelayedCalls { get; }

    internal Lifecycle Lifecycle { get; }

    private bool InEndOfFrame { get; set; }

    /// <summary>
    /// Runs one frame: posted actions; input routing; Start of new behaviours; physics; Update; due delayed
    /// calls; routines waiting for a frame, seconds or a condition; tweens; drawing; routines waiting for the end
    /// of the frame; the destroy queue, then a pending scene switch.
    /// </summary>
    public void Step(float realDelta, in FrameInput input)
    {
        Time.Advance(realDelta);
        while (posted.TryDequeue(out Action? action))
        {
            Guard(action);
        }

        Input.Route(input);
        Lifecycle.RunStarts();
        RunSystems(physics);
        Lifecycle.RunUpdates();
        DelayedCalls.RunDue();
        Routines.Resume(endOfFramePhase: false);
        RunSystems(tweens);
        RunSystems(draw);

        InEndOfFrame = true;
        Routines.Resume(endOfFramePhase: true);
        InEndOfFrame = false;

        FlushDestroyQueue();
        Scenes.EndOfFrame();
        Lifecycle.Sweep();
        Settings.Save();
    }

    /// <summary>Queues an action from any thread; it runs on the main thread at the start of the next frame.</summary>
    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        posted.Enqueue(action);
    }

    public void AddSystem(SystemPhase phase, IFrameSystem system)
    {
        ArgumentNullException.ThrowIfNull(system);
        SystemsOf(phase).Add(system);
    }

    public void RemoveSystem(SystemPhase phase, IFrameSystem system) => SystemsOf(phase).Remove(system);

    /// <summary>A new empty node, a root of the active scene when <paramref name="parent"/> is null.</summary>
    public Node CreateNode(string name, Node? parent = null)
    {
        Scene scene = parent?.Scene ?? Scenes.ActiveScene;
        var node = new Node(this, name, scene);
        if (parent is null)
        {
            scene.RootList.Add(node);
        }
        else
        {
            node.AttachOnCreation(parent);
        }

        node.RefreshActivity();
        return node;
    }

    /// <summary>Makes the template's tree, named "&lt;template&gt;(Clone)", under <paramref name="parent"/>.</summary>
    public Node Instantiate(Template template, Node? parent = null) => Make(template, parent, static _ => { });

    public Node Instantiate(Template template, Vector3 position, Quaternion rotation, Node? parent = null) =>
        Make(template, parent, root =>
        {
            root.Position = position;
            root.Rotation = rotation;
        });

    /// <summary>Destroys the node and its tree at the end of the frame.</summary>
    public void Destroy(Node node)
    {
        ArgumentNullException.ThrowIfNull(node);
        if (node.IsDestroyed || node.IsDestroyPending)
        {
            return;
        }

        node.IsDestroyPending = true;
        destroyQueue.Add(node);
    }

    /// <summary>Removes one behaviour at the end of the frame.</summary>
    public void Destroy(Behaviour behaviour)
    {
        ArgumentNullException.ThrowIfNull(behaviour);
        if (!behaviour.IsDestroyed && !behaviourDestroyQueue.Contains(behaviour))
        {
            behaviourDestroyQueue.Add(behaviour);
        }
    }

    /// <summary>
    /// The active, enabled <typeparamref name="T"/>s in creation order, kept as they come and go: the same list
    /// every call, for code that runs every frame instead of <see cref="FindAll{T}"/>.
    /// </summary>
    public ActiveList<T> Active<T>()
        where T : class => Lifecycle.Active<T>();

    /// <summary>The first behaviour, in creation order, that is a <typeparamref name="T"/> and active and enabled.</summary>
    public T? FindFirst<T>()
        where T : class
    {
        foreach (Behaviour behaviour in Lifecycle.Live)
        {
            if (behaviour is T match && behaviour.IsActiveAndEnabled)
            {
                return match;
            }
        }

        return null;
    }

    public void FindAll<T>(List<T> results)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(results);
        foreach (Behaviour behaviour in Lifecycle.Live)
        {
            if (behaviour is T match && behaviour.IsActiveAndEnabled)
            {
                results.Add(match);
            }
        }
    }

    public int Count<T>()
        where T : class
    {
        int count = 0;
        foreach (Behaviour behaviour in Lifecycle.Live)
        {
            if (behaviour is T && behaviour.IsActiveAndEnabled)
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>An active node of that name anywhere in the open scenes.</summary>
    public Node? FindNode(string name)
    {
        foreach (Scene scene in Scenes.OpenScenes())
        {
            foreach (Node root in scene.RootList)
            {
                Node? found = FindActive(root, name);
                if (found is not null)
                {
                    return found;
                }
            }
        }

        return null;
    }

    /// <summary>Keeps the node's tree alive across scene loads.</summary>
    public void KeepAlive(Node node) => Scenes.KeepAlive(node);

    /// <summary>The app is quitting: every live behaviour hears it once, then <see cref="Quitting"/>, then settings are written.</summary>
    public void Quit()
    {
        if (HasQuit)
        {
            return;
        }

        HasQuit = true;
        Lifecycle.Quit();
        if (Quitting is { } quitting)
        {
            Guard(quitting);
        }

        Settings.Save();
    }

    public void SetFocus(bool hasFocus) => Lifecycle.Focus(hasFocus);

    internal Routine StartRoutine(Behaviour owner, IEnumerator<Wait> body)
    {
        var routine = new Routine(owner, body, Time, Log);
        if (owner.IsDestroyed || !owner.Node.ActiveInHierarchy)
        {
            Log.Error($"A routine cannot start on '{owner.Node.Name}': the node is inactive.");
            routine.Stop();
            return routine;
        }

        routine.Advance(InEndOfFrame);
        if (!routine.IsDone)
        {
            Routines.Add(routine);
        }

        return routine;
    }

    /// <summary>Runs code that creates objects; their Awake waits until it has finished.</summary>
    internal void Build(Action<Runtime> build)
    {
        Lifecycle.BeginBuild();
        try
        {
            build(this);
        }
        finally
        {
            Lifecycle.EndBuild();
        }
    }

    internal void DestroyNow(Node node)
    {
        if (node.IsDestroyed)
        {
            return;
        }

        foreach (Behaviour behaviour in node.Behaviours.ToArray())
        {
            Lifecycle.Destroyed(behaviour);
        }

        foreach (Node child in node.Children.ToArray())
        {
            DestroyNow(child);
        }

        node.MarkDestroyed();
    }

    private Node Make(Template template, Node? parent, Action<Node> place)
    {
        ArgumentNullException.ThrowIfNull(template);
        Node? root = null;
        Build(_ =>
        {
            root = CreateNode(template.Name + "(Clone)", parent);
            place(root);
            template.Build(root);
        });
        return root!;
    }

    private static Node? FindActive(Node node, string name)
    {
        if (!node.ActiveInHierarchy)
        {
            return null;
        }

        if (node.Name == name)
        {
            return node;
        }

        foreach (Node child in node.Children)
        {
            Node? found = FindActive(child, name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    private void FlushDestroyQueue()
    {
        // Teardown code may destroy more; those are handled in the same pass.
        for (int i = 0; i < behaviourDestroyQueue.Count; i++)
        {
            Behaviour behaviour = behaviourDestroyQueue[i];
            Lifecycle.Destroyed(behaviour);
            behaviour.Node.RemoveBehaviour(behaviour);
        }

        behaviourDestroyQueue.Clear();
        for (int i = 0; i < destroyQueue.Count; i++)
        {
            DestroyNow(destroyQueue[i]);
        }

        destroyQueue.Clear();
    }

    private List<IFrameSystem> SystemsOf(SystemPhase phase) => phase switch
    {
        SystemPhase.Physics => physics,
        SystemPhase.Tweens => tweens,
        _ => draw,
    };

    private void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static void RunSystems(List<IFrameSystem> systems)
    {
        // By index: a system may add another while it runs.
        for (int i = 0; i < systems.Count; i++)
        {
            systems[i].Run();
        }
    }
}

namespace Orvanta.Engine;

/// <summary>
/// Scenes registered by name and build index. A load replaces the open scene at the end of the frame:
/// every object not kept alive is destroyed, with its routines, then the new scene is built.
/// </summary>
public sealed class SceneManager
{
    private readonly Runtime runtime;
    private readonly List<SceneDefinition> definitions = [];
    private SceneDefinition? pending;
    private SceneLoad? pendingLoad;

    internal SceneManager(Runtime runtime)
    {
        this.runtime = runtime;
        ActiveScene = new Scene("Untitled", -1);
        KeptScene = new Scene("DontDestroyOnLoad", -1);
    }

    /// <summary>Raised on the main thread once a loaded scene has been built.</summary>
    public event Action<Scene>? Loaded;

    public Scene ActiveScene { get; private set; }

    /// <summary>How many frames an asynchronous load takes before the scene switches.</summary>
    public int AsyncLoadFrames { get; set; } = 3;

    internal Scene KeptScene { get; }

    public void Register(string name, int buildIndex, Action<Runtime> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(build);
        if (definitions.Exists(d => d.Name == name || d.BuildIndex == buildIndex))
        {
            throw new InvalidOperationException($"A scene named '{name}' or with build index {buildIndex} is already registered.");
        }

        definitions.Add(new SceneDefinition(name, buildIndex, build));
    }

    public bool IsRegistered(string name) => definitions.Exists(d => d.Name == name);

    /// <summary>Replaces the open scene at the end of this frame; false (and a logged error) for an unknown scene.</summary>
    public bool Load(string name) => Request(Find(name), name);

    public bool Load(int buildIndex) => Request(Find(buildIndex), $"#{buildIndex}");

    public SceneLoad? LoadAsync(string name) => RequestAsync(Find(name), name);

    public SceneLoad? LoadAsync(int buildIndex) => RequestAsync(Find(buildIndex), $"#{buildIndex}");

    /// <summary>Keeps the node's whole tree (from its root) alive across scene loads.</summary>
    public void KeepAlive(Node node)
    {
        Node root = node;
        while (root.Parent is not null)
        {
            root = root.Parent;
        }

        if (root.Scene == KeptScene)
        {
            return;
        }

        root.Scene.RootList.Remove(root);
        KeptScene.RootList.Add(root);
        root.MoveToScene(KeptScene);
    }

    internal IEnumerable<Scene> OpenScenes()
    {
        yield return ActiveScene;
        yield return KeptScene;
    }

    internal void EndOfFrame()
    {
        if (pendingLoad is not null)
        {
            pendingLoad.Tick();
            if (pendingLoad.IsReady)
            {
                SceneLoad load = pendingLoad;
                pendingLoad = null;
                Switch(Find(load.SceneName)!);
                load.Complete();
                Loaded?.Invoke(ActiveScene);
                return;
            }
        }

        if (pending is not null)
        {
            SceneDefinition definition = pending;
            pending = null;
            Switch(definition);
            Loaded?.Invoke(ActiveScene);
        }
    }

    private bool Request(SceneDefinition? definition, string asked)
    {
        if (definition is null)
        {
            runtime.Log.Error($"Scene '{asked}' is not registered.");
            return false;
        }

        pending = definition;
        pendingLoad = null;
        return true;
    }

    private SceneLoad? RequestAsync(SceneDefinition? definition, string asked)
    {
        if (definition is null)
        {
            runtime.Log.Error($"Scene '{asked}' is not registered.");
            return null;
        }

        pending = null;
        pendingLoad = new SceneLoad(definition.Name, Math.Max(1, AsyncLoadFrames));
        return pendingLoad;
    }

    private void Switch(SceneDefinition definition)
    {
        foreach (Node root in ActiveScene.RootList.ToArray())
        {
            runtime.DestroyNow(root);
        }

        ActiveScene = new Scene(definition.Name, definition.BuildIndex);
        runtime.Build(definition.Build);
    }

    private SceneDefinition? Find(string name) => definitions.Find(d => d.Name == name);

    private SceneDefinition? Find(int buildIndex) => definitions.Find(d => d.BuildIndex == buildIndex);
}

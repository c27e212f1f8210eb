/*
 * Checks loading scenes by name, by index and asynchronously. The constructor registers two scenes
 * whose builder, Build, records its name in a list and creates two nodes, so a test can see which
 * scenes were really built. Loads are requested first and their results read after frames have
 * run. SceneReader reports when Awake and Start happen relative to the building.
 */
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Core;

public sealed class SceneTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly List<string> built = [];

    public SceneTests()
    {
        // Registering does not build anything; the list stays empty until a load runs the
        // callback.
        host.Runtime.Scenes.Register("menu", 1, runtime => Build(runtime, "menu"));
        host.Runtime.Scenes.Register("game", 2, runtime => Build(runtime, "game"));
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void ALoadDestroysWhatWasNotKeptAndStopsItsRoutinesAndCalls()
    {
        Node doomed = host.Runtime.CreateNode("doomed");
        var doomedOwner = doomed.Add<UpdateCounter>();
        Node kept = host.Runtime.CreateNode("kept");
        // The owner sits below the kept node, so the test also shows that keeping a node protects
        // its children.
        var keptOwner = host.Runtime.CreateNode("kept child", kept).Add<UpdateCounter>();
        host.Runtime.KeepAlive(kept);
        int doomedCalls = 0;
        Routine doomedRoutine = doomedOwner.Run(Forever());
        // Due at 0.1, so the full second run at the end would expose a call that survived the
        // load.
        doomedOwner.Invoke(() => doomedCalls++, 0.1f);
        Routine keptRoutine = keptOwner.Run(Forever());
        Scene? loaded = null;
        host.Runtime.Scenes.Loaded += scene => loaded = scene;

        Assert.True(host.Runtime.Scenes.Load("game"));
        host.RunFrames(1);

        Assert.True(doomed.IsDestroyed);
        Assert.True(doomedOwner.IsDestroyed);
        Assert.True(doomedRoutine.IsDone);
        Assert.False(kept.IsDestroyed);
        Assert.False(keptRoutine.IsDone);
        Assert.Equal("game", loaded?.Name);
        Assert.Equal(2, host.Runtime.Scenes.ActiveScene.BuildIndex);
        Assert.NotNull(host.Runtime.FindNode("game root"));

        host.RunSeconds(1);
        Assert.Equal(0, doomedCalls);
    }

    [Fact]
    public void LoadingByIndexReplacesTheScene()
    {
        host.Runtime.Scenes.Load(1);
        host.RunFrames(1);
        host.Runtime.Scenes.Load(2);
        host.RunFrames(1);

        Assert.Equal(["menu", "game"], built);
        // The first scene's node was not kept, so the second load must have removed it.
        Assert.Null(host.Runtime.FindNode("menu root"));
        Assert.NotNull(host.Runtime.FindNode("game root"));
    }

    [Fact]
    public void AnAsynchronousLoadReportsRisingProgressAndCompletes()
    {
        SceneLoad load = host.Runtime.Scenes.LoadAsync("game")!;
        // Sampled before any frame runs, which is why the first value must be 0.
        List<float> progress = [load.Progress];

        host.RunUntil(() =>
        {
            // The condition records a sample each time it is checked, including the one that sees
            // IsDone, so the last value must be 1.
            progress.Add(load.Progress);
            return load.IsDone;
        }, maxFrames: 20);

        Assert.True(progress.Count > 3, "the load should take several frames");
        // Equal to its own sorted copy, so progress may pause but must not fall.
        Assert.Equal(progress.Order(), progress);
        Assert.Equal(0f, progress[0]);
        Assert.Equal(1f, progress[^1]);
        Assert.Contains(progress, p => p > 0f && p < 1f);
        Assert.Equal(["game"], built);
    }

    [Fact]
    public void UnknownScenesAreRefusedWithALoggedError()
    {
        Assert.False(host.Runtime.Scenes.Load("nowhere"));
        // An unknown scene gives null here, where Load gives false; each refusal logs one error,
        // making 2.
        Assert.Null(host.Runtime.Scenes.LoadAsync(7));
        host.RunFrames(1);

        Assert.Equal(2, host.Log.Errors.Count);
        Assert.Empty(built);
    }

    [Fact]
    public void TheSceneAwakensOnlyOnceItIsWholeAndStartsInTheNextFrame()
    {
        host.Runtime.Scenes.Load("menu");
        host.RunFrames(1);
        var reader = host.Runtime.FindFirst<SceneReader>()!;

        // Build adds the reader before it creates "built later", so Awake must have waited for the
        // builder to finish.
        Assert.True(reader.SawLaterNodeInAwake);
        // The frame that loads the scene awakens it but does not start it.
        Assert.False(reader.Started);
        host.RunFrames(1);
        Assert.True(reader.Started);
    }

    private static IEnumerator<Wait> Forever()
    {
        // Has no end of its own, so IsDone can become true only when something stops the routine.
        while (true)
        {
            yield return Wait.Frame;
        }
    }

    private void Build(Runtime runtime, string name)
    {
        built.Add(name);
        // This must stay ahead of the next node, or the Awake check would pass without any
        // waiting.
        runtime.CreateNode(name + " root").Add<SceneReader>();
        runtime.CreateNode("built later");
    }

    private sealed class SceneReader : Behaviour
    {
        public bool SawLaterNodeInAwake { get; private set; }

        public bool Started { get; private set; }

        protected override void Awake() => SawLaterNodeInAwake = Runtime.FindNode("built later") is not null;

        protected override void Start() => Started = true;
    }
}

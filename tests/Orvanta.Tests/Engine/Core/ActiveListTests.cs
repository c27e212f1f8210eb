/*
 * Checks that Runtime.Active gives a live list of the enabled behaviours on active nodes, in the
 * same order as a full scan with FindAll. Tests change nodes and behaviours through a TestHost,
 * then compare the list with an expected order, with the scan, or with both. They cover enabling,
 * moving, destroying and scene loads, and a seeded random test mixes such changes. ListWatcher
 * makes the same comparison from inside lifecycle calls, where the list is most likely to lag
 * behind.
 */
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Core;

public sealed class ActiveListTests : IDisposable
{
    private readonly TestHost host = new();

    private Runtime Runtime => host.Runtime;

    public void Dispose() => host.Dispose();

    [Fact]
    public void MembersThatLeaveAndComeBackTakeTheirCreationPlaceAgain()
    {
        Camera first = AddCamera("first");
        Camera second = AddCamera("second");
        Camera third = AddCamera("third");

        second.Enabled = false;
        AssertCameras(first, third);
        first.Node.SetActive(false);
        AssertCameras(third);
        Assert.Same(third, Camera.Main(Runtime));

        // The second camera returns between the others instead of at the end, so the list cannot
        // simply append.
        second.Enabled = true;
        AssertCameras(second, third);
        first.Node.SetActive(true);
        AssertCameras(first, second, third);
        // The main camera is the first in the list, so the order decides which one it is.
        Assert.Same(first, Camera.Main(Runtime));
    }

    [Fact]
    public void DeactivatingAnAncestorTakesOutItsWholeTreeAndMovingUnderOneDoesToo()
    {
        Node parent = Runtime.CreateNode("parent");
        Camera child = AddCamera("child", parent);
        Camera grandchild = AddCamera("grandchild", child.Node);
        Camera loose = AddCamera("loose");

        parent.SetActive(false);
        AssertCameras(loose);
        // The camera is itself still enabled and its node active; the inactive parent alone takes
        // it out.
        loose.Node.SetParent(parent);
        AssertCameras();

        parent.SetActive(true);
        AssertCameras(child, grandchild, loose);
        // The grandchild leaves the tree before its old parent is switched off, so it stays in the
        // list.
        grandchild.Node.SetParent(null);
        child.Node.SetActive(false);
        AssertCameras(grandchild, loose);
    }

    [Fact]
    public void ADestroyedMemberStaysToTheEndOfTheFrameThenLeavesForGood()
    {
        Camera kept = AddCamera("kept");
        Camera doomed = AddCamera("doomed");
        Camera removed = AddCamera("removed");

        // Destruction takes effect at the end of the frame, so both cameras are still listed just
        // below.
        doomed.Node.Destroy();
        removed.Destroy();
        AssertCameras(kept, doomed, removed);

        host.RunFrames(1);
        AssertCameras(kept);
        // Toggling a destroyed behaviour must not put it back in the list.
        doomed.Enabled = false;
        doomed.Enabled = true;
        removed.Enabled = false;
        removed.Enabled = true;
        AssertCameras(kept);
    }

    [Fact]
    public void ASceneLoadDropsWhatWasNotKeptAndHoldsTheNewSceneInBuildOrder()
    {
        Camera kept = AddCamera("kept");
        Runtime.KeepAlive(kept.Node);
        Camera dropped = AddCamera("dropped");
        // The list is fetched before the load and read during the build, so it must stay current
        // across the scene change.
        ActiveList<Camera> cameras = Runtime.Active<Camera>();
        List<Camera> built = [];
        // Starts at a value no count can have, so a builder that never ran would show.
        int seenDuringBuild = -1;
        Runtime.Scenes.Register("game", 1, runtime =>
        {
            Node root = runtime.CreateNode("root");
            built.Add(root.Add<Camera>());
            built.Add(runtime.CreateNode("child", root).Add<Camera>());
            seenDuringBuild = cameras.Count;
        });

        Runtime.Scenes.Load("game");
        host.RunFrames(1);

        Assert.True(dropped.IsDestroyed);
        // The kept camera and the two just built make 3; the dropped one is gone before the build
        // counts.
        Assert.Equal(3, seenDuringBuild);
        AssertCameras([kept, .. built]);
    }

    [Fact]
    public void AListFirstAskedForLateHoldsWhatIsAlreadyThereAndListsOfBaseTypesHoldEveryKind()
    {
        Camera camera = AddCamera("camera");
        var counter = Runtime.CreateNode("counter").Add<UpdateCounter>();
        var disabled = Runtime.CreateNode("disabled").Add<UpdateCounter>();
        // The lists are first asked for after this, so they must be filled from what exists and
        // leave out the disabled counter.
        disabled.Enabled = false;

        Assert.Equal<Behaviour>([camera, counter], Runtime.Active<Behaviour>());
        Assert.Equal([counter], Runtime.Active<UpdateCounter>());
        // Repeated requests give the same list object, which is what lets a caller hold on to it.
        Assert.Same(Runtime.Active<UpdateCounter>(), Runtime.Active<UpdateCounter>());
    }

    [Fact]
    public void InsideLifecycleCallsTheListSaysWhatAScanSays()
    {
        var watcher = Runtime.CreateNode("watcher").Add<ListWatcher>();
        host.RunFrames(1);
        watcher.Enabled = false;
        watcher.Enabled = true;
        watcher.Node.SetActive(false);
        watcher.Node.SetActive(true);
        watcher.Node.Destroy();
        // The frame carries out the pending destruction, which adds the last disable and destroy
        // calls.
        host.RunFrames(1);

        // Creation gives awake and enable, each of the two toggles gives disable and enable, and
        // destruction ends with disable and destroy.
        Assert.Equal(["awake", "enable", "disable", "enable", "disable", "enable", "disable", "destroy"], watcher.Calls);
        Assert.Empty(watcher.Disagreements);
    }

    /// <summary>
    /// Makes 400 random changes and compares after each one, so a failure points to the step that
    /// caused it. The fixed seeds make a failing run repeatable.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AnyRunOfChangesLeavesTheListEqualToAScan(int seed)
    {
        var random = new Random(seed);
        List<Node> nodes = [Runtime.CreateNode("root")];
        List<Behaviour> behaviours = [];
        for (int step = 0; step < 400; step++)
        {
            Node node = nodes[random.Next(nodes.Count)];
            // A case whose guard fails matches nothing, and the step then only repeats the
            // comparison.
            switch (random.Next(8))
            {
                case 0:
                    // About one node in three becomes a root, so the test builds several trees
                    // instead of one.
                    nodes.Add(Runtime.CreateNode($"node {step}", random.Next(3) == 0 ? null : node));
                    break;
                case 1:
                    behaviours.Add(random.Next(2) == 0 ? node.Add<Camera>() : node.Add<UpdateCounter>());
                    break;
                case 2:
                    node.SetActive(!node.ActiveSelf);
                    break;
                case 3 when behaviours.Count > 0:
                    Behaviour behaviour = behaviours[random.Next(behaviours.Count)];
                    behaviour.Enabled = !behaviour.Enabled;
                    break;
                // The newest node may not move under itself or its own descendant, which would
                // close a loop in the tree.
                case 4 when !IsAncestorOf(node, nodes[^1]):
                    nodes[^1].SetParent(node);
                    break;
                case 5 when random.Next(4) == 0:
                    node.Destroy();
                    break;
                case 6 when behaviours.Count > 0 && random.Next(4) == 0:
                    behaviours[random.Next(behaviours.Count)].Destroy();
                    break;
                case 7:
                    host.RunFrames(1);
                    // Destroyed items are dropped once the frame has run, so later steps do not
                    // pick them again.
                    nodes.RemoveAll(static n => n.IsDestroyed);
                    behaviours.RemoveAll(static b => b.IsDestroyed);
                    // The next step picks a node by random index, which needs at least one in the
                    // list.
                    if (nodes.Count == 0)
                    {
                        nodes.Add(Runtime.CreateNode($"root {step}"));
                    }

                    break;
            }

            Assert.Equal(Scan<Camera>(Runtime), Runtime.Active<Camera>());
            Assert.Equal(Scan<Behaviour>(Runtime), Runtime.Active<Behaviour>());
        }
    }

    /// <summary>
    /// Gathers the matches afresh from the runtime, as the reference the kept list is judged by.
    /// </summary>
    private static List<T> Scan<T>(Runtime runtime)
        where T : class
    {
        List<T> found = [];
        runtime.FindAll(found);
        return found;
    }

    /// <summary>
    /// Climbs from candidate towards the root and answers true on meeting node, which includes
    /// candidate being node itself.
    /// </summary>
    private static bool IsAncestorOf(Node candidate, Node node)
    {
        for (Node? current = candidate; current is not null; current = current.Parent)
        {
            if (current == node)
            {
                return true;
            }
        }

        return false;
    }

    private Camera AddCamera(string name, Node? parent = null) => Runtime.CreateNode(name, parent).Add<Camera>();

    /// <summary>
    /// Compares with the expected cameras and with the scan, so a mistake shared by the list and
    /// the scan still shows.
    /// </summary>
    private void AssertCameras(params Camera[] expected)
    {
        Assert.Equal(expected, Runtime.Active<Camera>());
        Assert.Equal(Scan<Camera>(Runtime), Runtime.Active<Camera>());
    }

    /// <summary>Compares the list of every behaviour with a scan in each of its own lifecycle calls.</summary>
    private sealed class ListWatcher : Behaviour
    {
        public List<string> Calls { get; } = [];

        public List<string> Disagreements { get; } = [];

        protected override void Awake() => Check("awake");

        protected override void OnEnable() => Check("enable");

        protected override void OnDisable() => Check("disable");

        protected override void OnDestroy() => Check("destroy");

        /// <summary>
        /// Records a mismatch instead of asserting, so the test can check the sequence of calls
        /// first and then name each call that disagreed.
        /// </summary>
        private void Check(string call)
        {
            Calls.Add(call);
            if (!Scan<Behaviour>(Runtime).SequenceEqual(Runtime.Active<Behaviour>()))
            {
                Disagreements.Add(call);
            }
        }
    }
}

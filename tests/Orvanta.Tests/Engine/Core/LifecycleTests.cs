/*
 * Checks when a behaviour gets its lifecycle calls, mostly by comparing the full list kept by a
 * LifecycleProbe. Awake and enable come at once when a behaviour is added to an active node, while
 * start and update need a frame. Destruction is put off to the end of a frame, so those tests run
 * one before they check the result. The tests also cover inactive nodes, templates and the quit
 * event.
 */
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Core;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ABehaviourLivesThroughItsCallsInOrder()
    {
        var probe = host.Runtime.CreateNode("probe").Add<LifecycleProbe>();
        host.RunFrames(2);
        probe.Enabled = false;
        host.RunFrames(1);
        // Enabling again gives a second "enable" but no second "start"; the frame run while
        // disabled added no "update".
        probe.Enabled = true;
        host.Runtime.SetFocus(false);
        host.Runtime.Quit();
        // The destroy is deferred, so the next frame still gives one "update" before "disable" and
        // "destroy". The frame after that must add nothing.
        probe.Node.Destroy();
        host.RunFrames(1);
        host.RunFrames(1);

        Assert.Equal(
            ["awake", "enable", "start", "update", "update", "disable", "enable", "blur", "quit", "update", "disable", "destroy"],
            probe.Calls);
    }

    [Fact]
    public void OnAnInactiveNodeAwakeWaitsUntilTheNodeFirstBecomesActive()
    {
        Node parent = host.Runtime.CreateNode("parent");
        // The child itself stays switched on; its inactive parent alone holds back Awake.
        parent.SetActive(false);
        var probe = host.Runtime.CreateNode("child", parent).Add<LifecycleProbe>();
        host.RunFrames(2);
        Assert.Empty(probe.Calls);

        parent.SetActive(true);
        host.RunFrames(1);
        // No frame runs between these two calls or after them, so "disable" and "enable" must be
        // raised immediately.
        parent.SetActive(false);
        parent.SetActive(true);

        Assert.Equal(["awake", "enable", "start", "update", "disable", "enable"], probe.Calls);
    }

    [Fact]
    public void ADisabledBehaviourAwakensButNeitherStartsNorUpdates()
    {
        Node node = host.Runtime.CreateNode("node");
        node.SetActive(false);
        var probe = node.Add<LifecycleProbe>();
        // Disabled before the node becomes active, so activation brings Awake without "enable",
        // and the two frames add nothing.
        probe.Enabled = false;
        node.SetActive(true);
        host.RunFrames(2);

        Assert.Equal(["awake"], probe.Calls);
    }

    [Fact]
    public void DestroyingANeverAwakenedBehaviourSkipsOnDestroy()
    {
        Node node = host.Runtime.CreateNode("node");
        node.SetActive(false);
        var probe = node.Add<LifecycleProbe>();

        node.Destroy();
        host.RunFrames(1);

        // OnDestroy is paired with Awake: the probe counts as destroyed, yet hears nothing.
        Assert.Empty(probe.Calls);
        Assert.True(probe.IsDestroyed);
    }

    [Fact]
    public void DestroyWaitsForTheEndOfTheFrameAndTakesTheWholeTree()
    {
        Node root = host.Runtime.CreateNode("root");
        Node child = host.Runtime.CreateNode("child", root);
        var probe = child.Add<LifecycleProbe>();

        root.Destroy();
        // Until a frame has run, the tree is intact and searches still find the probe.
        Assert.False(child.IsDestroyed);
        Assert.Same(probe, host.Runtime.FindFirst<LifecycleProbe>());
        host.RunFrames(1);

        Assert.True(root.IsDestroyed);
        Assert.True(child.IsDestroyed);
        Assert.Null(host.Runtime.FindFirst<LifecycleProbe>());
        Assert.DoesNotContain(root, host.Runtime.Scenes.ActiveScene.Roots);
    }

    [Fact]
    public void ATemplateTreeAwakensOnlyOnceItIsWhole()
    {
        var template = new Template("Ship", node =>
        {
            // The finder is added before the cannon exists, so its Awake can find the probe only
            // if it waits until this whole callback has finished.
            node.Add<CannonFinder>();
            Node cannon = node.Runtime.CreateNode("Cannon", node);
            cannon.Add<LifecycleProbe>();
        });
        Node parent = host.Runtime.CreateNode("fleet");

        Node ship = host.Runtime.Instantiate(template, parent);

        Assert.Equal("Ship(Clone)", ship.Name);
        Assert.Same(parent, ship.Parent);
        // No frame has run, so Awake must have happened inside Instantiate.
        Assert.True(ship.Get<CannonFinder>()!.FoundCannon);
        Assert.NotSame(ship, host.Runtime.Instantiate(template, parent));
        // The second child is the instance made in the assertion just above.
        Assert.Equal(2, parent.Children.Count);
    }

    [Fact]
    public void QuittingIsRaisedOnceAfterEveryBehaviourHeardTheQuitAndAFailingHandlerIsLogged()
    {
        var probe = host.Runtime.CreateNode("probe").Add<LifecycleProbe>();
        List<string> heard = [];
        // Copies the calls at the moment of the event; "quit" being in the copy proves the
        // behaviours were told first.
        host.Runtime.Quitting += () => heard.Add(string.Join(",", probe.Calls));
        host.Runtime.Quitting += () => throw new InvalidOperationException("teardown failed");

        host.Runtime.Quit();
        // A repeated Quit must add neither a second entry to the list nor a second logged
        // exception.
        host.Runtime.Quit();

        Assert.Equal(["awake,enable,quit"], heard);
        Assert.IsType<InvalidOperationException>(Assert.Single(host.Log.Exceptions));
    }

    private sealed class CannonFinder : Behaviour
    {
        public bool FoundCannon { get; private set; }

        protected override void Awake() => FoundCannon = Node.GetInChildren<LifecycleProbe>() is not null;
    }
}

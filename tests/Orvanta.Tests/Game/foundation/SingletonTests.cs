/*
 * Checks how ProbeManager.Instance finds, creates, keeps and drops the one instance belonging to
 * the current runtime. The constructor makes a fresh host's runtime current and registers two
 * scenes, each with its own manager node; tests that load no scene start without an instance.
 * Lookups go through SingletonRuntime.Current, so it has to be set before Instance is read.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Foundation;

public sealed class SingletonTests : IDisposable
{
    /// <summary>
    /// Node names are matched against the full name with its namespace, whereas the error for too
    /// many instances uses the short type name.
    /// </summary>
    private static readonly string FullName = typeof(ProbeManager).FullName!;

    private readonly TestHost host = new();

    public SingletonTests()
    {
        // The current runtime flows with this test's execution context, so parallel classes keep their own.
        SingletonRuntime.Current = host.Runtime;
        // The two nodes are named differently so that a test can tell from the name which scene an
        // instance came from.
        host.Runtime.Scenes.Register("menu", 1, runtime => runtime.CreateNode("menu manager").Add<ProbeManager>());
        host.Runtime.Scenes.Register("game", 2, runtime => runtime.CreateNode("game manager").Add<ProbeManager>());
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void WithNoInstanceInTheScenesANodeNamedAfterTheFullTypeNameIsCreatedAndAwakenedAtOnce()
    {
        Assert.False(ProbeManager.IsAwake);

        ProbeManager manager = ProbeManager.Instance;

        Assert.Equal(FullName, manager.Node.Name);
        Assert.Same(manager.Node, host.Runtime.FindNode(FullName));
        Assert.Equal(1, manager.Awakes);
        Assert.True(ProbeManager.IsAwake);
        Assert.Same(manager, ProbeManager.Instance);
    }

    [Theory]
    [InlineData("")]
    [InlineData("(Clone)")]
    public void ANodeAlreadyNamedAfterTheTypeReceivesTheNewInstance(string suffix)
    {
        // The node exists but has no ProbeManager yet. The lookup must add one to it, with or
        // without the clone suffix, and the single root afterwards shows that no second node was
        // made.
        Node existing = host.Runtime.CreateNode(FullName + suffix);

        ProbeManager manager = ProbeManager.Instance;

        Assert.Same(existing, manager.Node);
        Assert.Single(host.Runtime.Scenes.ActiveScene.Roots);
    }

    [Fact]
    public void AfterItsSceneIsUnloadedIsAwakeIsFalseAndTheNextInstanceLooksItUpAgain()
    {
        host.Runtime.Scenes.Load("menu");
        host.RunFrames(1);
        ProbeManager first = ProbeManager.Instance;
        Assert.Equal("menu manager", first.Node.Name);

        host.Runtime.Scenes.Load("game");
        host.RunFrames(1);

        // IsAwake is read before Instance, because reading Instance performs the new lookup and
        // would make it true again.
        Assert.False(ProbeManager.IsAwake);
        ProbeManager second = ProbeManager.Instance;
        Assert.Equal("game manager", second.Node.Name);
        Assert.True(ProbeManager.IsAwake);
    }

    [Fact]
    public void ASecondActiveInstanceFailsAFreshLookupWithTheCountAndTheShortTypeName()
    {
        host.Runtime.CreateNode("one").Add<ProbeManager>();
        host.Runtime.CreateNode("two").Add<ProbeManager>();

        var error = Assert.Throws<InvalidOperationException>(() => ProbeManager.Instance);

        Assert.Equal("Too many (2) prefab singletons of type: ProbeManager", error.Message);
    }

    [Fact]
    public void ASetInstanceIsKeptUntilTheApplicationQuits()
    {
        Node hidden = host.Runtime.CreateNode("hidden");
        hidden.SetActive(false);
        var registered = hidden.Add<ProbeManager>();

        ProbeManager.Instance = registered;
        Assert.Same(registered, ProbeManager.Instance);

        // Quitting drops the instance that was set by hand, so the next read has to give a
        // different one.
        host.Runtime.Quit();

        Assert.False(ProbeManager.IsAwake);
        Assert.NotSame(registered, ProbeManager.Instance);
    }

    [Fact]
    public async Task EachRuntimeHasItsOwnInstance()
    {
        using var other = new TestHost();
        // Holds both threads until each has set its own runtime. If one lookup could finish before
        // the other began, a shared Current would go unnoticed.
        using var bothCurrent = new Barrier(2);

        ProbeManager LookUp(TestHost owner)
        {
            SingletonRuntime.Current = owner.Runtime;
            bothCurrent.SignalAndWait();
            return ProbeManager.Instance;
        }

        // LongRunning asks for separate threads, so the blocking barrier doesn't depend on two
        // pool threads being free.
        ProbeManager[] found = await Task.WhenAll(
            Task.Factory.StartNew(() => LookUp(host), TaskCreationOptions.LongRunning),
            Task.Factory.StartNew(() => LookUp(other), TaskCreationOptions.LongRunning));

        Assert.Same(host.Runtime, found[0].Runtime);
        Assert.Same(other.Runtime, found[1].Runtime);
        // The assignments inside the tasks stay in their own execution contexts, so this test's
        // runtime is still current.
        Assert.Same(host.Runtime, SingletonRuntime.Current);
        Assert.Same(found[0], ProbeManager.Instance);
    }

    [Fact]
    public async Task WithoutACurrentRuntimeNothingIsAwakeAndInstanceFails()
    {
        await Task.Run(() =>
        {
            // Cleared inside Task.Run so that the null stays in that task's context and the test's
            // own runtime remains set.
            SingletonRuntime.Current = null;

            Assert.False(ProbeManager.IsAwake);
            Assert.Throws<InvalidOperationException>(() => ProbeManager.Instance);
        });
    }
}

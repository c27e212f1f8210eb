/*
 * Checks how the pool makes, hands out, takes back and replaces objects. Groups set in PoolTypes
 * are filled on the first hand-out, so a test assigns them, and DisabledRealInstantiate where it
 * needs it, before calling InstantiateFromPool. PooledProbe on the templates records each
 * activation and deactivation, and the pool node's children show what was made. Templates without
 * a pool component cover the objects that the pool must destroy instead of keeping.
 */
using System.Numerics;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Foundation;

public sealed class ObjectsPoolTests : IDisposable
{
    private static readonly Vector3 Place = new(1, 2, 3);
    private static readonly Quaternion Turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f);

    private readonly TestHost host = new();
    private readonly Template a = Pooled("A");
    private readonly Template b = Pooled("B");
    private readonly Template c = Pooled("C");
    private readonly ObjectsPool pool;

    public ObjectsPoolTests()
    {
        Node poolNode = host.Runtime.CreateNode("pool");
        // Away from the origin, so that a hand-out position applied relative to the pool node
        // would land at (11, 2, 3) and fail AssertPlaced.
        poolNode.Position = new Vector3(10, 0, 0);
        pool = poolNode.Add<ObjectsPool>();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheFirstHandOutMakesEveryTemplateOfEveryGroupInAdvanceAllInactive()
    {
        pool.PoolTypes =
        [
            new PoolTypeObjects { PoolType = PoolType.Money, CountPregenerateByPrefab = 3, PrefabsForPool = [a, b] },
            new PoolTypeObjects { PoolType = PoolType.Meteor, CountPregenerateByPrefab = 2, PrefabsForPool = [c] },
        ];

        // Asking for one A fills the Meteor group as well: 3 + 3 + 2 = 8 children, in the order of
        // the groups and their templates.
        Node? first = pool.InstantiateFromPool(a, Place, Turn, PoolType.Money);

        ListView<Node> made = pool.Node.Children;
        Assert.Equal(
            ["A(Clone)", "A(Clone)", "A(Clone)", "B(Clone)", "B(Clone)", "B(Clone)", "C(Clone)", "C(Clone)"],
            made.Select(node => node.Name));
        Assert.All(made, node => Assert.True(Probe(node).IsPooledObject));
        // The handed-out object is included: it too was deactivated once, before it was activated
        // for the caller.
        Assert.All(made, node => Assert.Equal(1, Probe(node).Deactivations));
        Assert.Equal([first], made.Where(node => node.ActiveSelf));
        Assert.Same(made[0], first);
        // The object was handed out once but has received its template twice, so Activate must
        // bear repeated calls.
        Assert.Equal([a, a], Probe(first).Activations);
        AssertPlaced(first);
    }

    [Fact]
    public void HandOutsWithoutAGiveBackAreDifferentObjectsAndAGivenBackOneIsReused()
    {
        // No PoolTypes are set, so both objects are made on demand, still as children of the pool
        // node.
        Node? first = pool.InstantiateFromPool(a, Place, Turn, PoolType.Bullet);
        Node? second = pool.InstantiateFromPool(a, Vector3.Zero, Quaternion.Identity, PoolType.Bullet);
        Assert.NotNull(first);
        Assert.NotNull(second);
        Assert.NotSame(first, second);
        Assert.Same(pool.Node, first.Parent);
        AssertPlaced(first);

        pool.DestroyFromPool(first);
        Assert.False(first.ActiveSelf);
        Assert.Equal(1, Probe(first).Deactivations);

        Assert.Same(first, pool.InstantiateFromPool(a, Place, Turn, PoolType.Bullet));
        Assert.True(first.ActiveInHierarchy);
        AssertPlaced(first);
        // The third hand-out reused the first object, so no third child was made.
        Assert.Equal(2, pool.Node.Children.Count);
    }

    [Fact]
    public void WithMakingDisabledAFreeObjectOfAnotherTemplateOfTheGroupStandsIn()
    {
        // This stops making on demand but not the advance making, which still yields one object
        // for each of the three templates.
        pool.DisabledRealInstantiate = true;
        pool.PoolTypes =
        [
            new PoolTypeObjects { PoolType = PoolType.Laser, CountPregenerateByPrefab = 1, PrefabsForPool = [a, b] },
            new PoolTypeObjects { PoolType = PoolType.Meteor, CountPregenerateByPrefab = 1, PrefabsForPool = [c] },
        ];

        Node? ofA = pool.InstantiateFromPool(a, Place, Turn, PoolType.Laser);
        Node? standIn = pool.InstantiateFromPool(a, Place, Turn, PoolType.Laser);

        Assert.Equal("A(Clone)", ofA?.Name);
        Assert.Equal("B(Clone)", standIn?.Name);
        Assert.Equal(b, Probe(standIn).Activations[^1]);
        AssertPlaced(standIn);
        // The C object is still free, but it belongs to another group, so the request gets null.
        Assert.Null(pool.InstantiateFromPool(a, Place, Turn, PoolType.Laser));
        Assert.Equal(3, pool.Node.Children.Count);
    }

    [Fact]
    public void WithMakingDisabledTheStandInIsPickedAtRandomAmongTheGroupsFreeObjects()
    {
        pool.DisabledRealInstantiate = true;
        pool.PoolTypes =
        [
            new PoolTypeObjects { PoolType = PoolType.Money, CountPregenerateByPrefab = 1, PrefabsForPool = [a] },
            new PoolTypeObjects { PoolType = PoolType.Money, CountPregenerateByPrefab = 3, PrefabsForPool = [b] },
        ];
        // Takes the only A for good, so each request below has to choose among the three B
        // objects.
        pool.InstantiateFromPool(a, Place, Turn, PoolType.Money);

        var picked = new HashSet<Node>();
        // Giving the object back each round keeps all three free. With an even pick, the chance
        // that 60 rounds miss one of them is about 3 × (2/3)^60, below one in ten billion.
        for (int round = 0; round < 60; round++)
        {
            Node? standIn = pool.InstantiateFromPool(a, Place, Turn, PoolType.Money);
            Assert.Equal("B(Clone)", standIn?.Name);
            picked.Add(standIn!);
            pool.DestroyFromPool(standIn!);
        }

        Assert.Equal(3, picked.Count);
    }

    [Fact]
    public void AnObjectThePoolDidNotMakeIsDestroyedWhenGivenBack()
    {
        Template plain = new("Plain", _ => { });
        Node stray = host.Runtime.CreateNode("stray");

        // A template without a pool component is still copied and placed, but outside the pool
        // node, and giving the copy back destroys it.
        Node? copy = pool.InstantiateFromPool(plain, Place, Turn, PoolType.Money);
        Assert.NotNull(copy);
        Assert.Null(copy.Parent);
        AssertPlaced(copy);

        pool.DestroyFromPool(stray);
        pool.DestroyFromPool(copy);
        // One frame has to pass before the destroyed nodes are checked.
        host.RunFrames(1);

        Assert.True(stray.IsDestroyed);
        Assert.True(copy.IsDestroyed);
        Assert.Empty(pool.Node.Children);
    }

    [Fact]
    public void ATemplateWithoutAPoolComponentLeavesNothingBehindFromTheAdvanceMaking()
    {
        Template plain = new("Plain", _ => { });
        pool.PoolTypes =
        [
            new PoolTypeObjects { PoolType = PoolType.Meteor, CountPregenerateByPrefab = 4, PrefabsForPool = [plain, c] },
        ];

        // The request is for c, yet the advance making also tries plain. Its copies must be gone
        // after a frame, leaving the four C objects and an error that names the template.
        pool.InstantiateFromPool(c, Place, Turn, PoolType.Meteor);
        host.RunFrames(1);

        Assert.Null(host.Runtime.FindNode("Plain(Clone)"));
        Assert.Equal(4, pool.Node.Children.Count);
        Assert.Contains(host.Log.Errors, error => error.Contains("'Plain'", StringComparison.Ordinal));
    }

    [Fact]
    public void ADestroyedPooledObjectIsNeverHandedOutAgain()
    {
        pool.PoolTypes =
        [
            new PoolTypeObjects { PoolType = PoolType.DefenseRocket, CountPregenerateByPrefab = 1, PrefabsForPool = [a] },
        ];
        Node? first = pool.InstantiateFromPool(a, Place, Turn, PoolType.DefenseRocket);
        pool.DestroyFromPool(first!);
        // Destroyed while it lies free in the pool, so the pool still knew it as available. The
        // next request must pass over it and make a new one.
        first!.Destroy();
        host.RunFrames(1);

        Node? next = pool.InstantiateFromPool(a, Place, Turn, PoolType.DefenseRocket);

        Assert.NotNull(next);
        Assert.NotSame(first, next);
        Assert.False(next.IsDestroyed);
    }

    private static Template Pooled(string name) => new(name, node => node.Add<PooledProbe>());

    /// <summary>
    /// IsType also fails on null, so a missing node or a missing component fails the test here.
    /// </summary>
    private static PooledProbe Probe(Node? node) => Assert.IsType<PooledProbe>(node?.Get<PooledProbe>());

    private static void AssertPlaced(Node? node)
    {
        Assert.NotNull(node);
        Assert.True(Vector3.Distance(Place, node.Position) < 1e-4f, $"at {node.Position}");
        // A quaternion and its negative describe the same rotation, hence the absolute value of
        // the dot product.
        Assert.True(MathF.Abs(Quaternion.Dot(Turn, node.Rotation)) > 0.9999f, $"turned {node.Rotation}");
    }
}

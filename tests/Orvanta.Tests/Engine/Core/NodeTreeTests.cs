/*
 * Checks the node tree: finding components and nodes, converting between local and world place,
 * changing parents and ordering siblings. Each test builds a small tree through the runtime and
 * reads it back directly; no frames are run, so these results must hold as soon as a property is
 * set or a method returns. Positions that went through float maths are compared with AssertClose.
 */
using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Core;

public sealed class NodeTreeTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ComponentsAreFoundByTypeAndByInterface()
    {
        Node root = host.Runtime.CreateNode("root");
        Node child = host.Runtime.CreateNode("child", root);
        var counter = root.Add<UpdateCounter>();
        var marked = child.Add<Marked>();

        Assert.Same(counter, root.Get<UpdateCounter>());
        Assert.Same(marked, root.GetInChildren<IMarker>());
        Assert.Same(counter, child.GetInParent<UpdateCounter>());
        Assert.Null(root.Get<IMarker>());

        // Deactivating the child hides its component from the plain search; includeInactive brings
        // it back.
        child.SetActive(false);
        Assert.Null(root.GetInChildren<IMarker>());
        Assert.Same(marked, root.GetInChildren<IMarker>(includeInactive: true));
    }

    [Fact]
    public void TheSceneSearchFindsTheFirstActiveEnabledOneInCreationOrder()
    {
        var first = host.Runtime.CreateNode("a").Add<Marked>();
        var second = host.Runtime.CreateNode("b").Add<Marked>();
        // Made inactive so that both the count, which stays at 2, and the search by name must skip
        // it.
        host.Runtime.CreateNode("c").Add<Marked>().Node.SetActive(false);

        Assert.Same(first, host.Runtime.FindFirst<IMarker>());
        Assert.Equal(2, host.Runtime.Count<Marked>());
        // The node stays active here; disabling the component alone is enough for the search to
        // move on to the second one.
        first.Enabled = false;
        Assert.Same(second, host.Runtime.FindFirst<IMarker>());
        Assert.Null(host.Runtime.FindNode("c"));
    }

    [Fact]
    public void WorldPlaceFollowsTheParentsPositionRotationAndScale()
    {
        Node parent = host.Runtime.CreateNode("parent");
        parent.LocalPosition = new Vector3(10, 0, 0);
        parent.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        parent.LocalScale = new Vector3(2, 2, 2);
        Node child = host.Runtime.CreateNode("child", parent);

        child.LocalPosition = new Vector3(1, 0, 0);

        // Scale, then turn, then shift: (1,0,0) doubles to (2,0,0), a quarter turn about Z gives
        // (0,2,0), and adding the parent's (10,0,0) gives (10,2,0).
        AssertClose(new Vector3(10, 2, 0), child.Position);
        Assert.Equal(new Vector3(2, 2, 2), child.LossyScale);

        child.Position = new Vector3(10, 4, 0);
        // The same steps undone: (10,4,0) less (10,0,0) is (0,4,0), turned back it is (4,0,0), and
        // halved it is (2,0,0).
        AssertClose(new Vector3(2, 0, 0), child.LocalPosition);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPlaceUnlessToldOtherwise()
    {
        Node a = host.Runtime.CreateNode("a");
        a.LocalPosition = new Vector3(5, 5, 0);
        Node b = host.Runtime.CreateNode("b");
        b.LocalPosition = new Vector3(1, 2, 3);

        b.SetParent(a);
        AssertClose(new Vector3(1, 2, 3), b.Position);
        // The local position absorbs the parent's offset: (1,2,3) less (5,5,0).
        AssertClose(new Vector3(-4, -3, 3), b.LocalPosition);

        // The local numbers are kept instead, so they become the world position and the node
        // jumps.
        b.SetParent(null, keepWorldPlace: false);
        AssertClose(new Vector3(-4, -3, 3), b.Position);
        // Node c is a child of a, so this move would close a loop in the tree and must be refused.
        Assert.Throws<InvalidOperationException>(() => a.SetParent(host.Runtime.CreateNode("c", a)));
    }

    [Fact]
    public void AnInstanceMadeAtAPlaceStandsThereInTheWorld()
    {
        Node parent = host.Runtime.CreateNode("pool");
        parent.LocalPosition = new Vector3(3, 0, 0);
        Quaternion turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f);

        Node bullet = host.Runtime.Instantiate(new Template("Bullet", _ => { }), new Vector3(1, 2, 3), turn, parent);

        // The place is given in world terms; read as local, the parent's offset would have put it
        // at (4,2,3).
        AssertClose(new Vector3(1, 2, 3), bullet.Position);
        // For unit quaternions a dot product near 1 means nearly the same rotation, which allows
        // for rounding.
        Assert.True(Quaternion.Dot(turn, bullet.Rotation) > 0.9999f);
        Assert.Same(parent, bullet.Parent);
    }

    [Fact]
    public void SiblingIndexOrdersChildren()
    {
        Node parent = host.Runtime.CreateNode("parent");
        Node first = host.Runtime.CreateNode("first", parent);
        Node second = host.Runtime.CreateNode("second", parent);
        Node third = host.Runtime.CreateNode("third", parent);

        // The order goes from first, second, third to third, first, second. Index 99 is past the
        // end and puts first last, giving third, second, first.
        third.SiblingIndex = 0;
        first.SiblingIndex = 99;

        Assert.Equal([third, second, first], parent.Children);
        Assert.Equal(1, second.SiblingIndex);
        Assert.Same(second, parent.Find("second"));
    }

    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    private interface IMarker
    {
    }

    private sealed class Marked : Behaviour, IMarker
    {
    }
}

/*
 * Checks the tweens that move, scale, rotate and aim a Node. A test creates nodes on a TestHost,
 * starts a tween, and calls RunFrames to advance time by 0.1 seconds a frame, so a duration of 0.2
 * ends on the second frame. Most tests set a linear ease or look at the end state, which keeps the
 * expected values easy to work out.
 */
using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Tweens;

public sealed class NodeTweenTests : IDisposable
{
    private readonly TestHost host = new() { FrameDelta = 0.1f };

    public void Dispose() => host.Dispose();

    // Segments of length 1, 3 and 4: the points are reached at 1/8, 4/8 and 8/8 of the time.
    [Theory]
    [InlineData(1, 1f, 0f, 0f)]
    [InlineData(2, 1f, 1f, 0f)]
    [InlineData(4, 1f, 3f, 0f)]
    [InlineData(6, 1f, 3f, 2f)]
    [InlineData(8, 1f, 3f, 4f)]
    public void APathReachesEachPointAtItsShareOfTheLength(int frames, float x, float y, float z)
    {
        Node node = host.Runtime.CreateNode("rocket");
        // Lasting 0.8 seconds, the path covers one unit of its length of 8 per frame. After two
        // frames the node is one unit along the first segment and one up the second, at (1, 1, 0).
        node.Path([new Vector3(1f, 0f, 0f), new Vector3(1f, 3f, 0f), new Vector3(1f, 3f, 4f)], 0.8f)
            .SetEase(Ease.Linear);

        host.RunFrames(frames);

        AssertNear(new Vector3(x, y, z), node.Position);
    }

    [Fact]
    public void APathStartsFromWhereTheNodeIsWhenItStarts()
    {
        Node node = host.Runtime.CreateNode("rocket");
        node.Path([new Vector3(0f, 0f, 4f)], 0.4f).SetEase(Ease.Linear).SetDelay(0.1f);
        // Moved after the tween was made but before its delay ends. The start is therefore -4: one
        // frame goes to the delay and the next covers a quarter of the 8 units, giving -2. A start
        // read at creation would have given 1.
        node.Position = new Vector3(0f, 0f, -4f);

        host.RunFrames(2);

        AssertNear(new Vector3(0f, 0f, -2f), node.Position);
    }

    [Fact]
    public void MoveWorksInWorldSpaceAndLocalMoveUnderTheParent()
    {
        Node parent = host.Runtime.CreateNode("parent");
        // The offset parent separates the two spaces: the same target puts one node at world x = 1
        // and the other at local x = 1, which is world x = 11.
        parent.Position = new Vector3(10f, 0f, 0f);
        Node world = host.Runtime.CreateNode("world", parent);
        Node local = host.Runtime.CreateNode("local", parent);
        world.Move(new Vector3(1f, 2f, 3f), 0.2f);
        local.LocalMove(new Vector3(1f, 2f, 3f), 0.2f);

        host.RunFrames(2);

        AssertNear(new Vector3(1f, 2f, 3f), world.Position);
        Assert.Equal(new Vector3(1f, 2f, 3f), local.LocalPosition);
    }

    [Fact]
    public void ScalingFromZeroWithAnExponentialEaseOutEndsOnExactlyOne()
    {
        Node panel = host.Runtime.CreateNode("panel");
        panel.LocalScale = Vector3.Zero;
        panel.Scale(1f, 0.2f).SetEase(Ease.OutExpo);

        host.RunFrames(1);
        // Halfway through, OutExpo gives 1 - 2^-5 = 0.96875.
        Assert.Equal(0.96875f, panel.LocalScale.X, 0.0001f);
        host.RunFrames(1);
        // Compared exactly, because a scale that stops just short of one would stay that way after
        // the tween ends.
        Assert.Equal(Vector3.One, panel.LocalScale);
    }

    [Fact]
    public void RotateTurnsTheLocalRotation()
    {
        Node node = host.Runtime.CreateNode("node");
        Quaternion end = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        node.Rotate(end, 0.2f).SetEase(Ease.Linear);

        host.RunFrames(1);
        Quaternion half = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f);
        // A quaternion and its negation describe the same rotation, so the sign of the dot product
        // is ignored.
        Assert.True(MathF.Abs(Quaternion.Dot(half, node.LocalRotation)) > 0.99999f);
        host.RunFrames(1);
        Assert.Equal(end, node.LocalRotation);
    }

    /// <summary>
    /// The third case looks straight up, where the view direction is parallel to the Y axis and a
    /// rotation built from an up vector needs special care.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f, 0f)]
    [InlineData(0f, 0f, 5f)]
    [InlineData(0f, 5f, 0f)]
    [InlineData(-1f, -2f, -3f)]
    public void LookAtTurnsTheForwardTowardsThePoint(float x, float y, float z)
    {
        Node parent = host.Runtime.CreateNode("parent");
        // The tilted parent makes world and local rotation differ, so a world-space direction
        // written as a local rotation would miss the point.
        parent.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.3f);
        Node node = host.Runtime.CreateNode("turret", parent);
        node.Position = new Vector3(1f, 1f, 1f);
        var point = new Vector3(x, y, z) + node.Position;
        node.LookAt(point, 0.3f);

        host.RunFrames(3);

        // A node's forward is its negative Z axis.
        Vector3 forward = Vector3.Transform(-Vector3.UnitZ, node.Rotation);
        AssertNear(Vector3.Normalize(point - node.Position), forward);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected}, got {actual}.");
    }
}

/*
 * Casts rays into small scenes and checks which collider is reported, at what distance and with
 * which normal. Each test fills its own host through PhysicsScene and then queries that host's
 * physics world, with no frame run in between.
 */
using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Physics;

public sealed class RaycastTests : IDisposable
{
    /// <summary>
    /// Starts at Z 10 and points down, so the distance to a surface at height z is 10 - z.
    /// </summary>
    private static readonly Ray Down = new(new Vector3(0f, 0f, 10f), -Vector3.UnitZ);

    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    private PhysicsWorld World => host.Runtime.Physics;

    /// <summary>
    /// The box's top is at 3.5, giving 6.5, and the trigger's is at 5.5, giving 4.5. A limit of 6
    /// or 4 stops just short of them. In the rows that expect null, the distance is not checked.
    /// </summary>
    [Theory]
    [InlineData(false, float.PositiveInfinity, "box", 6.5f)]
    [InlineData(true, float.PositiveInfinity, "trigger", 4.5f)]
    [InlineData(false, 7f, "box", 6.5f)]
    [InlineData(false, 6f, null, 0f)]
    [InlineData(true, 4f, null, 0f)]
    public void ARayReportsTheNearestColliderItEnters(bool hitTriggers, float maxDistance, string? expected, float distance)
    {
        PhysicsScene.Sphere(host.Runtime, "planet", Vector3.Zero, 1f);
        PhysicsScene.Box(host.Runtime, "box", new Vector3(0f, 0f, 3f), Vector3.One);
        PhysicsScene.Sphere(host.Runtime, "trigger", new Vector3(0f, 0f, 5f), 0.5f, trigger: true);
        // Nearer the ray's start than the box but 3 off its line with a radius of 1, so it must
        // not be reported.
        PhysicsScene.Sphere(host.Runtime, "aside", new Vector3(3f, 0f, 6f), 1f);

        bool found = World.Raycast(Down, out RaycastHit hit, maxDistance, hitTriggers);

        Assert.Equal(expected is not null, found);
        if (expected is not null)
        {
            Assert.Equal(expected, hit.Node.Name);
            Assert.Equal(distance, hit.Distance, 4);
            Assert.Equal(10f - distance, hit.Point.Z, 4);
            Assert.Equal(Vector3.UnitZ, hit.Normal);
        }
    }

    [Fact]
    public void ATurnedBoxIsHitOnItsFaceWithThatFacesNormal()
    {
        BoxCollider box = PhysicsScene.Box(host.Runtime, "box", Vector3.Zero, new Vector3(2f, 2f, 2f));
        box.Node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 6f);

        Assert.True(World.Raycast(new Ray(new Vector3(0f, 5f, 0f), -Vector3.UnitY), out RaycastHit hit));

        // The ray runs down the Y axis and meets a face 1 from the centre, tilted by 30 degrees,
        // at height 1 / cos 30 = 1.155, so the distance is 3.845.
        Assert.Equal(5f - (1f / MathF.Cos(MathF.PI / 6f)), hit.Distance, 4);
        Assert.True(Vector3.Distance(new Vector3(-0.5f, MathF.Sqrt(3f) / 2f, 0f), hit.Normal) < 1e-4f);
    }

    [Fact]
    public void ARayFromInsideAColliderPassesOutOfIt()
    {
        // Both shapes contain the ray's origin, so neither is entered and the first hit is the
        // sphere further down.
        PhysicsScene.Sphere(host.Runtime, "around", Vector3.Zero, 2f);
        PhysicsScene.Box(host.Runtime, "box", Vector3.Zero, Vector3.One);
        PhysicsScene.Sphere(host.Runtime, "beyond", new Vector3(0f, 0f, -5f), 1f);

        Assert.True(World.Raycast(new Ray(Vector3.Zero, -Vector3.UnitZ), out RaycastHit hit));

        Assert.Equal("beyond", hit.Node.Name);
    }

    [Fact]
    public void OffCollidersAreNotHit()
    {
        // Covers both ways of switching off: the collider itself, and the node that carries it.
        PhysicsScene.Sphere(host.Runtime, "off", Vector3.Zero).Enabled = false;
        PhysicsScene.Sphere(host.Runtime, "hidden", new Vector3(0f, 0f, 1f)).Node.SetActive(false);

        Assert.False(World.Raycast(Down, out _));
    }
}

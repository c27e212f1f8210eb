/*
 * Puts each collider on a new node of its own, placed before the collider is added, and returns
 * the collider so that a test can go on to turn, scale or disable it through its Node.
 */
using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Physics;

/// <summary>Small builders for bodies and colliders in a test host.</summary>
internal static class PhysicsScene
{
    public static SphereCollider Sphere(Runtime runtime, string name, Vector3 position, float radius = 0.5f, bool trigger = false)
    {
        Node node = runtime.CreateNode(name);
        node.Position = position;
        var sphere = node.Add<SphereCollider>();
        sphere.Radius = radius;
        sphere.IsTrigger = trigger;
        return sphere;
    }

    /// <summary>
    /// The size is the full edge length, unlike the sphere's radius: a size of 2 reaches 1 from the
    /// centre.
    /// </summary>
    public static BoxCollider Box(Runtime runtime, string name, Vector3 position, Vector3 size, bool trigger = false)
    {
        Node node = runtime.CreateNode(name);
        node.Position = position;
        var box = node.Add<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return box;
    }

    /// <summary>
    /// Adds the body to the node the collider already sits on, so build the collider first.
    /// </summary>
    public static Rigidbody Body(Collider collider, Vector3 velocity = default, bool kinematic = false)
    {
        var body = collider.Node.Add<Rigidbody>();
        body.Velocity = velocity;
        body.IsKinematic = kinematic;
        return body;
    }
}

using System.Numerics;

namespace Orvanta.Engine;

/// <summary>Finds the nearest collider under the pointer, triggers included, through the main camera.</summary>
internal sealed class ColliderHitTester(PhysicsWorld world) : IHitTester
{
    public Node? HitTest(Vector2 screenPoint) =>
        world.RaycastFromScreen(screenPoint, out RaycastHit hit, hitTriggers: true) ? hit.Node : null;
}

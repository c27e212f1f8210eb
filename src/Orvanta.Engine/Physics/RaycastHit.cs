/*
 * Carries a ray's contact details, with the struck collider giving the node.
 */
using System.Numerics;

namespace Orvanta.Engine;

public readonly record struct RaycastHit(Collider Collider, Vector3 Point, float Distance, Vector3 Normal)
{
    public Node Node => Collider.Node;
}

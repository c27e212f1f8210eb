using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// A solid contact as one side sees it: its own collider, the other one, the point on the other's surface
/// nearest this collider's centre and the other's surface normal there, pointing toward this side.
/// </summary>
public readonly record struct Collision(Collider Collider, Collider Other, Vector3 Point, Vector3 Normal)
{
    public Rigidbody? OtherBody => Other.AttachedRigidbody;
}

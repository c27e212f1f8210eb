using System.Numerics;

namespace Orvanta.Engine;

/// <summary>A sphere around <see cref="Center"/> (in node space); the radius grows with the node's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    private float radius = 0.5f;

    public Vector3 Center { get; set; }

    public float Radius
    {
        get => radius;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            radius = value;
        }
    }

    internal override WorldShape ToWorld() =>
        WorldShape.Sphere(Vector3.Transform(Center, Node.LocalToWorld), radius * MaxAbs(Node.LossyScale));
}

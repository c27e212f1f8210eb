/*
 * Describes a box in node space and turns it into a world-space shape on demand, so each call
 * follows the node's current place, turn and scale.
 */
using System.Numerics;

namespace Orvanta.Engine;

/// <summary>A box of <see cref="Size"/> around <see cref="Center"/> (in node space), turned with the node.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 size = Vector3.One;

    public Vector3 Center { get; set; }

    public Vector3 Size
    {
        get => size;
        set
        {
            if (value.X < 0f || value.Y < 0f || value.Z < 0f)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "A box size cannot be negative.");
            }

            size = value;
        }
    }

    internal override WorldShape ToWorld()
    {
        Vector3 scale = Node.LossyScale;
        // Half of each side, scaled by magnitude: size 2 under scale -3 gives 3, since a mirrored
        // node must not yield negative extents.
        Vector3 halfExtents = size * 0.5f * new Vector3(MathF.Abs(scale.X), MathF.Abs(scale.Y), MathF.Abs(scale.Z));
        return WorldShape.Box(Vector3.Transform(Center, Node.LocalToWorld), Node.Rotation, halfExtents);
    }
}

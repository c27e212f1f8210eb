using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// A shape on its node that takes part in contacts and ray casts while it is active and enabled.
/// Callers filter what they touched by <see cref="Tag"/> (the node's tag).
/// </summary>
public abstract class Collider : Behaviour
{
    private protected Collider()
    {
    }

    /// <summary>A trigger reports overlaps through <see cref="ITriggerEnterHandler"/> instead of collisions.</summary>
    public bool IsTrigger { get; set; }

    public string Tag => Node.Tag;

    /// <summary>The body on this node or the nearest ancestor that has one; a collider without one is static.</summary>
    public Rigidbody? AttachedRigidbody => Node.GetInParent<Rigidbody>();

    internal int Id { get; set; }

    internal abstract WorldShape ToWorld();

    protected override void OnEnable() => Runtime.Physics.Add(this);

    protected override void OnDisable() => Runtime.Physics.Remove(this);

    private protected static float MaxAbs(Vector3 scale) =>
        MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
}

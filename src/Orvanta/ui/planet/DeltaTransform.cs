/*
 * Captures a node's local position, rotation and scale as an immutable value, so later moves of
 * the node leave the stored pose unchanged until it is written back.
 */
using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>A stored local pose of a node.</summary>
public readonly record struct DeltaTransform(Vector3 LocalPosition, Quaternion LocalRotation, Vector3 LocalScale)
{
    public static DeltaTransform StoreTransform(Node node)
    {
        ArgumentNullException.ThrowIfNull(node);
        return new DeltaTransform(node.LocalPosition, node.LocalRotation, node.LocalScale);
    }

    /// <summary>
    /// A default value carries zero scale and an all-zero rotation, so restore only a pose that was
    /// stored or fully constructed.
    /// </summary>
    public void RestoreLocalTransform(Node node)
    {
        ArgumentNullException.ThrowIfNull(node);
        node.LocalPosition = LocalPosition;
        node.LocalRotation = LocalRotation;
        node.LocalScale = LocalScale;
    }
}

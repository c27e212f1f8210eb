using System.Numerics;

namespace Orvanta.Engine;

/// <summary>Tweens of a node's transform. Each has the node as its target, so <see cref="TweenManager.Kill"/> of the node stops them.</summary>
public static class NodeTweens
{
    /// <summary>Moves the node's world position.</summary>
    public static Tween Move(this Node node, Vector3 to, float duration)
    {
        ArgumentNullException.ThrowIfNull(node);
        return node.Runtime.Tweens.To(() => node.Position, value => node.Position = value, to, duration).SetTarget(node);
    }

    public static Tween LocalMove(this Node node, Vector3 to, float duration)
    {
        ArgumentNullException.ThrowIfNull(node);
        return node.Runtime.Tweens.To(() => node.LocalPosition, value => node.LocalPosition = value, to, duration)
            .SetTarget(node);
    }

    /// <summary>Scales the node's local scale evenly to <paramref name="to"/> on every axis.</summary>
    public static Tween Scale(this Node node, float to, float duration) => node.Scale(new Vector3(to), duration);

    public static Tween Scale(this Node node, Vector3 to, float duration)
    {
        ArgumentNullException.ThrowIfNull(node);
        return node.Runtime.Tweens.To(() => node.LocalScale, value => node.LocalScale = value, to, duration)
            .SetTarget(node);
    }

    /// <summary>Turns the node's local rotation to <paramref name="to"/> along the shortest arc.</summary>
    public static Tween Rotate(this Node node, Quaternion to, float duration)
    {
        ArgumentNullException.ThrowIfNull(node);
        return node.Runtime.Tweens.To(() => node.LocalRotation, value => node.LocalRotation = value, to, duration)
            .SetTarget(node);
    }

    /// <summary>Turns the node so that its forward (-Z) faces <paramref name="worldPoint"/>, as seen from where it is when the tween starts.</summary>
    public static Tween LookAt(this Node node, Vector3 worldPoint, float duration)
    {
        ArgumentNullException.ThrowIfNull(node);
        TweenManager tweens = node.Runtime.Tweens;
        var tween = new ValueTween<Quaternion>(
            tweens,
            () => node.Rotation,
            value => node.Rotation = value,
            node.Rotation,
            duration,
            Quaternion.Slerp,
            () => FacingRotation.Along(worldPoint - node.Position, node.Rotation));
        return tweens.Register(tween).SetTarget(node);
    }

    /// <summary>
    /// Moves the node's world position from where it is through each point in turn, along straight segments at
    /// constant speed, so each point is reached at its share of the path's length.
    /// </summary>
    public static Tween Path(this Node node, IReadOnlyList<Vector3> points, float duration)
    {
        ArgumentNullException.ThrowIfNull(node);
        TweenManager tweens = node.Runtime.Tweens;
        return tweens.Register(new PathTween(tweens, node, points, duration)).SetTarget(node);
    }
}

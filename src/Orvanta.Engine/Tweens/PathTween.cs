/*
 * Measures the path once in Begin, then Apply turns eased progress into a distance and finds the
 * segment holding it. Begin must run before Apply and RestoreStart, which read what it fills in.
 */
using System.Numerics;

namespace Orvanta.Engine;

/// <summary>Moves a node's world position from where it is through each point, on straight segments at constant speed.</summary>
internal sealed class PathTween : Tween
{
    private readonly Node node;

    // Point 0 is the node's position at the start; distances[i] is the path length up to point i.
    private readonly Vector3[] points;
    private readonly float[] distances;

    public PathTween(TweenManager manager, Node node, IReadOnlyList<Vector3> path, float duration)
        : base(manager, duration, manager.DefaultEase)
    {
        ArgumentNullException.ThrowIfNull(node);
        ArgumentNullException.ThrowIfNull(path);
        if (path.Count == 0)
        {
            throw new ArgumentException("A path needs at least one point.", nameof(path));
        }

        this.node = node;
        // The points are copied, so later changes to the caller's list have no effect; slot 0
        // waits for Begin.
        points = new Vector3[path.Count + 1];
        distances = new float[path.Count + 1];
        for (int i = 0; i < path.Count; i++)
        {
            points[i + 1] = path[i];
        }
    }

    private protected override void Begin()
    {
        points[0] = node.Position;
        for (int i = 1; i < points.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        }
    }

    private protected override void RestoreStart() => node.Position = points[0];

    private protected override void Apply(float fraction, bool atEnd)
    {
        if (atEnd)
        {
            node.Position = points[^1];
            return;
        }

        float total = distances[^1];
        // The back eases leave 0..1; clamping holds the node at the path's end instead.
        float distance = Math.Clamp(Eases.Evaluate(Ease, fraction) * total, 0f, total);
        int segment = 1;
        // With distances 0, 3, 10 and a distance of 5, this stops at segment 2, and along becomes
        // 2/7.
        while (segment < points.Length - 1 && distances[segment] < distance)
        {
            segment++;
        }

        float length = distances[segment] - distances[segment - 1];
        // Repeated points give a segment of no length; 1 avoids dividing by zero.
        float along = length > 0f ? (distance - distances[segment - 1]) / length : 1f;
        node.Position = Vector3.Lerp(points[segment - 1], points[segment], along);
    }
}

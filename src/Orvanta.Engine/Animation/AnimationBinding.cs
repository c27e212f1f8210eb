namespace Orvanta.Engine;

/// <summary>A curve driving one value of the node at <see cref="Path"/> below the animator ("" for its own node).</summary>
internal sealed record AnimationBinding(string Path, AnimationCurve Curve, Action<Node, float> Setter);

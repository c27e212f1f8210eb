namespace Orvanta.Engine;

/// <summary>Clips the node's descendants to its screen rect, for drawing and for hits.</summary>
public sealed class RectMask : Behaviour
{
    public RectNode RectNode => RectNode.Of(Node);

    protected override void Awake() => RectNode.Of(Node);
}

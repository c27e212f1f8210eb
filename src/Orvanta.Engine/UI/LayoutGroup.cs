using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// Places the node's active direct children that have a rect node (and no ignoring layout element) inside its rect,
/// once a frame before drawing, or at once through <see cref="Apply"/>. A placed child gets its anchors at the top
/// left corner and its size in <see cref="RectNode.SizeDelta"/>; its pivot and scale are kept.
/// </summary>
public abstract class LayoutGroup : Behaviour, ILayoutController
{
    private readonly List<RectNode> laidOut = [];

    public Padding Padding { get; set; }

    /// <summary>Where the children sit as a block when they do not fill the rect.</summary>
    public TextAlignment ChildAlignment { get; set; } = TextAlignment.UpperLeft;

    public RectNode RectNode => RectNode.Of(Node);

    /// <summary>The size the children need, padding included.</summary>
    public abstract Vector2 PreferredSize { get; }

    bool ILayoutController.IsFitter => false;

    /// <summary>Places the children now.</summary>
    public abstract void Apply();

    protected override void Awake() => RectNode.Of(Node);

    /// <summary>The children to place, in sibling order: the group's own list, refilled by every call.</summary>
    protected List<RectNode> LaidOutChildren()
    {
        List<RectNode> children = laidOut;
        children.Clear();
        foreach (Node child in Node.Children)
        {
            if (child.ActiveInHierarchy
                && child.Get<RectNode>() is { } rect
                && child.Get<LayoutElement>() is not { IsActiveAndEnabled: true, IgnoreLayout: true })
            {
                children.Add(rect);
            }
        }

        return children;
    }

    /// <summary>Puts a child's rect at an offset from this rect's top left, with a size.</summary>
    protected static void Place(RectNode child, Vector2 offset, Vector2 size)
    {
        child.AnchorMin = Vector2.Zero;
        child.AnchorMax = Vector2.Zero;
        child.SizeDelta = size;
        child.AnchoredPosition = offset + (size * child.Pivot);
    }
}

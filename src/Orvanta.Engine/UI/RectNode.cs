using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// The rectangle of a UI node inside its parent rect (the nearest ancestor rect node, else the canvas), in canvas
/// units with y down. The anchors pick a point or a span of the parent rect; the pivot is the point of this rect
/// that sits at <see cref="AnchoredPosition"/> from the anchors' reference point. The node's local scale (x, y)
/// and rotation about z (positive turns counter-clockwise on screen) apply around the pivot, to this rect and
/// everything under it.
/// </summary>
public sealed class RectNode : Behaviour
{
    private static readonly Vector2 Half = new(0.5f, 0.5f);

    public Vector2 AnchorMin { get; set; } = Half;

    public Vector2 AnchorMax { get; set; } = Half;

    public Vector2 Pivot { get; set; } = Half;

    /// <summary>The offset of the pivot from the anchor reference point.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size when the anchors coincide; added to the anchors' span otherwise.</summary>
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>The rect this one is laid out in: the nearest ancestor rect node's, else the canvas's.</summary>
    public RectNode? ParentRectNode => Node.Parent?.GetInParent<RectNode>();

    public Rect ParentRect => ParentRectNode?.Rect ?? Canvas.ScreenRect(Runtime);

    /// <summary>The rect in its parent's layout space, before any scale or rotation.</summary>
    public Rect Rect
    {
        get
        {
            Rect parent = ParentRect;
            Vector2 min = parent.Position + (AnchorMin * parent.Size);
            Vector2 max = parent.Position + (AnchorMax * parent.Size);
            Vector2 size = max - min + SizeDelta;
            Vector2 pivotPoint = min + ((max - min) * Pivot) + AnchoredPosition;
            return Rect.FromPositionSize(pivotPoint - (size * Pivot), size);
        }
    }

    /// <summary>The pivot in the parent's layout space.</summary>
    public Vector2 PivotPoint
    {
        get
        {
            Rect rect = Rect;
            return rect.Position + (rect.Size * Pivot);
        }
    }

    /// <summary>The pivot on screen (the node's own scale and rotation turn around it, so they do not move it).</summary>
    public Vector2 ScreenPivot => ToScreen(PivotPoint);

    /// <summary>The rotation about z in radians, counter-clockwise on screen.</summary>
    public float Rotation
    {
        get
        {
            Quaternion q = Node.LocalRotation;
            return MathF.Atan2(2f * ((q.W * q.Z) + (q.X * q.Y)), 1f - (2f * ((q.Y * q.Y) + (q.Z * q.Z))));
        }
    }

    /// <summary>Maps this node's layout space (where <see cref="Rect"/> lives) to the screen.</summary>
    public Matrix3x2 LocalToScreen
    {
        get
        {
            Vector2 pivot = PivotPoint;
            Vector3 scale = Node.LocalScale;
            Matrix3x2 local = Matrix3x2.CreateTranslation(-pivot)
                * Matrix3x2.CreateScale(scale.X, scale.Y)
                * Matrix3x2.CreateRotation(-Rotation)
                * Matrix3x2.CreateTranslation(pivot);
            RectNode? parent = ParentRectNode;
            return parent is null ? local : local * parent.LocalToScreen;
        }
    }

    /// <summary>The product of the x and y scales of this node and its ancestor rect nodes.</summary>
    public Vector2 ScreenScale
    {
        get
        {
            Vector2 scale = new(Node.LocalScale.X, Node.LocalScale.Y);
            RectNode? parent = ParentRectNode;
            return parent is null ? scale : scale * parent.ScreenScale;
        }
    }

    /// <summary>The corners on screen: top left, top right, bottom right, bottom left.</summary>
    public Vector2[] WorldCorners
    {
        get
        {
            Rect rect = Rect;
            Matrix3x2 toScreen = LocalToScreen;
            return
            [
                Vector2.Transform(rect.Position, toScreen),
                Vector2.Transform(new Vector2(rect.Right, rect.Y), toScreen),
                Vector2.Transform(new Vector2(rect.Right, rect.Bottom), toScreen),
                Vector2.Transform(new Vector2(rect.X, rect.Bottom), toScreen),
            ];
        }
    }

    /// <summary>The screen-aligned bounds of <see cref="WorldCorners"/>.</summary>
    public Rect ScreenRect => Rect.Bounds(WorldCorners);

    /// <summary>The node's rect node, added when it has none.</summary>
    public static RectNode Of(Node node)
    {
        ArgumentNullException.ThrowIfNull(node);
        return node.Get<RectNode>() ?? node.Add<RectNode>();
    }

    public Vector2 ToScreen(Vector2 layoutPoint) => Vector2.Transform(layoutPoint, LocalToScreen);

    /// <summary>The layout-space point under a screen point; null when the node is scaled to nothing.</summary>
    public Vector2? FromScreen(Vector2 screenPoint) =>
        Matrix3x2.Invert(LocalToScreen, out Matrix3x2 inverse) ? Vector2.Transform(screenPoint, inverse) : null;

    public bool ContainsScreenPoint(Vector2 screenPoint) => FromScreen(screenPoint) is { } local && Rect.Contains(local);

    /// <summary>Fills the parent rect: anchors 0 to 1, no offset, no size delta.</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        AnchoredPosition = Vector2.Zero;
        SizeDelta = Vector2.Zero;
    }

    /// <summary>Moves the rect so its pivot lands on a point of the parent's layout space.</summary>
    public void MovePivotTo(Vector2 parentPoint) => AnchoredPosition += parentPoint - PivotPoint;
}

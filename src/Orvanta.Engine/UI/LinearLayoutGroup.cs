/*
 * Lays out children along the axis a subclass picks, with Component reading either axis so rows
 * and columns share the same arithmetic. PreferredSize sums sizes along the axis and takes the
 * largest across it. Apply first measures every child, because alignment needs the total length,
 * then places them one after another.
 */
using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// Children in one row or column, <see cref="Spacing"/> apart. With the flags set, a child's size on the layout
/// axis becomes its preferred size (<see cref="LayoutElement.PreferredSizeOf"/>) and on the other axis the whole
/// inner width or height; without them the child keeps its size.
/// </summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    /// <summary>
    /// Holds the sizes from Apply's measuring pass, index for index with the children, and is
    /// reused between calls.
    /// </summary>
    private readonly List<Vector2> sizes = [];

    public float Spacing { get; set; }

    public bool ControlChildWidth { get; set; }

    public bool ControlChildHeight { get; set; }

    /// <summary>0 for a row (x), 1 for a column (y).</summary>
    private protected abstract int Axis { get; }

    public override Vector2 PreferredSize
    {
        get
        {
            List<RectNode> children = LaidOutChildren();
            float along = 0f;
            float across = 0f;
            foreach (RectNode child in children)
            {
                Vector2 size = PreferredSizeOf(child);
                along += Component(size, Axis);
                across = MathF.Max(across, Component(size, 1 - Axis));
            }

            along += Spacing * Math.Max(0, children.Count - 1);
            Vector2 inner = Axis == 0 ? new Vector2(along, across) : new Vector2(across, along);
            return inner + new Vector2(Padding.Horizontal, Padding.Vertical);
        }
    }

    public override void Apply()
    {
        // This is the group's shared list, so reading this group's PreferredSize during the loops
        // would refill it. Measuring a nested group fills that group's own list instead.
        List<RectNode> children = LaidOutChildren();
        Rect rect = RectNode.Rect;
        Vector2 inner = rect.Size - new Vector2(Padding.Horizontal, Padding.Vertical);
        var start = new Vector2(Padding.Left, Padding.Top);
        Vector2 fraction = ChildAlignment.Fraction();
        sizes.Clear();
        float total = Spacing * Math.Max(0, children.Count - 1);
        foreach (RectNode child in children)
        {
            Vector2 size = UsedSize(child, inner);
            sizes.Add(size);
            total += Component(size, Axis);
        }

        // Leftover space is shared by the alignment fraction: inner 300, total 200 and fraction
        // 0.5 start the block 50 past the padding. Children longer than inner make the leftover
        // negative, so a non-zero fraction starts them before the padding edge.
        float along = Component(start, Axis) + ((Component(inner, Axis) - total) * Component(fraction, Axis));
        for (int i = 0; i < children.Count; i++)
        {
            Vector2 size = sizes[i];
            // A child stretched across has no leftover here, so alignment moves only children that
            // keep their own cross size.
            float across = Component(start, 1 - Axis)
                + ((Component(inner, 1 - Axis) - Component(size, 1 - Axis)) * Component(fraction, 1 - Axis));
            Place(children[i], Axis == 0 ? new Vector2(along, across) : new Vector2(across, along), size);
            along += Component(size, Axis) + Spacing;
        }
    }

    private static float Component(Vector2 value, int axis) => axis == 0 ? value.X : value.Y;

    private Vector2 PreferredSizeOf(RectNode child)
    {
        Vector2 preferred = LayoutElement.PreferredSizeOf(child);
        Vector2 own = child.Rect.Size;
        return new Vector2(ControlChildWidth ? preferred.X : own.X, ControlChildHeight ? preferred.Y : own.Y);
    }

    /// <summary>
    /// Stretching applies only in Apply; PreferredSize uses the unstretched size, so the group's
    /// reported need does not grow with its current rect.
    /// </summary>
    private Vector2 UsedSize(RectNode child, Vector2 inner)
    {
        Vector2 size = PreferredSizeOf(child);
        bool controlAcross = Axis == 0 ? ControlChildHeight : ControlChildWidth;
        if (!controlAcross)
        {
            return size;
        }

        return Axis == 0 ? size with { Y = inner.Y } : size with { X = inner.X };
    }
}

/*
 * Lays out children as equal cells, filling each row before starting the next. PreferredSize and
 * Apply both derive columns and rows from the child count, and Block turns them into a size
 * without padding. With no constraint, the column count depends on the rect's current width, so
 * the preferred height does too.
 */
using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// Children in cells of one size, row by row from the top left; <see cref="ConstraintCount"/> columns, or (0) as
/// many as fit the inner width.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100f, 100f);

    public Vector2 Spacing { get; set; }

    public int ConstraintCount { get; set; }

    public override Vector2 PreferredSize
    {
        get
        {
            int count = LaidOutChildren().Count;
            // The floor of 1 avoids dividing by zero: no children gives one column, zero rows and
            // a size of padding alone.
            int columns = Math.Min(Columns(), Math.Max(count, 1));
            int rows = (count + columns - 1) / columns;
            return Block(columns, rows) + new Vector2(Padding.Horizontal, Padding.Vertical);
        }
    }

    public override void Apply()
    {
        List<RectNode> children = LaidOutChildren();
        if (children.Count == 0)
        {
            return;
        }

        int columns = Math.Min(Columns(), children.Count);
        int rows = (children.Count + columns - 1) / columns;
        Rect rect = RectNode.Rect;
        Vector2 inner = rect.Size - new Vector2(Padding.Horizontal, Padding.Vertical);
        Vector2 origin = new Vector2(Padding.Left, Padding.Top) + ((inner - Block(columns, rows)) * ChildAlignment.Fraction());
        for (int i = 0; i < children.Count; i++)
        {
            var cell = new Vector2(i % columns, i / columns);
            Place(children[i], origin + (cell * (CellSize + Spacing)), CellSize);
        }
    }

    private int Columns()
    {
        if (ConstraintCount > 0)
        {
            return ConstraintCount;
        }

        float inner = RectNode.Rect.Width - Padding.Horizontal;
        // n columns have n - 1 gaps, so one spacing is added before dividing: inner 320, cell 100,
        // spacing 10 gives 330 / 110 = 3.
        return Math.Max(1, (int)MathF.Floor((inner + Spacing.X) / (CellSize.X + Spacing.X)));
    }

    private Vector2 Block(int columns, int rows) =>
        rows == 0 ? Vector2.Zero : new Vector2(columns, rows) * CellSize + (new Vector2(columns - 1, rows - 1) * Spacing);
}

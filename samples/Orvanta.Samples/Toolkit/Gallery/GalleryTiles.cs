/*
 * Builds a panel that acts as the viewport, a content node inside it with a grid of tiles, and a
 * ScrollView that moves the content. The grid places the tiles and the size fitter takes the
 * content's height from the grid, so no tile position is computed here. A looping tween then
 * drives the scroll view's normalized position between 0 and 1.
 */
using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>A scroll view over a grid of hundreds of coloured tiles, scrolled down and back up by a tween.</summary>
internal static class GalleryTiles
{
    public const int Columns = 20;
    public const int Rows = 22;

    /// <summary>
    /// With these sizes a row takes 20 × 26 + 19 × 4 + 2 × 12 = 620 units, exactly the width of the
    /// view in the gallery. The 22 rows take 680, far more than its height of 240, so there is
    /// something to scroll.
    /// </summary>
    private const float Cell = 26f;
    private const float Gap = 4f;
    private const float Inset = 12f;

    public static void AddScrollView(Node root, Rect rect)
    {
        Image viewport = SampleUi.AddPanel(root, "Tiles view", rect, SampleUi.Card);
        Node content = root.Runtime.CreateNode("Tiles", viewport.Node);
        RectNode contentRect = RectNode.Of(content);
        // The anchors stretch the content across the viewport's width and give it no height of its
        // own; the height is left to the ContentSizeFitter below.
        contentRect.AnchorMin = Vector2.Zero;
        contentRect.AnchorMax = new Vector2(1f, 0f);
        contentRect.Pivot = Vector2.Zero;
        contentRect.SizeDelta = Vector2.Zero;

        GridLayoutGroup grid = content.Add<GridLayoutGroup>();
        grid.CellSize = new Vector2(Cell);
        grid.Spacing = new Vector2(Gap);
        grid.ConstraintCount = Columns;
        grid.Padding = Padding.All(Inset);
        grid.ChildAlignment = TextAlignment.UpperCenter;
        content.Add<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;

        // Rows are the outer loop, so tiles are created line by line, in step with a grid held to
        // Columns per line; the colours depend on that order.
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                Node tile = root.Runtime.CreateNode("Tile", content);
                RectNode.Of(tile);
                tile.Add<Image>().Color = TileColour(column, row);
            }
        }

        ScrollView scroll = viewport.Node.Add<ScrollView>();
        scroll.Content = contentRect;
        TweenManager tweens = root.Runtime.Tweens;
        tweens.Sequence()
            .Append(ScrollTo(tweens, scroll, 1f))
            .AppendInterval(0.5f)
            .Append(ScrollTo(tweens, scroll, 0f))
            .AppendInterval(0.5f)
            .SetTarget(scroll)
            .SetLoops(-1);
    }

    // Teal to amber across, darkening down the rows, so the scrolling shows.
    private static Color TileColour(int column, int row)
    {
        // Dividing by Columns - 1 makes the last column reach 1 exactly: column 0 is teal and
        // column 19 amber. Without the cast the integer division would give 0 for every column
        // before the last. The rows work alike, so the last row is coral all across.
        Color across = Color.Lerp(SampleUi.Teal, SampleUi.Amber, column / (float)(Columns - 1));
        return Color.Lerp(across, SampleUi.Coral, row / (float)(Rows - 1));
    }

    private static Tween ScrollTo(TweenManager tweens, ScrollView scroll, float to) =>
        tweens.To(() => scroll.NormalizedPosition, value => scroll.NormalizedPosition = value, to, 3f).SetEase(Ease.InOutSine);
}

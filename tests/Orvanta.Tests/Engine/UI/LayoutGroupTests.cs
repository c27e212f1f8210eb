/*
 * Checks where layout groups and the content size fitter place their children, by comparing screen
 * rects with numbers worked out by hand. Every test gets a fresh UiScene with a 400 by 600 panel
 * at (100, 100), and adds a group and children below it. A layout pass, from a frame or from
 * UpdateLayout, has to run before the rects are read.
 */
using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.UI;

public sealed class LayoutGroupTests : IDisposable
{
    private readonly UiScene scene = new();
    private readonly RectNode panel;

    public LayoutGroupTests()
    {
        panel = scene.Box("panel", 100f, 100f, 400f, 600f);
    }

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// The padding is 5 left, 20 top, 5 right and 0 bottom. Centred, child "a" starts at 100 + 5 +
    /// (390 - 50) / 2 = 275; at the lower right, the last child ends at x 495 and y 700.
    /// </summary>
    [Theory]
    [InlineData(TextAlignment.UpperLeft, false, "105,120,50,100 105,230,60,50 105,290,70,80")]
    [InlineData(TextAlignment.UpperCenter, false, "275,120,50,100 270,230,60,50 265,290,70,80")]
    [InlineData(TextAlignment.LowerRight, false, "445,450,50,100 435,560,60,50 425,620,70,80")]
    [InlineData(TextAlignment.UpperLeft, true, "105,120,390,100 105,230,390,50 105,290,390,80")]
    public void AVerticalGroupStacksActiveChildrenDownward(TextAlignment alignment, bool controlWidth, string expected)
    {
        var group = panel.Node.Add<VerticalLayoutGroup>();
        group.Spacing = 10f;
        group.Padding = new Padding(5f, 20f, 5f, 0f);
        group.ChildAlignment = alignment;
        group.ControlChildWidth = controlWidth;
        RectNode[] children = [Child("a", 50f, 100f), Child("b", 60f, 50f), Child("c", 70f, 80f)];
        // Both extra children are 500 high, so counting either one would shift the stack and break
        // the preferred height of 20 + 100 + 10 + 50 + 10 + 80 = 270.
        Child("hidden", 10f, 500f).Node.SetActive(false);
        Child("ignored", 10f, 500f).Node.Add<LayoutElement>().IgnoreLayout = true;

        scene.Host.RunFrames(1);

        Assert.Equal(expected, Describe(children));
        Assert.Equal(270f, group.PreferredSize.Y);
    }

    [Fact]
    public void AHorizontalGroupUsesPreferredWidthsAndStretchesTheHeight()
    {
        var group = panel.Node.Add<HorizontalLayoutGroup>();
        group.Spacing = 4f;
        group.ControlChildWidth = true;
        group.ControlChildHeight = true;
        RectNode narrow = Child("narrow", 200f, 10f);
        // The element's 58 wins over the node's own width of 200, while "wide" has no element and
        // keeps 120. The second child therefore starts at 100 + 58 + 4 = 162.
        narrow.Node.Add<LayoutElement>().PreferredWidth = 58f;
        RectNode wide = Child("wide", 120f, 10f);

        scene.Canvas.UpdateLayout();

        Assert.Equal("100,100,58,600 162,100,120,600", Describe([narrow, wide]));
    }

    /// <summary>
    /// A count of 0 fits as many columns as the width allows: three cells need 320 of the 340, four
    /// would need 430.
    /// </summary>
    [Theory]
    [InlineData(2, "100,100 210,100 100,155 210,155 100,210")]
    [InlineData(0, "100,100 210,100 320,100 100,155 210,155")]
    public void AGridFillsRowsOfCells(int columns, string expected)
    {
        panel.SizeDelta = new Vector2(340f, 600f);
        var grid = panel.Node.Add<GridLayoutGroup>();
        grid.CellSize = new Vector2(100f, 50f);
        grid.Spacing = new Vector2(10f, 5f);
        grid.ConstraintCount = columns;
        RectNode[] cells = [.. Enumerable.Range(0, 5).Select(i => Child($"cell {i}", 1f, 1f))];

        scene.Canvas.UpdateLayout();

        Assert.Equal(expected, string.Join(' ', cells.Select(cell => $"{cell.ScreenRect.X},{cell.ScreenRect.Y}")));
        Assert.All(cells, cell => Assert.Equal(new Vector2(100f, 50f), cell.Rect.Size));
    }

    [Fact]
    public void AFitterGrowsAListToItsRowsAndKeepsPivotedChildrenInPlace()
    {
        RectNode list = scene.Box("list", 0f, 0f, 300f, 10f, panel.Node);
        var group = list.Node.Add<VerticalLayoutGroup>();
        group.Spacing = 10f;
        group.Padding = Padding.All(5f);
        list.Node.Add<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        // Made without Box, so its pivot stays at the default centre; the group must still put its
        // top left corner at the padding. The list grows to 5 + 40 + 10 + 60 + 5 = 120.
        RectNode first = scene.Runtime.CreateNode("first", list.Node).Add<RectNode>();
        first.SizeDelta = new Vector2(100f, 40f);
        RectNode second = Child("second", 100f, 60f, list.Node);

        scene.Canvas.UpdateLayout();

        Assert.Equal(new Rect(100f, 100f, 300f, 120f), list.ScreenRect);
        Assert.Equal(new Rect(105f, 105f, 100f, 40f), first.ScreenRect);
        Assert.Equal(new Rect(105f, 155f, 100f, 60f), second.ScreenRect);
    }

    private static string Describe(IEnumerable<RectNode> rects) => string.Join(' ', rects.Select(rect =>
    {
        Rect r = rect.ScreenRect;
        return $"{r.X},{r.Y},{r.Width},{r.Height}";
    }));

    private RectNode Child(string name, float width, float height, Node? parent = null) =>
        scene.Box(name, 0f, 0f, width, height, parent ?? panel.Node);
}

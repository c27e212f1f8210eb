/*
 * Checks how a RectNode turns anchors, pivot, position, size, scale and rotation into a rect on
 * the canvas, and which screen points it contains. Rect is the unscaled result and ScreenRect the
 * one after the scales and turns of the tree, so the two agree only while no node is scaled or
 * turned. The canvas is 1080 by 1920 with y growing downward, and a new RectNode starts centred in
 * its parent at 100 by 100.
 */
using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.UI;

public sealed class RectNodeTests : IDisposable
{
    private readonly UiScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// The size is the anchors' span of the parent plus SizeDelta, and the pivot point lies at the
    /// same fraction between the anchors, moved by the position. For the insets row: 400 - 20 = 380
    /// wide, the pivot at x 300, so the left edge is 300 - 190 = 110.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, 100f, 50f, 400f, 200f)] // stretched over the parent
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -20f, -40f, 110f, 70f, 380f, 160f)] // stretched with insets
    [InlineData(0f, 0f, 1f, 1f, 0f, 0f, 15f, 5f, -20f, -40f, 115f, 55f, 380f, 160f)] // stretched, moved
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10f, 20f, 50f, 30f, 110f, 70f, 50f, 30f)] // top-left corner
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10f, -20f, 50f, 30f, 440f, 200f, 50f, 30f)] // bottom-right corner
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 50f, 30f, 275f, 135f, 50f, 30f)] // centred
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0f, 1f, 0f, 0f, 50f, 30f, 300f, 120f, 50f, 30f)] // pivot bottom left at centre
    [InlineData(0f, 0f, 1f, 0f, 0.5f, 0f, 0f, 10f, -20f, 40f, 110f, 60f, 380f, 40f)] // strip along the top
    [InlineData(1f, 0f, 1f, 1f, 1f, 0.5f, 0f, 0f, 60f, 0f, 440f, 50f, 60f, 200f)] // strip down the right side
    public void TheRectFollowsAnchorsPivotPositionAndSize(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float posX, float posY, float sizeX, float sizeY,
        float x, float y, float width, float height)
    {
        RectNode parent = scene.Box("parent", 100f, 50f, 400f, 200f);
        RectNode child = scene.Runtime.CreateNode("child", parent.Node).Add<RectNode>();
        child.AnchorMin = new Vector2(minX, minY);
        child.AnchorMax = new Vector2(maxX, maxY);
        child.Pivot = new Vector2(pivotX, pivotY);
        child.AnchoredPosition = new Vector2(posX, posY);
        child.SizeDelta = new Vector2(sizeX, sizeY);

        Assert.Equal(new Rect(x, y, width, height), child.Rect);
        Assert.Equal(child.Rect, child.ScreenRect);
    }

    [Fact]
    public void ATopLevelRectLivesInTheCanvasAndANodeWithoutARectIsSkipped()
    {
        RectNode full = scene.Runtime.CreateNode("full", scene.Canvas.Node).Add<RectNode>();
        full.Stretch();
        // This node has no RectNode, so "inner" must take its anchors from "full", the nearest
        // ancestor that has one.
        Node plain = scene.Runtime.CreateNode("plain", full.Node);
        RectNode inner = scene.Box("inner", 10f, 20f, 30f, 40f, plain);

        Assert.Equal(new Rect(0f, 0f, 1080f, 1920f), full.Rect);
        Assert.Same(full, inner.ParentRectNode);
        Assert.Equal(new Rect(10f, 20f, 30f, 40f), inner.ScreenRect);
    }

    [Fact]
    public void ScalesApplyAroundThePivotAndCombineDownTheTree()
    {
        RectNode parent = scene.Box("parent", 100f, 50f, 400f, 200f);
        // Box puts the pivot at the top left, so doubling keeps (100, 50) fixed. The corner's
        // offset of (350, 170) inside the parent doubles too, which gives (800, 390).
        parent.Node.LocalScale = new Vector3(2f, 2f, 1f);
        RectNode corner = scene.Runtime.CreateNode("corner", parent.Node).Add<RectNode>();
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;
        corner.SizeDelta = new Vector2(50f, 30f);
        RectNode centre = scene.Runtime.CreateNode("centre", parent.Node).Add<RectNode>();
        // Half of the parent's double is a screen scale of 1, so the default 100 by 100 size shows
        // unchanged around the parent's scaled centre at (500, 250).
        centre.Node.LocalScale = new Vector3(0.5f, 0.5f, 1f);

        Assert.Equal(new Rect(100f, 50f, 800f, 400f), parent.ScreenRect);
        Assert.Equal(new Rect(450f, 220f, 50f, 30f), corner.Rect);
        Assert.Equal(new Rect(800f, 390f, 100f, 60f), corner.ScreenRect);
        Assert.Equal(new Rect(450f, 200f, 100f, 100f), centre.ScreenRect);
        Assert.Equal(new Vector2(1f, 1f), centre.ScreenScale);
        Assert.True(centre.ContainsScreenPoint(new Vector2(455f, 205f)));
        Assert.False(centre.ContainsScreenPoint(new Vector2(445f, 205f)));
    }

    [Fact]
    public void APositiveTurnAboutZIsCounterClockwiseOnScreen()
    {
        RectNode bar = scene.Runtime.CreateNode("bar", scene.Canvas.Node).Add<RectNode>();
        bar.Pivot = new Vector2(0f, 0.5f);
        bar.SizeDelta = new Vector2(200f, 20f);
        // The pivot is the bar's left end, at the canvas centre (540, 960). A quarter turn makes
        // the bar point up, covering y 760 to 960; the point (640, 960) lies where it was before
        // the turn.
        bar.Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);

        Assert.True(bar.ContainsScreenPoint(new Vector2(540f, 800f)));
        Assert.False(bar.ContainsScreenPoint(new Vector2(540f, 1000f)));
        Assert.False(bar.ContainsScreenPoint(new Vector2(640f, 960f)));
        Rect bounds = bar.ScreenRect;
        // The turn goes through floating-point sines and cosines, so the bounds are compared to
        // three decimals.
        Assert.Equal(20f, bounds.Width, 3);
        Assert.Equal(200f, bounds.Height, 3);
    }

    [Fact]
    public void AScaleOfZeroContainsNothing()
    {
        RectNode box = scene.Box("box", 0f, 0f, 100f, 100f);
        box.Node.LocalScale = Vector3.Zero;

        // The tested point is the pivot itself, the one spot the collapsed box still occupies.
        Assert.False(box.ContainsScreenPoint(new Vector2(0f, 0f)));
    }
}

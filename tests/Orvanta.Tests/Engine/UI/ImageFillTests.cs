/*
 * Checks the geometry an image produces for partial fills, aspect fitting and group alpha. The
 * image is 200 by 100 and shows a sprite that occupies only part of its texture, so a mistake in
 * mapping texture coordinates shows up apart from one in the rect. Linear fills come back as one
 * rect with its texture rect, while radial fills come back as triangles, and a caller has to ask
 * TryGetFillRect which of the two applies. Individual tests replace the size or the sprite where
 * they need simpler numbers.
 */
using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.UI;

public sealed class ImageFillTests : IDisposable
{
    private readonly UiScene scene = new();
    private readonly Image image;

    public ImageFillTests()
    {
        image = scene.ImageBox("image", 0f, 0f, 200f, 100f);
        image.Sprite = new Sprite("bar", new Rect(0.5f, 0f, 0.5f, 0.5f));
    }

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// The rect and the texture lose the same share from the same side. Filling 0.25 from the right
    /// starts at 200 × 0.75 = 150, and in the texture at 0.5 + 0.5 × 0.75 = 0.875. FillMethod.None
    /// ignores the amount, and an amount of 0 still succeeds with an empty width.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.None, FillOrigin.Left, 0.25f, "0,0,200,100", "0.5,0,0.5,0.5")]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 0.25f, "0,0,50,100", "0.5,0,0.125,0.5")]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 0.25f, "150,0,50,100", "0.875,0,0.125,0.5")]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, 0.5f, "0,50,200,50", "0.5,0.25,0.5,0.25")]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, 0.5f, "0,0,200,50", "0.5,0,0.5,0.25")]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 0f, "0,0,0,100", "0.5,0,0,0.5")]
    public void ALinearFillCutsTheRectAndItsTextureTogether(FillMethod method, FillOrigin origin, float amount, string rect, string uv)
    {
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = amount;

        Assert.True(image.TryGetFillRect(out Rect filled, out Rect texture));
        Assert.Equal(rect, Describe(filled));
        Assert.Equal(uv, Describe(texture));
    }

    [Theory]
    [InlineData(0.125f)]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(0.625f)]
    [InlineData(1f)]
    public void ARadialFillOnASquareCoversItsShareOfTheArea(float amount)
    {
        image.RectNode.SizeDelta = new Vector2(100f, 100f);
        image.FillMethod = FillMethod.Radial360;
        image.FillOrigin = FillOrigin.Top;
        image.FillAmount = amount;
        List<FillVertex> vertices = [];

        // False tells the caller that one rect cannot describe the fill and that the triangles are
        // needed.
        Assert.False(image.TryGetFillRect(out _, out _));
        image.GetFillTriangles(vertices);

        float area = 0f;
        // Vertices come as a plain list, three to a triangle, without an index list.
        for (int i = 0; i < vertices.Count; i += 3)
        {
            float cross = Cross(vertices[i + 1].Position - vertices[i].Position, vertices[i + 2].Position - vertices[i].Position);
            // Screen y grows downwards, which flips the usual sign: right (1, 0) followed by up
            // (0, −1) gives −1 and turns counter-clockwise. Zero is allowed, so a triangle without
            // area passes.
            Assert.True(cross <= 0f, "every triangle is counter-clockwise on screen");
            area -= cross / 2f;
        }

        // The square holds 10000 units, so 0.125 must cover 1250. Overlaps or gaps between
        // triangles would change the sum.
        Assert.Equal(10000f * amount, area, 1);
    }

    [Fact]
    public void AClockwiseQuarterFromTheTopIsTheTopRightQuarter()
    {
        image.RectNode.SizeDelta = new Vector2(100f, 100f);
        image.FillMethod = FillMethod.Radial360;
        image.FillOrigin = FillOrigin.Top;
        image.FillAmount = 0.25f;
        List<FillVertex> vertices = [];

        image.GetFillTriangles(vertices);

        // The centre is (50, 50) and y grows downwards, so the top right quarter has x from 50 up
        // and y up to 50. The margin absorbs rounding in the angles.
        Assert.All(vertices, vertex => Assert.True(vertex.Position.X >= 50f - 1e-3f && vertex.Position.Y <= 50f + 1e-3f));
        // The square's top right corner has to carry the sprite's own corner, 0.5 + 0.5 = 1 across
        // and 0 down.
        Assert.Contains(vertices, vertex => Vector2.Distance(vertex.Uv, new Vector2(1f, 0f)) < 1e-4f);

        image.FillClockwise = false;
        // Vertices left over from the first quarter lie right of the centre and would fail the
        // check for the left side.
        vertices.Clear();
        image.GetFillTriangles(vertices);
        Assert.All(vertices, vertex => Assert.True(vertex.Position.X <= 50f + 1e-3f && vertex.Position.Y <= 50f + 1e-3f));
    }

    [Fact]
    public void PreserveAspectCentresTheSpriteInTheRect()
    {
        image.Sprite = new Sprite("icon", PixelSize: new Vector2(64f, 64f));
        image.PreserveAspect = true;

        // The height limits a square sprite to 100 by 100, and the spare width of 100 is split
        // evenly, giving x = 50.
        Assert.Equal(new Rect(50f, 0f, 100f, 100f), image.DrawRect);
    }

    [Fact]
    public void NestedGroupsMultiplyTheAlphaAndADisabledGroupCountsForNothing()
    {
        Node outer = scene.Runtime.CreateNode("outer", scene.Canvas.Node);
        outer.Add<CanvasGroup>().Alpha = 0.5f;
        Node inner = scene.Runtime.CreateNode("inner", outer);
        CanvasGroup innerGroup = inner.Add<CanvasGroup>();
        innerGroup.Alpha = 0.4f;
        image.Node.SetParent(inner, keepWorldPlace: false);
        image.Color = new Color(1f, 1f, 1f, 0.5f);

        // The image's own alpha and both groups multiply: 0.5 × 0.5 × 0.4 = 0.1. Without the inner
        // group 0.25 remains.
        Assert.Equal(0.1f, image.EffectiveColor.A, 5);

        innerGroup.Enabled = false;
        Assert.Equal(0.25f, image.EffectiveColor.A, 5);

        innerGroup.Enabled = true;
        // An alpha above 1 counts as 1, so a group can never make its content more opaque.
        innerGroup.Alpha = 3f;
        Assert.Equal(0.25f, image.EffectiveColor.A, 5);
    }

    private static float Cross(Vector2 u, Vector2 v) => (u.X * v.Y) - (u.Y * v.X);

    /// <summary>
    /// The invariant culture keeps the decimal point, as a decimal comma would not match the
    /// expected strings.
    /// </summary>
    private static string Describe(Rect rect) => FormattableString.Invariant($"{rect.X},{rect.Y},{rect.Width},{rect.Height}");
}

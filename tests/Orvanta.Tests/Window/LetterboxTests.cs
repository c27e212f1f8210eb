/*
 * Checks how the 1080 by 1920 canvas is fitted into a window and how window points map back to it.
 */
using System.Numerics;
using Orvanta.Engine.Raylib;

namespace Orvanta.Tests.Window;

public sealed class LetterboxTests
{
    /// <summary>
    /// In the second case, height limits the scale to 960 / 1920 = 0.5; the canvas is then 540 wide
    /// and the spare 360 splits into bars of 180.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 0.5)]
    [InlineData(900, 960, 180, 0, 0.5)]
    [InlineData(540, 1200, 0, 120, 0.5)]
    public void TheCanvasFillsOneSideAndIsCentredOnTheOther(float windowWidth, float windowHeight, float x, float y, float scale)
    {
        Letterbox box = Letterbox.Fit(windowWidth, windowHeight);

        Assert.Equal(new Letterbox(x, y, 1080 * scale, 1920 * scale, scale), box);
    }

    [Fact]
    public void WindowPointsMapToCanvasUnitsThroughTheBars()
    {
        Letterbox box = Letterbox.Fit(900, 700);

        Assert.Equal(new Vector2(540, 960), box.ToCanvas(new Vector2(450, 350)));
        Assert.Equal(Vector2.Zero, box.ToCanvas(new Vector2(box.X, box.Y)));
        Assert.True(box.ToCanvas(new Vector2(10, 350)).X < 0, "A point on the left bar lies left of the canvas.");
    }
}

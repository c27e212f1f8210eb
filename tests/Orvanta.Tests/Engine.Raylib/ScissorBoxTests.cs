/*
 * Checks that a clip rectangle scaled by the zoom grows outward to whole pixels.
 */
using Orvanta.Engine;
using Orvanta.Engine.Raylib;

namespace Orvanta.Tests.Engine.Raylib;

public sealed class ScissorBoxTests
{
    /// <summary>
    /// In the third row x runs from 5.1 to 55.1, so the box starts at 5, ends at 56 and is 51 wide.
    /// </summary>
    [Theory]
    [InlineData(100f, 200f, 300f, 400f, 1f, 100, 200, 300, 400)]
    [InlineData(100f, 200f, 300f, 400f, 0.5f, 50, 100, 150, 200)]
    [InlineData(10.2f, 20.7f, 100f, 50f, 0.5f, 5, 10, 51, 26)]
    [InlineData(-40f, -10f, 100f, 30f, 1f, -40, -10, 100, 30)]
    [InlineData(10f, 10f, 0f, 0f, 2f, 20, 20, 0, 0)]
    public void AClipCoversEveryCanvasPixelItTouches(float x, float y, float width, float height, float zoom, int left, int top, int boxWidth, int boxHeight)
    {
        Assert.Equal((left, top, boxWidth, boxHeight), UiLayer.ScissorBox(new Rect(x, y, width, height), zoom));
    }
}

/*
 * Checks how font size times zoom becomes a stepped, bounded pixel size.
 */
using Orvanta.Engine.Raylib;

namespace Orvanta.Tests.Engine.Raylib;

public sealed class FontCachePixelSizeTests
{
    /// <summary>
    /// 30 × 0.5 = 15 goes up to 16 and 41 up to 44, while 40 stays; NaN must give the minimum and
    /// infinity the maximum.
    /// </summary>
    [Theory]
    [InlineData(40f, 1f, 40)]
    [InlineData(40f, 0.5f, 20)]
    [InlineData(30f, 0.5f, 16)]
    [InlineData(41f, 1f, 44)]
    [InlineData(36f, 0.37f, 16)]
    [InlineData(120f, 2f, FontCache.MaxPixels)]
    [InlineData(4f, 0.5f, FontCache.MinPixels)]
    [InlineData(0f, 1f, FontCache.MinPixels)]
    [InlineData(float.NaN, 1f, FontCache.MinPixels)]
    [InlineData(40f, float.PositiveInfinity, FontCache.MaxPixels)]
    public void TheAtlasIsAtLeastTheShownSizeRoundedUpToAStepWithinBounds(float fontSize, float zoom, int expected)
    {
        Assert.Equal(expected, FontCache.PixelSize(fontSize, zoom));
    }
}

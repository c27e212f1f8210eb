/*
 * Checks the mip chains built from an image: the number of levels, the bytes they take and the
 * averaging of texels. Levels lie one after another in a single array, largest first, at four
 * bytes a pixel.
 */
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Painting;

public sealed class MipChainTests
{
    [Theory]
    [InlineData(4, 2, "4x2 2x1 1x1")]
    [InlineData(1024, 512, "1024x512 512x256 256x128 128x64 64x32 32x16 16x8 8x4 4x2 2x1 1x1")]
    [InlineData(3, 5, "3x5 1x2 1x1")]
    [InlineData(1, 1, "1x1")]
    public void EveryLevelIsHalfTheOneBeforeDownToOnePixel(int width, int height, string levels)
    {
        MipChain chain = MipChain.Of(new PixelImage(width, height, new byte[width * height * 4]));

        string[] sizes = levels.Split(' ');
        Assert.Equal(sizes.Length, chain.Levels);
        // For 3x5 the levels hold 15, 2 and 1 pixels, so the data is 18 * 4 = 72 bytes long.
        Assert.Equal(sizes.Sum(size => Area(size) * 4), chain.Data.Length);
    }

    [Fact]
    public void ATexelIsTheMeanOfTheTexelsItCoversOddEdgesIncluded()
    {
        // Three columns of red 0, 30 and 90 over one row: the one texel of the next level covers all three.
        byte[] rgba = [0, 10, 0, 255, 30, 10, 0, 255, 90, 10, 0, 0];
        MipChain chain = MipChain.Of(new PixelImage(3, 1, rgba));

        Assert.Equal(2, chain.Levels);
        Assert.Equal(rgba, chain.Data[..12]);
        // Red is (0 + 30 + 90) / 3 = 40 and alpha (255 + 255 + 0) / 3 = 170. Channels are averaged
        // separately: the transparent texel's red counts in full.
        Assert.Equal(new byte[] { 40, 10, 0, 170 }, chain.Data[12..]);
    }

    [Fact]
    public void AFlatImageIsOneLevelOfTheSamePixels()
    {
        var image = new PixelImage(2, 2, new byte[16]);

        MipChain chain = MipChain.Single(image);

        Assert.Equal(1, chain.Levels);
        // The chain shares the image's array instead of copying it.
        Assert.Same(image.Rgba, chain.Data);
    }

    private static int Area(string size)
    {
        string[] sides = size.Split('x');
        return int.Parse(sides[0], System.Globalization.CultureInfo.InvariantCulture) * int.Parse(sides[1], System.Globalization.CultureInfo.InvariantCulture);
    }
}

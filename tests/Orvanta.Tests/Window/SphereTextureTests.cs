/*
 * Checks the planet and cloud textures as numbers, with no shot of the game. Theories fed by
 * AllTextures hold for each registered texture: it has a painter, a plain file name, and no
 * visible join where the map wraps round the sphere. The remaining tests judge particular textures
 * by counting texels of a colour. SphereTexture.Sample gives the colour at one map position, while
 * Paint fills a buffer of four bytes per texel that Texels and ColumnStep read.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Window;

public sealed class SphereTextureTests
{
    /// <summary>
    /// Small enough to paint often: 256 × 128 gives 32768 texels, or 131072 bytes. Texels and
    /// ColumnStep work out byte positions from these sizes, so they suit only buffers painted with
    /// them.
    /// </summary>
    private const int Width = 256;
    private const int Height = 128;

    public static TheoryData<string> AllTextures => [.. PlanetTextures.All.Select(texture => texture.Name)];

    [Theory]
    [MemberData(nameof(AllTextures))]
    public void EveryTextureIsPaintedAndKeptUnderAPlainFileName(string name)
    {
        Assert.NotNull(PlanetTextures.PainterFor(name));
        string file = PaintedImageCache.FileName(PlanetTextures.All.Single(texture => texture.Name == name));
        // GetFileName strips any folder part, so equality shows that the name holds none.
        Assert.Equal(Path.GetFileName(file), file);
        Assert.EndsWith(".png", file, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("../earth")]
    [InlineData("/earth")]
    [InlineData("Earth")]
    [InlineData("")]
    public void AFileNameIsMadeOnlyFromAPlainTextureName(string name)
    {
        // The painting is borrowed from a registered texture so that only the name can be at
        // fault. Both the constructor and FileName run inside the lambda, so either may reject it,
        // but the exception must be exactly ArgumentException and not a derived type.
        Assert.Throws<ArgumentException>(() => PaintedImageCache.FileName(new PaintedTexture(name, PlanetTextures.All[0].Painting, TextureSampling.SphereMap)));
    }

    [Theory]
    [MemberData(nameof(AllTextures))]
    public void TheTextureMeetsItselfAcrossTheSeamAndAtThePoles(string name)
    {
        ISpherePainter painter = PlanetTextures.PainterFor(name)!;

        foreach (float v in new[] { 0.1f, 0.3f, 0.5f, 0.77f, 0.95f })
        {
            // The positions u = 0 and u = 1 are the same meridian, so the colours must be equal
            // with no tolerance.
            Assert.Equal(SphereTexture.Sample(painter, 0f, v), SphereTexture.Sample(painter, 1f, v));
        }

        // At a pole every u is the same point of the sphere, so a colour that changed along u
        // would show as a pinched star.
        foreach (float pole in new[] { 0f, 1f })
        {
            Color first = SphereTexture.Sample(painter, 0f, pole);
            foreach (float u in new[] { 0.2f, 0.45f, 0.8f })
            {
                Assert.True(Distance(first, SphereTexture.Sample(painter, u, pole)) < 0.01f, $"The pole at v = {pole} differs along u in '{name}'.");
            }
        }
    }

    [Theory]
    [MemberData(nameof(AllTextures))]
    public void ThePaintedSeamIsNoSharperThanAnyOtherColumnStep(string name)
    {
        byte[] pixels = SphereTexture.Paint(PlanetTextures.PainterFor(name)!, Width, Height);

        // The last and first columns are neighbours on the sphere. Their step may be three times
        // the average of the 255 inner steps plus 1, which leaves a nearly flat texture some room:
        // an average of 4.0 allows 13.0.
        double seam = ColumnStep(pixels, Width - 1, 0);
        double typical = Enumerable.Range(0, Width - 1).Average(x => ColumnStep(pixels, x, x + 1));
        Assert.True(seam <= (typical * 3) + 1, $"'{name}' steps by {seam:0.0} across the seam against {typical:0.0} elsewhere.");
        // Painting again must give the same bytes, so a painter may not depend on unseeded
        // randomness or on state left by an earlier call.
        Assert.Equal(pixels, SphereTexture.Paint(PlanetTextures.PainterFor(name)!, Width, Height));
    }

    [Fact]
    public void TheEarthHasOceansLandAndIceCaps()
    {
        byte[] pixels = SphereTexture.Paint(PlanetTextures.PainterFor(PlanetTextures.Earth)!, Width, Height);
        // Rows 32 to 95, away from the poles, hold 16384 texels. Between 3276 and 13107 must be
        // sea blue and more than 1638 green.
        var middle = Texels(pixels, Height / 4, 3 * Height / 4).ToList();

        Assert.InRange(middle.Count(t => t.B > t.R + 40 && t.B > t.G), middle.Count / 5, middle.Count * 4 / 5);
        Assert.True(middle.Count(t => t.G > t.R && t.G > t.B) > middle.Count / 10, "There is hardly any green land.");
        // Row 0 is the north; 128 / 20 rounds down to 6, so rows 0 to 5 are tested.
        Assert.True(Texels(pixels, 0, Height / 20).All(t => t.R > 200 && t.G > 200 && t.B > 200), "The northern rows are not all ice.");
    }

    [Fact]
    public void IceIsBrightAndBlueWhite()
    {
        byte[] pixels = SphereTexture.Paint(PlanetTextures.PainterFor(PlanetTextures.Ice)!, Width, Height);

        Assert.All(Texels(pixels, 0, Height), t => Assert.True(t.B >= t.R && t.B > 190, $"{t} is not blue-white."));
    }

    [Fact]
    public void LavaIsADarkCrustWithGlowingRedOrangeAndYellow()
    {
        var texels = Texels(SphereTexture.Paint(PlanetTextures.PainterFor(PlanetTextures.Lava)!, Width, Height), 0, Height).ToList();

        // Alpha is read here as glow: the crust must be nearly without it, and texels above 128
        // must be clearly red.
        Assert.True(texels.Count(t => t.R + t.G + t.B < 200 && t.A < 30) > texels.Count / 4, "Too little dark crust.");
        Assert.True(texels.Count(t => t.R > 230 && t.G is > 90 and < 170 && t.B < 60) > texels.Count / 50, "Too little orange.");
        Assert.True(texels.Count(t => t.R > 230 && t.G > 190 && t.B < 140) > texels.Count / 50, "Too little yellow.");
        Assert.All(texels.Where(t => t.A > 128), t => Assert.True(t.R > t.B + 100, $"The glowing {t} is not red enough."));
    }

    [Theory]
    [InlineData(PlanetTextures.Clouds)]
    [InlineData(PlanetTextures.StormClouds)]
    public void CloudsAreLightWithClearSkyBetween(string name)
    {
        var texels = Texels(SphereTexture.Paint(PlanetTextures.PainterFor(name)!, Width, Height), 0, Height).ToList();

        Assert.All(texels, t => Assert.True(t.R > 200 && t.G > 200 && t.B > 200, $"{t} is not a light cloud colour."));
        // Alpha is read here as cloud cover. Between 3276 and 29491 of the 32768 texels must be
        // wholly clear, yet the colour check above covers those too.
        Assert.InRange(texels.Count(t => t.A == 0), texels.Count / 10, texels.Count * 9 / 10);
        Assert.True(texels.Count(t => t.A > 200) > texels.Count / 20, $"'{name}' has hardly any thick cloud.");
    }

    /// <summary>
    /// Yields the rows from fromRow up to but not including toRow. It reads the buffer anew on each
    /// enumeration, so callers that count more than once make a list first.
    /// </summary>
    private static IEnumerable<(byte R, byte G, byte B, byte A)> Texels(byte[] pixels, int fromRow, int toRow)
    {
        for (int at = fromRow * Width * 4; at < toRow * Width * 4; at += 4)
        {
            yield return (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]);
        }
    }

    /// <summary>
    /// Average over the rows of the summed channel differences, alpha included, between columns a
    /// and b: a difference of 1 in all four channels on each row gives 4.
    /// </summary>
    private static double ColumnStep(byte[] pixels, int a, int b)
    {
        long sum = 0;
        for (int y = 0; y < Height; y++)
        {
            for (int channel = 0; channel < 4; channel++)
            {
                sum += Math.Abs(pixels[(((y * Width) + a) * 4) + channel] - pixels[(((y * Width) + b) * 4) + channel]);
            }
        }

        return (double)sum / Height;
    }

    private static float Distance(Color a, Color b) =>
        MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) + MathF.Abs(a.A - b.A);
}

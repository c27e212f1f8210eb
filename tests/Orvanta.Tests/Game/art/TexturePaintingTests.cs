using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Art;

/// <summary>The start paints the game's textures on worker threads at once, so a painter must share nothing that changes.</summary>
public sealed class TexturePaintingTests
{
    private const int Threads = 6;

    public static TheoryData<string> Names => [.. Textures.Select(texture => texture.Name)];

    private static IEnumerable<PaintedTexture> Textures => PlanetTextures.All.Concat(EffectTextures.All);

    [Theory]
    [MemberData(nameof(Names))]
    public void PaintedOnManyThreadsAtOnceATextureIsThePictureItIsAlone(string name)
    {
        IPainting painting = Small(Textures.Single(texture => texture.Name == name).Painting);
        byte[] alone = painting.Paint().Rgba;

        var together = new byte[Threads][];
        Parallel.For(0, Threads, new ParallelOptions { MaxDegreeOfParallelism = Threads }, i => together[i] = painting.Paint().Rgba);

        Assert.All(together, picture => Assert.Equal(alone, picture));
    }

    // A surface at a fraction of its size runs the same painter, and the sphere's rows are painted in parallel too.
    private static IPainting Small(IPainting painting) =>
        painting is SpherePainting sphere ? new SpherePainting(sphere.Painter, 128, 64) : painting;
}

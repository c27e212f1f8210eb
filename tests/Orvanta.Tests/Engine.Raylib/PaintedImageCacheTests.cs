/*
 * Checks when the cache of painted images paints, reads, replaces and deletes its files. xUnit
 * builds a new instance for each test, so each has its own temporary folder, which Dispose
 * deletes. Cache() can open several caches on that folder in turn, and a later one plays the part
 * of the next start of the game. CountingPainting counts its Paint calls and yields predictable
 * bytes, which lets a test tell an image read from disk from one painted again.
 */
using Orvanta.Engine;
using Orvanta.Engine.Raylib;

namespace Orvanta.Tests.Engine.Raylib;

public sealed class PaintedImageCacheTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("orvanta-cache-").FullName;
    private readonly MemoryLog log = new();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ASecondStartOnTheSameFolderFindsEveryImageAndPaintsNone()
    {
        var first = new CountingPainting("first");
        var second = new CountingPainting("second");
        PaintedTexture[] textures = [new("icons/one", first, TextureSampling.Flat), new("two", second, TextureSampling.SphereMap)];
        // The block closes the first cache before the second opens, so the second can only find
        // what reached the folder.
        using (PaintedImageCache start = Cache())
        {
            start.RemoveAllBut(textures);
            Assert.All(textures, texture => start.Get(texture));
        }

        using PaintedImageCache again = Cache();
        // The clean-up must spare the files of listed textures; if it deleted them, the counts
        // below would be 2.
        again.RemoveAllBut(textures);
        PixelImage read = again.Get(textures[0]);
        again.Get(textures[1]);

        // The counts are compared first, because the call to Paint in the next assertion raises
        // one of them.
        Assert.Equal((1, 1), (first.Paints, second.Paints));
        Assert.Equal(first.Paint().Rgba, read.Rgba);
    }

    [Theory]
    [InlineData(new byte[] { 1, 2, 3 })]
    [InlineData(new byte[0])]
    public void AnUnreadableKeptFileIsPaintedAgainAndReplaced(byte[] content)
    {
        var painting = new CountingPainting("made");
        var texture = new PaintedTexture("broken", painting, TextureSampling.Flat);
        // The bad bytes go under the very name the cache looks up, so it finds a file and has to
        // reject its content.
        File.WriteAllBytes(Path.Combine(folder, PaintedImageCache.FileName(texture)), content);

        using (PaintedImageCache cache = Cache())
        {
            // A separate painting supplies the expected bytes, which leaves the counter of the
            // tested one alone.
            Assert.Equal(new CountingPainting("made").Paint().Rgba, cache.Get(texture).Rgba);
        }

        using PaintedImageCache again = Cache();
        again.Get(texture);
        // One paint over both caches means the first replaced the bad file and the second could
        // read it.
        Assert.Equal(1, painting.Paints);
    }

    [Fact]
    public void AKeptImageOfAnotherSizeIsPaintedAgain()
    {
        var small = new PaintedTexture("grown", new CountingPainting("same", size: 2), TextureSampling.Flat);
        var large = new CountingPainting("same", size: 4);
        using PaintedImageCache cache = Cache();
        cache.Get(small);
        // Puts the 2-pixel image under the name of the 4-pixel texture, so the lookup finds a
        // readable file whose only fault is its size.
        File.Move(Path.Combine(folder, PaintedImageCache.FileName(small)), Path.Combine(folder, PaintedImageCache.FileName(new PaintedTexture("grown", large, TextureSampling.Flat))), overwrite: true);

        Assert.Equal(4, cache.Get(new PaintedTexture("grown", large, TextureSampling.Flat)).Width);
        Assert.Equal(1, large.Paints);
    }

    [Fact]
    public void FilesOfOldKeysAndDroppedTexturesAreRemovedAndOthersLeftAlone()
    {
        // Old and current share a name and differ in origin, so they are kept as two files and
        // only the current one may stay.
        var old = new PaintedTexture("planet", new CountingPainting("v1"), TextureSampling.SphereMap);
        var dropped = new PaintedTexture("icons/gone", new CountingPainting("v1"), TextureSampling.Flat);
        var current = new PaintedTexture("planet", new CountingPainting("v2"), TextureSampling.SphereMap);
        // A .png that the cache did not write: the extension alone must not get it deleted.
        File.WriteAllText(Path.Combine(folder, "notes.png"), "not ours");
        using PaintedImageCache cache = Cache();
        cache.Get(old);
        cache.Get(dropped);
        cache.Get(current);

        cache.RemoveAllBut([current]);

        // In ordinal order "notes.png" comes before the name starting with "planet", which fixes
        // the order of the expected list.
        Assert.Equal(
            ["notes.png", PaintedImageCache.FileName(current)],
            Directory.EnumerateFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    // The key is all that tells kept images apart: whatever made the image must change it.
    [Theory]
    [InlineData("a", "a", true)]
    [InlineData("a", "b", false)]
    public void TheFileNameFollowsTheOriginOfThePainting(string one, string other, bool same)
    {
        string first = PaintedImageCache.FileName(new PaintedTexture("icons/x", new CountingPainting(one), TextureSampling.Flat));
        string second = PaintedImageCache.FileName(new PaintedTexture("icons/x", new CountingPainting(other), TextureSampling.Flat));

        Assert.Equal(same, first == second);
        // The texture's name stays readable at the front, with its slash turned into a hyphen.
        Assert.StartsWith("icons-x-", first, StringComparison.Ordinal);
    }

    [Fact]
    public void SpherePaintingsOfOnePainterTypeWithOtherParametersOrSizesHaveOtherKeys()
    {
        // The second differs from the first only in the painter's parameters and the third only in
        // size, so each must change the origin by itself.
        string[] origins =
        [
            new SpherePainting(new FlatPainter("red"), 8, 4).Origin,
            new SpherePainting(new FlatPainter("blue"), 8, 4).Origin,
            new SpherePainting(new FlatPainter("red"), 16, 8).Origin,
        ];

        Assert.Equal(origins.Length, origins.Distinct(StringComparer.Ordinal).Count());
        // With the type's name in the origin, two painter types with equal parameters do not share
        // a key.
        Assert.Contains(typeof(FlatPainter).FullName!, origins[0], StringComparison.Ordinal);
    }

    [Fact]
    public void AnUnusableFolderStillGivesPaintedImages()
    {
        string file = Path.Combine(folder, "a-file");
        // A file already stands at the path given as the cache folder, so no folder can be made or
        // used there.
        File.WriteAllText(file, string.Empty);
        var painting = new CountingPainting("made");

        using var cache = new PaintedImageCache(file, new PngCodec(), log);

        Assert.Equal(new CountingPainting("made").Paint().Rgba, cache.Get(new PaintedTexture("any", painting, TextureSampling.Flat)).Rgba);
        // The failure must not reach the caller, but it has to leave a warning in the log.
        Assert.Contains(log.Warnings, warning => warning.Contains("painted afresh", StringComparison.Ordinal));
    }

    private PaintedImageCache Cache() => new(folder, new PngCodec(), log);

    /// <summary>
    /// The origin leaves out the size, so two paintings can share an origin and still differ in
    /// width.
    /// </summary>
    private sealed class CountingPainting(string origin, int size = 3) : IPainting
    {
        public int Paints { get; private set; }

        public int Width => size;

        public int Height => size;

        public string Origin => origin;

        public PixelImage Paint()
        {
            Paints++;
            byte[] rgba = new byte[size * size * 4];
            for (int i = 0; i < rgba.Length; i++)
            {
                // The cast keeps the low eight bits: for "made" (length 4) byte 0 is 4, byte 1 is
                // 41 and byte 7 is 263 - 256 = 7. Only the origin's length counts, so "v1" and
                // "v2" give equal pixels, and tests that compare bytes cannot tell them apart.
                rgba[i] = (byte)((i * 37) + origin.Length);
            }

            return new PixelImage(size, size, rgba);
        }
    }

    private sealed class FlatPainter(string colour) : ISpherePainter
    {
        /// <summary>
        /// Held constant, so that differences between origins come from the parameters or the size.
        /// </summary>
        public int CodeVersion => 1;

        public string Parameters => colour;

        public Color Shade(System.Numerics.Vector3 direction) => Color.White;
    }
}

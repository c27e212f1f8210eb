/*
 * Checks how PaintingWork paints textures in the background, hands them out by name and reuses
 * copies kept on disk. Each test builds a work over a cache in its own temporary folder, then
 * takes images with TryTake or awaits Settled. GatedPainting stops inside Paint until its Release
 * is set, so a test decides when a painting ends instead of relying on timing. FailingPainting
 * throws, which shows where an error comes out.
 */
using Orvanta.Engine;
using Orvanta.Engine.Raylib;

namespace Orvanta.Tests.Engine.Raylib;

public sealed class PaintingWorkTests : IDisposable
{
    /// <summary>
    /// Bounds each wait so that a broken work fails the test rather than hanging the run.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly string folder = Directory.CreateTempSubdirectory("orvanta-painting-").FullName;
    private readonly MemoryLog log = new();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ATextureStillBeingPaintedIsReadyOnlyOnceItsPaintingEndsUnlessItIsWaitedFor(bool waitForPainting)
    {
        using var painting = new GatedPainting();
        var work = new PaintingWork([new PaintedTexture("planet", painting, TextureSampling.SphereMap)], Cache(), waitForPainting);
        // Without this wait the null below could merely mean that the painting had not begun.
        painting.Started.Wait(Patience);

        if (waitForPainting)
        {
            // The gate must open before TryTake here, because a work told to wait would block
            // inside that call.
            painting.Release.Set();
            Assert.Equal(GatedPainting.Colour, work.TryTake("planet")!.Data[0]);
        }
        else
        {
            Assert.Null(work.TryTake("planet"));
            painting.Release.Set();
            await work.Settled.WaitAsync(Patience);
            Assert.Equal(GatedPainting.Colour, work.TryTake("planet")!.Data[0]);
        }

        // Taking an image hands it over, so the work no longer holds the name.
        Assert.False(work.Contains("planet"));
    }

    // A texture filtered through mipmaps that has none reads as black: every sampling but the flat one needs them.
    [Theory]
    [InlineData(TextureSampling.Flat, 1)]
    [InlineData(TextureSampling.SphereMap, 2)]
    [InlineData(TextureSampling.Repeat, 2)]
    public void AnImageComesWithTheMipmapsItsSamplingReads(TextureSampling sampling, int levels)
    {
        using var painting = new GatedPainting();
        painting.Release.Set();

        var work = new PaintingWork([new PaintedTexture("surface", painting, sampling)], Cache(), waitForPainting: true);

        // A 2x2 image has one smaller level, 1x1, so a full chain counts 2.
        Assert.Equal(levels, work.TryTake("surface")!.Levels);
    }

    [Fact]
    public async Task AKeptCopyIsReadAndWaitedForWithoutPaintingAgain()
    {
        using var first = new GatedPainting();
        first.Release.Set();
        var texture = new PaintedTexture("icons/coin", first, TextureSampling.Flat);
        // Settling first lets the copy reach the folder before the second work looks for it.
        await new PaintingWork([texture], Cache(), waitForPainting: false).Settled.WaitAsync(Patience);

        using var again = new GatedPainting();
        var work = new PaintingWork([texture with { }], Cache(), waitForPainting: false);

        Assert.Equal(GatedPainting.Colour, work.TryTake("icons/coin")!.Data[0]);
        Assert.False(again.Started.IsSet);
    }

    [Fact]
    public async Task APaintingThatFailsIsReportedWhereItIsTakenAndTheWorkStillSettles()
    {
        var work = new PaintingWork([new PaintedTexture("broken", new FailingPainting(), TextureSampling.Flat)], Cache(), waitForPainting: true);

        // Settled completes normally even though Paint threw; the exception is kept for whoever
        // takes the texture.
        await work.Settled.WaitAsync(Patience);
        Assert.Throws<InvalidOperationException>(() => work.TryTake("broken"));
    }

    /// <summary>
    /// Each call makes a new cache over the same folder, so two works share only what was written
    /// to disk.
    /// </summary>
    private PaintedImageCache Cache() => new(folder, new PngCodec(), log);

    private sealed class GatedPainting : IPainting, IDisposable
    {
        public const byte Colour = 200;

        public ManualResetEventSlim Started { get; } = new();

        public ManualResetEventSlim Release { get; } = new();

        public int Width => 2;

        public int Height => 2;

        public string Origin => "gated";

        public PixelImage Paint()
        {
            Started.Set();
            Release.Wait(Patience);
            // Four pixels of four bytes each make the 16 bytes, each equal to Colour, so Data[0]
            // is enough to recognise the image.
            return new PixelImage(2, 2, Enumerable.Repeat(Colour, 16).ToArray());
        }

        public void Dispose()
        {
            Started.Dispose();
            Release.Dispose();
        }
    }

    private sealed class FailingPainting : IPainting
    {
        public int Width => 2;

        public int Height => 2;

        public string Origin => "failing";

        public PixelImage Paint() => throw new InvalidOperationException("The painter broke.");
    }
}

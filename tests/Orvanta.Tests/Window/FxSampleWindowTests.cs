/*
 * Runs the samples executable once on a virtual display, has it save a picture of the effects
 * scene, and judges that picture by colour alone. The seed and the fixed step are passed so that
 * runs are comparable. Each check scans one horizontal band of the frame, and the temporary folder
 * holding the picture and the data goes when the test is disposed.
 */
namespace Orvanta.Tests.Window;

public sealed class FxSampleWindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("orvanta-window-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [WindowFact]
    public void TheFountainGlowsWarmBelowAndTheBurstShowsCoolAbove()
    {
        string shot = Path.Combine(folder, "fx.png");
        using var display = new VirtualDisplay();

        (int exitCode, string output) = GameProcess.RunSamples(
            display, "--data-dir", Path.Combine(folder, "data"), "--seed", "1", "--scene", "fx-sample", "--shot", shot, "--after", "0.6", "--step", "0.0166667");

        Assert.True(exitCode == 0, $"The game exited with {exitCode}:\n{output}");
        PngImage image = PngImage.Read(shot);
        Assert.True(
            Any(image, 0.75f, 0.95f, pixel => pixel.R > 200 && pixel.R > pixel.B + 80),
            "No warm fountain glow in the lower part of the frame.");
        Assert.True(
            Any(image, 0.05f, 0.35f, pixel => pixel.B > 150 && pixel.B > pixel.R + 30),
            "No cool burst in the upper part of the frame.");
        Assert.False(
            Any(image, 0.42f, 0.48f, pixel => pixel.R > 100 || pixel.B > 100),
            "The gap between the effects is not empty.");
    }

    /// <summary>Whether a pixel in the middle half of the width, between the given shares of the height, matches.</summary>
    private static bool Any(PngImage image, float top, float bottom, Func<(byte R, byte G, byte B), bool> match)
    {
        // Every second row and column is sampled, and the bottom row is exclusive: at a height of
        // 1920, shares 0.42 to 0.48 give rows 806 to 920.
        for (int y = (int)(image.Height * top); y < (int)(image.Height * bottom); y += 2)
        {
            for (int x = image.Width / 4; x < image.Width * 3 / 4; x += 2)
            {
                if (match(image.Pixel(x, y)))
                {
                    return true;
                }
            }
        }

        return false;
    }
}

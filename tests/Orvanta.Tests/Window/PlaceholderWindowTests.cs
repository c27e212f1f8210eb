/*
 * Runs the placeholder scene once in a virtual display and checks the PNG it writes: portrait,
 * with a plain background and something clearly different in the middle. The run's data and shot
 * go into a temporary folder that Dispose removes, which xUnit calls after the test even when it
 * fails.
 */
using static Orvanta.Tests.Window.ShotPixels;

namespace Orvanta.Tests.Window;

public sealed class PlaceholderWindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("orvanta-window-").FullName;

    [WindowFact]
    public void TheShotIsAPortraitFrameWithTheSphereInItsMiddle()
    {
        string shot = Path.Combine(folder, "shot.png");
        using var display = new VirtualDisplay();

        (int exitCode, string output) = GameProcess.RunSamples(display, "--data-dir", Path.Combine(folder, "data"), "--seed", "1", "--scene", "placeholder", "--shot", shot, "--after", "1", "--step", "0.0166667");

        Assert.True(exitCode == 0, $"The game exited with {exitCode}:\n{output}");
        Assert.True(File.Exists(shot), $"No shot was written:\n{output}");
        PngImage image = PngImage.Read(shot);
        Assert.True(image.Height > image.Width, $"The shot is {image.Width} x {image.Height}, not portrait.");

        // Two opposite corners must match exactly, which makes this colour a fair reference for
        // the background.
        var background = image.Pixel(2, 2);
        Assert.Equal(background, image.Pixel(image.Width - 3, image.Height - 3));
        // A twentieth of the width: in a 540-wide shot the four outer points lie 27 pixels from
        // the middle, so the shape must cover more than one pixel.
        int step = image.Width / 20;
        foreach ((int dx, int dy) in new[] { (0, 0), (-step, 0), (step, 0), (0, -step), (0, step) })
        {
            int x = (image.Width / 2) + dx;
            int y = (image.Height / 2) + dy;
            var pixel = image.Pixel(x, y);
            Assert.True(Difference(pixel, background) > 60, $"Pixel ({x}, {y}) is {pixel}, too close to the background {background}.");
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}

using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Tests.Window;

/// <summary>One shot of the UI sample scene, taken on first use and shared by a test class.</summary>
public sealed class UiSampleShot : IDisposable
{
    private const int CanvasWidth = 1080;

    private readonly string folder = Directory.CreateTempSubdirectory("orvanta-ui-").FullName;
    private readonly Lazy<(PngImage Image, string Output)> shot;

    public UiSampleShot()
    {
        shot = new Lazy<(PngImage, string)>(Take);
    }

    internal PngImage Image => shot.Value.Image;

    /// <summary>What the game printed while it ran.</summary>
    public string Output => shot.Value.Output;

    /// <summary>Shot pixels per canvas unit.</summary>
    public float Scale => (float)Image.Width / CanvasWidth;

    internal (byte R, byte G, byte B) Background => Image.Pixel(2, 2);

    internal (byte R, byte G, byte B) At(Vector2 canvasPoint) => Image.Pixel((int)(canvasPoint.X * Scale), (int)(canvasPoint.Y * Scale));

    /// <summary>The pixels of a canvas rect that stand out from the background by more than <paramref name="threshold"/>.</summary>
    internal List<(int X, int Y)> Ink(Rect canvasRect, int threshold)
    {
        var background = Background;
        var ink = new List<(int X, int Y)>();
        for (int y = (int)(canvasRect.Y * Scale); y < (int)(canvasRect.Bottom * Scale); y++)
        {
            for (int x = (int)(canvasRect.X * Scale); x < (int)(canvasRect.Right * Scale); x++)
            {
                if (Difference(Image.Pixel(x, y), background) > threshold)
                {
                    ink.Add((x, y));
                }
            }
        }

        return ink;
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    internal static int Difference((byte R, byte G, byte B) a, (byte R, byte G, byte B) b) =>
        Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);

    private (PngImage, string) Take()
    {
        string file = Path.Combine(folder, "ui-sample.png");
        using var display = new VirtualDisplay();
        (int exitCode, string output) = GameProcess.Run(display, "--data-dir", Path.Combine(folder, "data"), "--seed", "1", "--scene", "ui-sample", "--shot", file, "--after", "1");
        Assert.True(exitCode == 0 && File.Exists(file), $"The game exited with {exitCode} and no shot:\n{output}");
        return (PngImage.Read(file), output);
    }
}

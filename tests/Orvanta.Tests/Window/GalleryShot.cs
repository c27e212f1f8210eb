using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Tests.Window;

/// <summary>One shot of the gallery scene, taken on first use and shared by a test class.</summary>
public sealed class GalleryShot : IDisposable
{
    private const int CanvasWidth = 1080;

    private readonly string folder = Directory.CreateTempSubdirectory("orvanta-gallery-").FullName;
    private readonly Lazy<(PngImage Image, string Output)> shot;

    public GalleryShot()
    {
        shot = new Lazy<(PngImage, string)>(Take);
    }

    /// <summary>What the game printed while it ran.</summary>
    public string Output => shot.Value.Output;

    /// <summary>Shot pixels per canvas unit.</summary>
    public float Scale => (float)Image.Width / CanvasWidth;

    internal PngImage Image => shot.Value.Image;

    /// <summary>The pixels of a canvas rect whose colour differs from <paramref name="ground"/> by more than <paramref name="threshold"/>.</summary>
    internal int CountInk(Rect canvasRect, (byte R, byte G, byte B) ground, int threshold)
    {
        int ink = 0;
        for (int y = (int)(canvasRect.Y * Scale); y < (int)(canvasRect.Bottom * Scale); y++)
        {
            for (int x = (int)(canvasRect.X * Scale); x < (int)(canvasRect.Right * Scale); x++)
            {
                if (UiSampleShot.Difference(Image.Pixel(x, y), ground) > threshold)
                {
                    ink++;
                }
            }
        }

        return ink;
    }

    /// <summary>The pixels whose distance from a canvas point lies between two radii in canvas units.</summary>
    internal List<(byte R, byte G, byte B)> Ring(Vector2 centre, float inner, float outer)
    {
        var pixels = new List<(byte R, byte G, byte B)>();
        Vector2 middle = centre * Scale;
        float from = inner * Scale;
        float to = outer * Scale;
        for (int y = Math.Max(0, (int)(middle.Y - to)); y <= Math.Min(Image.Height - 1, (int)(middle.Y + to)); y++)
        {
            for (int x = Math.Max(0, (int)(middle.X - to)); x <= Math.Min(Image.Width - 1, (int)(middle.X + to)); x++)
            {
                float distance = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), middle);
                if (distance >= from && distance <= to)
                {
                    pixels.Add(Image.Pixel(x, y));
                }
            }
        }

        return pixels;
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private (PngImage, string) Take()
    {
        string file = Path.Combine(folder, "gallery.png");
        using var display = new VirtualDisplay();
        (int exitCode, string output) = GameProcess.Run(display, "--data-dir", Path.Combine(folder, "data"), "--seed", "1", "--scene", "gallery", "--shot", file, "--after", "1.5");
        Assert.True(exitCode == 0 && File.Exists(file), $"The game exited with {exitCode} and no shot:\n{output}");
        return (PngImage.Read(file), output);
    }
}

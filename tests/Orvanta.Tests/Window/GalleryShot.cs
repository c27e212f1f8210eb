using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Tests.Window;

/// <summary>One shot of the gallery scene, taken on first use and shared by a test class.</summary>
public sealed class GalleryShot : SceneShot
{
    public GalleryShot()
        : base("gallery", "1.5")
    {
    }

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
}

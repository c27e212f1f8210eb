using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Tests.Window;

/// <summary>One shot of the UI sample scene, taken on first use and shared by a test class.</summary>
public sealed class UiSampleShot : SceneShot
{
    public UiSampleShot()
        : base("ui-sample", "1")
    {
    }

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

    internal static int Difference((byte R, byte G, byte B) a, (byte R, byte G, byte B) b) =>
        Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
}

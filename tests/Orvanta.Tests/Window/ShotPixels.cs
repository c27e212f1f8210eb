using Orvanta.Engine;

namespace Orvanta.Tests.Window;

/// <summary>Shot pixels against the kit's colours.</summary>
internal static class ShotPixels
{
    public static (byte R, byte G, byte B) Rgb(Color colour) =>
        ((byte)(colour.R * 255f), (byte)(colour.G * 255f), (byte)(colour.B * 255f));

    /// <summary>The summed distance of the three channels.</summary>
    public static int Difference((byte R, byte G, byte B) a, (byte R, byte G, byte B) b) =>
        Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
}

using System.Numerics;

namespace Orvanta.Engine;

internal static class AlignmentExtensions
{
    /// <summary>The share of the free space left before the content on each axis: 0, 0.5 or 1.</summary>
    public static Vector2 Fraction(this TextAlignment alignment)
    {
        int index = (int)alignment;
        return new Vector2(index % 3 * 0.5f, index / 3 * 0.5f);
    }
}

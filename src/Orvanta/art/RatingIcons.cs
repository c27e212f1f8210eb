/*
 * Draws a five-pointed star by filling one closed ten-point polygon with a yellow-to-orange
 * gradient.
 */
using System.Numerics;
using Orvanta.Engine;
using static Orvanta.Engine.Shading;
using static Orvanta.Engine.Shapes;

namespace orvanta;

/// <summary>The rate-us window's star.</summary>
internal static class RatingIcons
{
    /// <summary>Raised with every change to what these icons look like.</summary>
    public const int CodeVersion = 1;

    public static void Star(IconCanvas canvas)
    {
        var points = new Vector2[10];
        for (int i = 0; i < points.Length; i++)
        {
            // Even points lie on the outer radius and odd ones on the inner; point 0 stands at -90
            // degrees, which puts the top tip at (64, 10).
            float radius = i % 2 == 0 ? 58f : 24f;
            float angle = (i * MathF.PI / 5f) - (MathF.PI / 2f);
            points[i] = new Vector2(64f + (radius * MathF.Cos(angle)), 68f + (radius * MathF.Sin(angle)));
        }

        canvas.Fill(Polygon(points), Rgb(255, 225, 90), Rgb(240, 150, 20), 10f, 120f);
    }
}

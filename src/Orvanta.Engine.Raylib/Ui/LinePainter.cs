using System.Numerics;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Orvanta.Engine.Raylib;

/// <summary>Draws a line graphic's polyline in layout space, one thick segment per pair of points.</summary>
internal sealed class LinePainter
{
    private readonly List<Vector2> points = [];

    public void Draw(LineGraphic line)
    {
        RlColor colour = RaylibConvert.ToRaylib(line.EffectiveColor);
        if (colour.A == 0 || line.Thickness <= 0f)
        {
            return;
        }

        points.Clear();
        line.GetLayoutPoints(points);
        for (int i = 1; i < points.Count; i++)
        {
            DrawLineEx(points[i - 1], points[i], line.Thickness, colour);
        }

        // Round joints close the notches between thick segments; a see-through line would show them doubled.
        if (colour.A == byte.MaxValue)
        {
            for (int i = 1; i < points.Count - 1; i++)
            {
                DrawCircleV(points[i], line.Thickness / 2f, colour);
            }
        }
    }
}

using System.Numerics;

namespace Orvanta.Engine;

/// <summary>The rim of a radial fill: the points where the swept rays meet the rect's edge.</summary>
internal static class RadialFill
{
    /// <summary>
    /// Appends the rim from the first ray to the last, with every corner swept in between, so the fan of triangles
    /// from the centre covers the slice exactly.
    /// </summary>
    public static void Rim(Rect rect, float amount, FillOrigin origin, bool clockwise, List<Vector2> rim)
    {
        if (amount <= 0f || rect.Width <= 0f || rect.Height <= 0f)
        {
            return;
        }

        float sweep = amount * MathF.Tau;
        Vector2 center = rect.Center;
        Vector2 start = origin switch
        {
            FillOrigin.Right => Vector2.UnitX,
            FillOrigin.Top => -Vector2.UnitY,
            FillOrigin.Left => -Vector2.UnitX,
            _ => Vector2.UnitY,
        };

        List<float> angles = [0f];
        Span<Vector2> corners =
        [
            rect.Position,
            new Vector2(rect.Right, rect.Y),
            new Vector2(rect.Right, rect.Bottom),
            new Vector2(rect.X, rect.Bottom),
        ];
        foreach (Vector2 corner in corners)
        {
            float angle = SweptAngle(start, corner - center, clockwise);
            if (angle > 0f && angle < sweep)
            {
                angles.Add(angle);
            }
        }

        angles.Add(sweep);
        angles.Sort();
        foreach (float angle in angles)
        {
            rim.Add(OnEdge(rect, Turn(start, clockwise ? angle : -angle)));
        }
    }

    // With y down, a positive turn goes clockwise on screen.
    private static Vector2 Turn(Vector2 direction, float angle)
    {
        float cos = MathF.Cos(angle);
        float sin = MathF.Sin(angle);
        return new Vector2((direction.X * cos) - (direction.Y * sin), (direction.X * sin) + (direction.Y * cos));
    }

    private static float SweptAngle(Vector2 from, Vector2 to, bool clockwise)
    {
        float angle = MathF.Atan2(to.Y, to.X) - MathF.Atan2(from.Y, from.X);
        if (!clockwise)
        {
            angle = -angle;
        }

        return ((angle % MathF.Tau) + MathF.Tau) % MathF.Tau;
    }

    private static Vector2 OnEdge(Rect rect, Vector2 direction)
    {
        Vector2 half = rect.Size * 0.5f;
        float tx = MathF.Abs(direction.X) > 1e-6f ? half.X / MathF.Abs(direction.X) : float.PositiveInfinity;
        float ty = MathF.Abs(direction.Y) > 1e-6f ? half.Y / MathF.Abs(direction.Y) : float.PositiveInfinity;
        return rect.Center + (direction * MathF.Min(tx, ty));
    }
}

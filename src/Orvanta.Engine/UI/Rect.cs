using System.Numerics;

namespace Orvanta.Engine;

/// <summary>An axis-aligned rectangle in canvas units, origin top left, y down.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Position => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => new(X + (Width * 0.5f), Y + (Height * 0.5f));

    public float Right => X + Width;

    public float Bottom => Y + Height;

    public static Rect FromPositionSize(Vector2 position, Vector2 size) => new(position.X, position.Y, size.X, size.Y);

    /// <summary>The smallest rectangle that holds all the points.</summary>
    public static Rect Bounds(ReadOnlySpan<Vector2> points)
    {
        if (points.IsEmpty)
        {
            return default;
        }

        Vector2 min = points[0];
        Vector2 max = points[0];
        foreach (Vector2 point in points)
        {
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }

        return FromPositionSize(min, max - min);
    }

    /// <summary>Whether the point lies inside or on the edge.</summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Bottom;

    /// <summary>The overlap of both rectangles; empty (zero size) when they do not meet.</summary>
    public Rect Intersect(Rect other)
    {
        float left = MathF.Max(X, other.X);
        float top = MathF.Max(Y, other.Y);
        float right = MathF.Min(Right, other.Right);
        float bottom = MathF.Min(Bottom, other.Bottom);
        return new Rect(left, top, MathF.Max(0f, right - left), MathF.Max(0f, bottom - top));
    }
}

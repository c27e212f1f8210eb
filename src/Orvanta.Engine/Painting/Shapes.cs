using System.Numerics;

namespace Orvanta.Engine;

/// <summary>Signed-distance shapes in icon pixels, and ways to combine them.</summary>
public static class Shapes
{
    public static IconShape Circle(float x, float y, float radius)
    {
        var centre = new Vector2(x, y);
        return p => Vector2.Distance(p, centre) - radius;
    }

    /// <summary>An axis-aligned ellipse; the distance is only near-exact, which is enough for its soft edge.</summary>
    public static IconShape Ellipse(float x, float y, float radiusX, float radiusY)
    {
        var centre = new Vector2(x, y);
        var radii = new Vector2(radiusX, radiusY);
        float scale = MathF.Min(radiusX, radiusY);
        return p => ((((p - centre) / radii).Length()) - 1f) * scale;
    }

    public static IconShape Ring(float x, float y, float radius, float width)
    {
        IconShape circle = Circle(x, y, radius);
        return p => MathF.Abs(circle(p)) - (width / 2f);
    }

    /// <summary>A box of the given half size with rounded corners, turned by <paramref name="angle"/> radians.</summary>
    public static IconShape Box(float x, float y, float halfWidth, float halfHeight, float corner = 0f, float angle = 0f)
    {
        var centre = new Vector2(x, y);
        var half = new Vector2(halfWidth - corner, halfHeight - corner);
        return p =>
        {
            Vector2 q = Vector2.Abs(Turn(p - centre, -angle)) - half;
            return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - corner;
        };
    }

    /// <summary>A stroke from one point to another with round ends.</summary>
    public static IconShape Capsule(float x1, float y1, float x2, float y2, float radius)
    {
        var a = new Vector2(x1, y1);
        var b = new Vector2(x2, y2);
        return p => SegmentDistance(p, a, b) - radius;
    }

    /// <summary>A stroke along a circle from one angle to another (radians, clockwise on screen), with round ends.</summary>
    public static IconShape Arc(float x, float y, float radius, float width, float from, float to)
    {
        var centre = new Vector2(x, y);
        Vector2 start = centre + (radius * Direction(from));
        Vector2 end = centre + (radius * Direction(to));
        float middle = (from + to) / 2f;
        float span = MathF.Abs(to - from) / 2f;
        return p =>
        {
            Vector2 d = p - centre;
            float off = MathF.Abs(Wrap(MathF.Atan2(d.Y, d.X) - middle));
            float distance = off <= span
                ? MathF.Abs(d.Length() - radius)
                : MathF.Min(Vector2.Distance(p, start), Vector2.Distance(p, end));
            return distance - (width / 2f);
        };
    }

    /// <summary>A closed polygon through the points, in either winding.</summary>
    public static IconShape Polygon(params Vector2[] points)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 3);
        return p =>
        {
            float distance = float.MaxValue;
            bool inside = false;
            for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
            {
                Vector2 a = points[j];
                Vector2 b = points[i];
                distance = MathF.Min(distance, SegmentDistance(p, a, b));
                if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < a.X + ((p.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X)))
                {
                    inside = !inside;
                }
            }

            return inside ? -distance : distance;
        };
    }

    /// <summary>A star of <paramref name="points"/> tips between two radii, its first tip straight up.</summary>
    public static IconShape Star(float x, float y, int points, float outer, float inner, float angle = 0f)
    {
        var corners = new Vector2[points * 2];
        for (int i = 0; i < corners.Length; i++)
        {
            float radius = i % 2 == 0 ? outer : inner;
            corners[i] = new Vector2(x, y) + (radius * Direction(angle - (MathF.PI / 2f) + (i * MathF.PI / points)));
        }

        return Polygon(corners);
    }

    public static IconShape Union(params IconShape[] shapes) => p =>
    {
        float distance = float.MaxValue;
        foreach (IconShape shape in shapes)
        {
            distance = MathF.Min(distance, shape(p));
        }

        return distance;
    };

    public static IconShape Subtract(IconShape shape, IconShape cut) => p => MathF.Max(shape(p), -cut(p));

    public static IconShape Intersect(IconShape shape, IconShape other) => p => MathF.Max(shape(p), other(p));

    /// <summary>The shape turned by <paramref name="angle"/> radians about a point.</summary>
    public static IconShape Turned(IconShape shape, float x, float y, float angle)
    {
        var centre = new Vector2(x, y);
        return p => shape(centre + Turn(p - centre, -angle));
    }

    public static Vector2 Direction(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));

    private static Vector2 Turn(Vector2 v, float angle)
    {
        (float sin, float cos) = MathF.SinCos(angle);
        return new Vector2((v.X * cos) - (v.Y * sin), (v.X * sin) + (v.Y * cos));
    }

    private static float Wrap(float angle) => angle - (MathF.Tau * MathF.Round(angle / MathF.Tau));

    private static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        Vector2 ab = b - a;
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + (t * ab));
    }
}

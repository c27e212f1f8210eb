using System.Numerics;

namespace Orvanta.Engine;

/// <summary>A polyline through points given in the rect's unit square (0,0 top left, 1,1 bottom right).</summary>
public sealed class LineGraphic : Graphic
{
    public List<Vector2> Points { get; } = [];

    /// <summary>The line's width in canvas units, before scale.</summary>
    public float Thickness { get; set; } = 4f;

    /// <summary>Appends the points in layout space (map them with <see cref="RectNode.ToScreen"/>).</summary>
    public void GetLayoutPoints(List<Vector2> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        Rect rect = RectNode.Rect;
        foreach (Vector2 point in Points)
        {
            results.Add(rect.Position + (point * rect.Size));
        }
    }
}

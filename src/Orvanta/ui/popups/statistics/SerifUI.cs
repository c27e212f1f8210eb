using System.Globalization;
using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// One tick of a graph axis with its label. Its node covers the graph area; points and anchors are given as shares
/// of that area with y counted up from the bottom, as the graph is read.
/// </summary>
public sealed class SerifUI : Behaviour
{
    /// <summary>How far a value label reaches above and below its tick.</summary>
    public const float LabelAbove = 0.033f;
    public const float LabelBelow = 0.026f;

    /// <summary>How far a time label reaches right and left of its tick.</summary>
    public const float LabelRight = 0.033f;
    public const float LabelLeft = 0.0276f;

    public LineGraphic? line;
    public Label? valueText;

    /// <summary>The label's area, anchored in the graph area.</summary>
    public RectNode? textArea;

    /// <summary>The number the tick stands for, shown or not.</summary>
    public long valueInt;

    /// <summary>Places the tick from <paramref name="pointsOne"/> to <paramref name="pointsTwo"/> and its label beside the first point.</summary>
    public void SetPoints(Vector2 pointsOne, Vector2 pointsTwo, long path, bool needText, bool isVertical)
    {
        LineGraphic tick = Wiring.Required(line, this);
        tick.Points.Clear();
        tick.Points.Add(Down(pointsOne));
        tick.Points.Add(Down(pointsTwo));

        valueInt = path;
        Label label = Wiring.Required(valueText, this);
        label.Node.SetActive(needText);
        label.Text = path.ToString(CultureInfo.InvariantCulture);

        RectNode area = Wiring.Required(textArea, this);
        if (isVertical)
        {
            // The layout counts y down from the top, so the label's top is its smaller anchor.
            area.AnchorMin = area.AnchorMin with { Y = 1f - (pointsOne.Y + LabelAbove) };
            area.AnchorMax = area.AnchorMax with { Y = 1f - (pointsOne.Y - LabelBelow) };
        }
        else
        {
            area.AnchorMin = area.AnchorMin with { X = pointsOne.X - LabelLeft };
            area.AnchorMax = area.AnchorMax with { X = pointsOne.X + LabelRight };
        }
    }

    /// <summary>A point of the graph, y up, as the line draws it, y down.</summary>
    public static Vector2 Down(Vector2 point) => new(point.X, 1f - point.Y);
}

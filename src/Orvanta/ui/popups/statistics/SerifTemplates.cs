/*
 * Builds the nodes of a graph axis tick. Each template gives its node a SerifUI and fills the
 * line, valueText and textArea of it, which SerifUI.SetPoints requires when it places the tick.
 * The templates share one builder and differ in name, thickness, label anchors and label
 * alignment.
 */
using System.Numerics;
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The graph's four tick templates: main and half ticks of the value and the time axis, the main ones labelled.</summary>
internal static class SerifTemplates
{
    private const float LabelSize = 30f;
    private const float MainThickness = 3f;
    private const float HalfThickness = 2f;

    /// <summary>
    /// The X anchors put the label left of the graph area, from -0.11 to -0.02 of its width. Both Y
    /// anchors are only a start, since SetPoints replaces them for a vertical tick and keeps X.
    /// </summary>
    public static readonly Template Vertical = Make("Value tick", MainThickness, new Vector2(-0.11f, 0f), new Vector2(-0.02f, 0f), TextAlignment.MiddleRight);

    public static readonly Template VerticalSecond = Make("Value half tick", HalfThickness, new Vector2(-0.11f, 0f), new Vector2(-0.02f, 0f), TextAlignment.MiddleRight);

    // Below the time axis, which the layout counts down from the top.
    public static readonly Template Horizontal = Make("Time tick", MainThickness, new Vector2(0f, 1.035f), new Vector2(0f, 1.1f), TextAlignment.MiddleCenter);

    public static readonly Template HorizontalSecond = Make("Time half tick", HalfThickness, new Vector2(0f, 1.035f), new Vector2(0f, 1.1f), TextAlignment.MiddleCenter);

    private static Template Make(string name, float thickness, Vector2 labelMin, Vector2 labelMax, TextAlignment alignment) => new(name, node =>
    {
        RectNode.Of(node).Stretch();
        SerifUI serif = node.Add<SerifUI>();

        LineGraphic line = Stretched(node, "Line").Add<LineGraphic>();
        line.Thickness = thickness;
        line.Color = Dim;
        line.RaycastTarget = false;
        serif.line = line;

        Node area = node.Runtime.CreateNode("Label", node);
        RectNode rect = RectNode.Of(area);
        rect.AnchorMin = labelMin;
        rect.AnchorMax = labelMax;
        // With no extra size or offset the label's box is just the span between its anchors, so
        // SetPoints can move and size it through the anchors alone.
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
        Label label = area.Add<Label>();
        label.FontSize = LabelSize;
        label.Bold = true;
        label.Color = Dim;
        label.Alignment = alignment;
        label.RaycastTarget = false;
        serif.valueText = label;
        serif.textArea = rect;
    });
}

/*
 * Turns the content's preferred size into a size delta relative to the node's anchors, and leaves
 * an axis not set to PreferredSize as it was.
 */
using System.Numerics;

namespace Orvanta.Engine;

/// <summary>Sizes the node to its content (<see cref="LayoutElement.PreferredSizeOf"/>) on the chosen axes, before groups place it.</summary>
public sealed class ContentSizeFitter : Behaviour, ILayoutController
{
    public FitMode HorizontalFit { get; set; }

    public FitMode VerticalFit { get; set; }

    bool ILayoutController.IsFitter => true;

    public void Apply()
    {
        RectNode rect = RectNode.Of(Node);
        Vector2 preferred = LayoutElement.PreferredSizeOf(rect);
        // Size the anchors alone span in the parent; zero on an axis where both anchors coincide.
        Vector2 span = (rect.AnchorMax - rect.AnchorMin) * rect.ParentRect.Size;
        Vector2 delta = rect.SizeDelta;
        if (HorizontalFit == FitMode.PreferredSize)
        {
            // Anchors 0 to 1 in a 200-wide parent with 120-wide content give 120 - 200 = -80.
            delta.X = preferred.X - span.X;
        }

        if (VerticalFit == FitMode.PreferredSize)
        {
            delta.Y = preferred.Y - span.Y;
        }

        rect.SizeDelta = delta;
    }

    protected override void Awake() => RectNode.Of(Node);
}

/*
 * These helpers build on one another: AddBox and AddStretched make a bare node with its rect,
 * AddPanel and the label makers add a graphic to it, and AddButton joins a panel, a Button and a
 * caption. Each returns the node or component it made, so callers can adjust it afterwards. The
 * palette is shared with the scenes that use the helpers.
 */
using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>Widget makers for the sample scenes: rects placed by their top-left corner, pivoted about their centre so they scale in place.</summary>
internal static class SampleUi
{
    public static readonly Color Ink = new(0.92f, 0.94f, 0.96f);
    public static readonly Color Dim = new(0.6f, 0.66f, 0.74f);
    public static readonly Color Teal = Color.FromBytes(38, 170, 160);
    public static readonly Color Amber = Color.FromBytes(255, 176, 0);
    public static readonly Color Coral = Color.FromBytes(240, 98, 80);
    public static readonly Color Sky = Color.FromBytes(79, 195, 247);
    public static readonly Color Slate = Color.FromBytes(52, 62, 78);
    public static readonly Color Card = Color.FromBytes(26, 32, 44);

    public static Node AddBox(Node parent, string name, Rect rect)
    {
        Node node = parent.Runtime.CreateNode(name, parent);
        RectNode box = RectNode.Of(node);
        // Both anchors sit on the parent's top-left corner, so the size delta is the full size and
        // the position is the offset of the box's centre. Rect(60, 900, 440, 120) gives position
        // (280, 960). The pivot is not set, so this relies on RectNode's default being the centre.
        box.AnchorMin = Vector2.Zero;
        box.AnchorMax = Vector2.Zero;
        box.AnchoredPosition = rect.Center;
        box.SizeDelta = rect.Size;
        return node;
    }

    public static Node AddStretched(Node parent, string name)
    {
        Node node = parent.Runtime.CreateNode(name, parent);
        RectNode.Of(node).Stretch();
        return node;
    }

    public static Image AddPanel(Node parent, string name, Rect rect, Color colour)
    {
        Image image = AddBox(parent, name, rect).Add<Image>();
        image.Color = colour;
        return image;
    }

    public static Label AddLabel(Node parent, string name, Rect rect, string text, float size, bool bold = false, TextAlignment alignment = TextAlignment.MiddleLeft) =>
        Style(AddBox(parent, name, rect).Add<Label>(), text, size, bold, alignment);

    public static Label AddCaption(Node parent, string text, float size, bool bold = false)
    {
        Label label = Style(AddStretched(parent, "Caption").Add<Label>(), text, size, bold, TextAlignment.MiddleCenter);
        // The caption covers its whole parent, so as a raycast target it would take the pointer
        // hits meant for the button's face.
        label.RaycastTarget = false;
        return label;
    }

    public static Button AddButton(Node parent, string caption, Rect rect, bool interactable, float captionSize = 48f)
    {
        // The node is named after the caption, "Play button" for "Play", so changing a caption
        // also changes the name to look it up by.
        Image face = AddPanel(parent, caption + " button", rect, Teal);
        Button button = face.Node.Add<Button>();
        button.Interactable = interactable;
        AddCaption(face.Node, caption, captionSize, bold: true);
        return button;
    }

    private static Label Style(Label label, string text, float size, bool bold, TextAlignment alignment)
    {
        label.Text = text;
        label.FontSize = size;
        label.Bold = bold;
        // Label makers take no colour; set another on the returned label.
        label.Color = Ink;
        label.Alignment = alignment;
        return label;
    }
}

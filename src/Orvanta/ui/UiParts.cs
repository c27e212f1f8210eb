using System.Numerics;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>Small makers for the game's panels: rects placed by their top-left corner inside the parent's rect.</summary>
internal static class UiParts
{
    public static readonly Color Ink = new(0.93f, 0.95f, 0.97f);
    public static readonly Color Dim = new(0.62f, 0.68f, 0.76f);
    public static readonly Color Card = Color.FromBytes(28, 34, 48);
    public static readonly Color Strip = Color.FromBytes(42, 50, 70);
    public static readonly Color Slate = Color.FromBytes(58, 68, 88);
    public static readonly Color Teal = Color.FromBytes(32, 160, 148);
    public static readonly Color Amber = Color.FromBytes(236, 160, 20);
    public static readonly Color Crystal = Color.FromBytes(36, 124, 184);
    public static readonly Color Gold = Color.FromBytes(255, 206, 64);

    public static Node Box(Node parent, string name, float x, float y, float width, float height)
    {
        Node node = parent.Runtime.CreateNode(name, parent);
        RectNode rect = RectNode.Of(node);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(width, height);
        return node;
    }

    public static Image Panel(Node parent, string name, float x, float y, float width, float height, Color colour)
    {
        Image image = Box(parent, name, x, y, width, height).Add<Image>();
        image.Color = colour;
        return image;
    }

    public static Label Text(Node parent, string name, float x, float y, float width, float height, float size, TextAlignment alignment, bool bold = false)
    {
        Label label = Box(parent, name, x, y, width, height).Add<Label>();
        label.FontSize = size;
        label.Bold = bold;
        label.Color = Ink;
        label.Alignment = alignment;
        label.WordWrap = false;
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A label that takes the text of a localization key when its scene starts.</summary>
    public static Label Caption(Node parent, string key, float x, float y, float width, float height, float size, bool bold = true)
    {
        Label label = Text(parent, key, x, y, width, height, size, TextAlignment.MiddleCenter, bold);
        label.Node.Add<DLocalizeMe>().Code = key;
        return label;
    }

    public static Button Button(Node parent, string name, float x, float y, float width, float height, Color colour)
    {
        Image face = Panel(parent, name, x, y, width, height, colour);
        return face.Node.Add<Button>();
    }
}

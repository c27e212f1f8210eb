/*
 * Creates the nodes that the HUD templates are assembled from. Box does the placing, and Panel,
 * Text and CentredBox build on it; Caption adds a localization key to a Text, while Button and
 * CaptionButton put a press target on a Panel. Each maker attaches its node to the given parent
 * and returns the node or component, so callers can nest further parts or override the defaults.
 * Coordinates are relative to that parent, not to the canvas.
 */
using System.Numerics;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>Makers and colours for the game scene's HUD; rects are placed by their top-left corner in the parent.</summary>
internal static class HudParts
{
    public static readonly Color Ink = new(0.94f, 0.96f, 0.98f);
    public static readonly Color Dim = new(0.64f, 0.70f, 0.78f);
    public static readonly Color Glass = new(0.05f, 0.07f, 0.11f, 0.82f);
    public static readonly Color Card = Color.FromBytes(30, 37, 52);
    public static readonly Color Slate = Color.FromBytes(56, 66, 86);
    public static readonly Color Teal = Color.FromBytes(32, 160, 148);
    public static readonly Color Gold = Color.FromBytes(255, 200, 60);
    public static readonly Color Crystal = Color.FromBytes(80, 170, 255);
    public static readonly Color Danger = Color.FromBytes(226, 64, 56);
    public static readonly Color Warn = Color.FromBytes(255, 150, 40);
    public static readonly Color Live = Color.FromBytes(120, 220, 90);

    /// <summary>
    /// Anchors and pivot all sit at zero, so the position is the offset of the box's corner from
    /// the parent's, and SizeDelta is the box's real size, whatever size the parent has.
    /// </summary>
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

    /// <summary>A box that scales about its centre, for panels that grow in and shrink away.</summary>
    public static Node CentredBox(Node parent, string name, float x, float y, float width, float height)
    {
        Node node = Box(parent, name, x, y, width, height);
        RectNode rect = RectNode.Of(node);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        // Position refers to the pivot, so moving the pivot to the centre needs a shift of half
        // the size to keep the same rect: x 100 with width 200 gives 200. Without it the box would
        // land half its size too far left and up.
        rect.AnchoredPosition = new Vector2(x + (width / 2f), y + (height / 2f));
        return node;
    }

    public static Node Stretched(Node parent, string name)
    {
        Node node = parent.Runtime.CreateNode(name, parent);
        RectNode.Of(node).Stretch();
        return node;
    }

    /// <summary>
    /// The image's RaycastTarget is left as the engine sets it; callers turn it off for decoration.
    /// </summary>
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
        // Labels lie over button faces, so they must not take the press themselves.
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A label that takes the text of a localization key when its scene starts.</summary>
    public static Label Caption(Node parent, string key, float x, float y, float width, float height, float size, TextAlignment alignment = TextAlignment.MiddleCenter, bool bold = true)
    {
        Label label = Text(parent, key, x, y, width, height, size, alignment, bold);
        // The key serves as both node name and localization code; Text stays unset here.
        label.Node.Add<DLocalizeMe>().Code = key;
        return label;
    }

    public static Button Button(Node parent, string name, float x, float y, float width, float height, Color colour)
    {
        // The button shares its node with the face image, so its caption can be placed from the
        // face's own corner.
        Image face = Panel(parent, name, x, y, width, height, colour);
        return face.Node.Add<Button>();
    }

    /// <summary>A button with a localized caption across its face.</summary>
    public static Button CaptionButton(Node parent, string key, float x, float y, float width, float height, Color colour, float size = 44f)
    {
        Button button = Button(parent, key, x, y, width, height, colour);
        Caption(button.Node, key, 0f, 0f, width, height, size);
        return button;
    }
}

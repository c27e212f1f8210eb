using Orvanta.Engine;

namespace orvanta;

/// <summary>The menu scene's palette and the few widgets its screens are made of, placed by top-left rects on the canvas.</summary>
internal static class MenuWidgets
{
    public static readonly Color Ink = new(0.94f, 0.95f, 0.97f);
    public static readonly Color Muted = new(0.66f, 0.71f, 0.8f);
    public static readonly Color Amber = Color.FromBytes(255, 176, 0);
    public static readonly Color Teal = Color.FromBytes(30, 160, 150);
    public static readonly Color Slate = Color.FromBytes(52, 62, 82);
    public static readonly Color Violet = Color.FromBytes(120, 72, 190);
    public static readonly Color Orange = Color.FromBytes(206, 106, 24);
    public static readonly Color Coral = Color.FromBytes(236, 96, 82);
    public static readonly Color Card = new(0.06f, 0.08f, 0.13f, 0.82f);
    public static readonly Color Night = Color.FromBytes(10, 13, 22);

    public static Node Stretched(Node parent, string name) => UiParts.Stretched(parent, name);

    // Pivoted about the centre, so a scaled box grows in place.
    public static Node Box(Node parent, string name, Rect rect) =>
        UiParts.CentredBox(parent, name, rect.X, rect.Y, rect.Width, rect.Height);

    public static Node Panel(Node parent, string name, Rect rect, Color colour)
    {
        Node node = Box(parent, name, rect);
        node.Add<Image>().Color = colour;
        return node;
    }

    public static Label Text(Node parent, string name, Rect rect, float size, TextAlignment alignment = TextAlignment.MiddleCenter, Color? colour = null, bool bold = false)
    {
        Label label = Box(parent, name, rect).Add<Label>();
        label.FontSize = size;
        label.Bold = bold;
        label.Color = colour ?? Ink;
        label.Alignment = alignment;
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A filled button with a bold caption centred on it; the caption is the first label under the button.</summary>
    public static Button Button(Node parent, string name, Rect rect, Color colour, float captionSize = 54f)
    {
        Node face = Panel(parent, name, rect, colour);

        // A darker lip under the face gives the flat button some depth.
        Node lip = Panel(face, "Lip", new Rect(0f, rect.Height - 10f, rect.Width, 10f), new Color(0f, 0f, 0f, 0.28f));
        lip.Get<Image>()!.RaycastTarget = false;
        Text(face, "Caption", new Rect(0f, 0f, rect.Width, rect.Height - 6f), captionSize, bold: true);
        return face.Add<Button>();
    }

    /// <summary>Adds a localized entry for <paramref name="label"/> to the screen's list of static texts.</summary>
    public static Label Localize(this Label label, List<Localization.LocalizedText> texts, string key)
    {
        texts.Add(new Localization.LocalizedText { Key = key, Text = label });
        return label;
    }

    public static Label Caption(this Button button) => button.Node.GetInChildren<Label>()!;
}

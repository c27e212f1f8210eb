using System.Numerics;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The interface kit every screen is made of: one palette, the text sizes, and the makers of boxes, panels, texts,
/// buttons, counters and icons. Rects are given by their top-left corner in the parent, in canvas units.
/// </summary>
internal static class UiParts
{
    public const float TitleSize = 64f;
    public const float ButtonSize = 54f;
    public const float BodySize = 44f;
    public const float SmallSize = 34f;

    public static readonly Color Ink = new(0.94f, 0.96f, 0.98f);
    public static readonly Color Dim = new(0.64f, 0.70f, 0.78f);
    public static readonly Color Glass = new(0.05f, 0.07f, 0.11f, 0.82f);
    public static readonly Color Shade = new(0f, 0f, 0f, 0.6f);
    public static readonly Color Night = Color.FromBytes(10, 13, 22);
    public static readonly Color Card = Color.FromBytes(30, 37, 52);
    public static readonly Color Strip = Color.FromBytes(42, 50, 70);
    public static readonly Color Slate = Color.FromBytes(58, 68, 88);
    public static readonly Color Teal = Color.FromBytes(32, 160, 148);
    public static readonly Color Gold = Color.FromBytes(255, 200, 60);
    public static readonly Color Amber = Color.FromBytes(236, 160, 20);
    public static readonly Color Orange = Color.FromBytes(206, 106, 24);
    public static readonly Color Violet = Color.FromBytes(120, 72, 190);
    public static readonly Color Coral = Color.FromBytes(236, 96, 82);

    /// <summary>Crystal figures; buttons paid in crystals take the deeper <see cref="CrystalButton"/>.</summary>
    public static readonly Color Crystal = Color.FromBytes(80, 170, 255);
    public static readonly Color CrystalButton = Color.FromBytes(36, 124, 184);
    public static readonly Color Danger = Color.FromBytes(226, 64, 56);
    public static readonly Color Warn = Color.FromBytes(255, 150, 40);
    public static readonly Color Live = Color.FromBytes(120, 220, 90);

    private const float LipHeight = 10f;

    private static readonly Color Lip = new(0f, 0f, 0f, 0.28f);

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
        rect.AnchoredPosition = new Vector2(x + (width / 2f), y + (height / 2f));
        return node;
    }

    public static Node CentredBox(Node parent, string name, Rect rect) =>
        CentredBox(parent, name, rect.X, rect.Y, rect.Width, rect.Height);

    public static Node Stretched(Node parent, string name)
    {
        Node node = parent.Runtime.CreateNode(name, parent);
        RectNode.Of(node).Stretch();
        return node;
    }

    /// <summary>Stretches a screen's own node over the canvas, and veils it with <paramref name="shade"/> when given.</summary>
    public static void Fill(Node screen, Color? shade = null)
    {
        RectNode.Of(screen).Stretch();
        if (shade is { } colour)
        {
            screen.Add<Image>().Color = colour;
        }
    }

    public static Image Panel(Node parent, string name, float x, float y, float width, float height, Color colour)
    {
        Image image = Box(parent, name, x, y, width, height).Add<Image>();
        image.Color = colour;
        return image;
    }

    public static Image Panel(Node parent, string name, Rect rect, Color colour) =>
        Panel(parent, name, rect.X, rect.Y, rect.Width, rect.Height, colour);

    /// <summary>A panel that grows in about its centre, as a popup's card does.</summary>
    public static Node PopupCard(Node parent, string name, Rect rect, Color colour)
    {
        Node card = CentredBox(parent, name, rect);
        card.Add<Image>().Color = colour;
        return card;
    }

    /// <summary>A tab's glass panel over the bottom bar; it rises with the bar when a banner takes the screen's foot.</summary>
    public static Image TabPanel(Node screen, float x, float y, float width, float height)
    {
        Image panel = Panel(screen, "Panel", x, y, width, height, Glass);
        panel.Node.Add<Bannerzone>();
        return panel;
    }

    /// <summary>A popup card's square close button with its cross, in the card's top-right corner.</summary>
    public static Button CloseCross(Node card, float cardWidth, float side)
    {
        Button close = Button(card, "Close", cardWidth - side - 20f, 20f, side, side, Night);
        Text(close.Node, "Cross", 0f, 0f, side, side, 56f, bold: true).Text = "×";
        return close;
    }

    /// <summary>A popup card's title along its top, left of the close button in its corner.</summary>
    public static Label PopupTitle(Node card, string name, float cardWidth, float closeSide) =>
        Text(card, name, 40f, 24f, cardWidth - 80f - closeSide - 20f, 96f, 56f, TextAlignment.MiddleLeft, bold: true, colour: Amber);

    /// <summary>A painted icon, drawn untinted and ignoring taps.</summary>
    public static Image Icon(Node parent, IconName icon, float x, float y, float size)
    {
        Image image = Panel(parent, icon.Name, x, y, size, size, Color.White);
        image.Sprite = new Sprite(icon.Name);
        image.RaycastTarget = false;
        return image;
    }

    public static Label Text(Node parent, string name, float x, float y, float width, float height, float size, TextAlignment alignment = TextAlignment.MiddleCenter, bool bold = false, Color? colour = null, bool wrap = false)
    {
        Label label = Box(parent, name, x, y, width, height).Add<Label>();
        label.FontSize = size;
        label.Bold = bold;
        label.Color = colour ?? Ink;
        label.Alignment = alignment;
        label.WordWrap = wrap;
        label.RaycastTarget = false;
        return label;
    }

    public static Label Text(Node parent, string name, Rect rect, float size, TextAlignment alignment = TextAlignment.MiddleCenter, bool bold = false, Color? colour = null, bool wrap = false) =>
        Text(parent, name, rect.X, rect.Y, rect.Width, rect.Height, size, alignment, bold, colour, wrap);

    /// <summary>A label that takes the text of a localization key when its scene starts.</summary>
    public static Label Caption(Node parent, string key, float x, float y, float width, float height, float size, TextAlignment alignment = TextAlignment.MiddleCenter, bool bold = true, Color? colour = null)
    {
        Label label = Text(parent, key, x, y, width, height, size, alignment, bold, colour);
        label.Node.Add<DLocalizeMe>().Code = key;
        return label;
    }

    public static Button Button(Node parent, string name, float x, float y, float width, float height, Color colour)
    {
        Image face = Panel(parent, name, x, y, width, height, colour);
        return face.Node.Add<Button>();
    }

    /// <summary>A button with a localized caption across its face.</summary>
    public static Button CaptionButton(Node parent, string key, float x, float y, float width, float height, Color colour, float size = BodySize)
    {
        Button button = Button(parent, key, x, y, width, height, colour);
        Caption(button.Node, key, 0f, 0f, width, height, size);
        return button;
    }

    /// <summary>A button standing on a darker lip, with a bold caption above it; <see cref="CaptionText"/> finds the caption.</summary>
    public static Button RaisedButton(Node parent, string name, Rect rect, Color colour, float size = ButtonSize)
    {
        Button button = Button(parent, name, rect.X, rect.Y, rect.Width, rect.Height, colour);
        Panel(button.Node, "Lip", 0f, rect.Height - LipHeight, rect.Width, LipHeight, Lip).RaycastTarget = false;
        Text(button.Node, "Caption", 0f, 0f, rect.Width, rect.Height - 6f, size, bold: true, wrap: true);
        return button;
    }

    public static Label CaptionText(this Button button) => button.Node.GetInChildren<Label>(includeInactive: true)!;

    /// <summary>A chip with a currency's icon and its figure in the currency's colour.</summary>
    public static Label Counter(Node parent, IconName icon, float x, float y, float width, Color colour)
    {
        const float Height = 68f;
        Image chip = Panel(parent, "Counter", x, y, width, Height, Card);
        Icon(chip.Node, icon, 6f, 6f, Height - 12f);
        return Text(chip.Node, "Value", Height + 2f, 0f, width - Height - 16f, Height, BodySize, TextAlignment.MiddleLeft, bold: true, colour: colour);
    }

    /// <summary>A slider that only shows a share: a track with a fill from its left edge.</summary>
    public static Slider Bar(Node parent, string name, float x, float y, float width, float height, Color track, Color fill)
    {
        Image back = Panel(parent, name, x, y, width, height, track);
        Node filled = parent.Runtime.CreateNode("Fill", back.Node);
        RectNode fillRect = RectNode.Of(filled);
        fillRect.Stretch();
        filled.Add<Image>().Color = fill;
        Slider slider = back.Node.Add<Slider>();
        slider.Interactable = false;
        slider.FillRect = fillRect;
        return slider;
    }

    /// <summary>Adds a localized entry for <paramref name="label"/> to a screen's list of static texts.</summary>
    public static Label Localize(this Label label, List<LocalizedText> texts, string key)
    {
        texts.Add(new LocalizedText { Key = key, Text = label });
        return label;
    }
}

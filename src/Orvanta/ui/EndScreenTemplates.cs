/*
 * Builds the node trees of the win and lose screens. Each template pairs a screen's name with a
 * build method that adds the screen component to the root, calls Frame for the shared parts, then
 * fills the returned card with its own texts and buttons. The component's fields are assigned
 * along the way, so the screen reaches its parts by reference.
 */
using Orvanta.Engine;
using static orvanta.HudParts;

namespace orvanta;

/// <summary>The win and lose screens: a card over a shade, growing in about its centre.</summary>
internal static class EndScreenTemplates
{
    public const float CardLeft = 90f;
    public const float CardTop = 540f;
    public const float CardWidth = 900f;
    public const float CardHeight = 760f;

    public static Template Win() => new(nameof(ScreenWin), BuildWin);

    public static Template Lose() => new(nameof(ScreenLose), BuildLose);

    private static void BuildWin(Node root)
    {
        ScreenWin screen = root.Add<ScreenWin>();
        Node card = Frame(root, screen, Gold, out Node exit);
        screen.exitLoadTransform = exit;
        Caption(card, "Hud_WinTitle", 0f, 70f, CardWidth, 100f, 64f).Color = Gold;
        screen.keyWinText = "Hud_WinText";
        screen.winText = Text(card, "Result", 70f, 220f, CardWidth - 140f, 260f, 44f, TextAlignment.MiddleCenter);
        screen.winText.WordWrap = true;
        screen.menuButton = CaptionButton(card, "Hud_ToMenu", 150f, 560f, CardWidth - 300f, 128f, Teal, 48f);
    }

    private static void BuildLose(Node root)
    {
        ScreenLose screen = root.Add<ScreenLose>();
        Node card = Frame(root, screen, Danger, out Node exit);
        screen.exitLoadTransform = exit;
        Caption(card, "Hud_LoseTitle", 0f, 70f, CardWidth, 100f, 56f).Color = Danger;
        Label text = Caption(card, "Hud_LoseText", 70f, 220f, CardWidth - 140f, 260f, 44f, bold: false);
        text.WordWrap = true;
        // The two buttons span 60 to 435 and 465 to 840, leaving 60 at each side of the 900-wide
        // card and 30 between them.
        screen.restartButton = CaptionButton(card, "Hud_Restart", 60f, 560f, 375f, 128f, Teal, 46f);
        screen.menuButton = CaptionButton(card, "Hud_ToMenu", 465f, 560f, 375f, 128f, Slate, 46f);
    }

    private static Node Frame(Node root, GUIScreen screen, Color accent, out Node exit)
    {
        RectNode.Of(root).Stretch();
        screen.guiLayer = ScreenLayer.Popup;
        screen.appearEffect = GUIScreen.EffectType.Scale;
        screen.fadeEffect = GUIScreen.EffectType.Scale;
        Image shade = root.Add<Image>();
        shade.Color = new Color(0f, 0f, 0f, 0.62f);

        // Parented to the root, not the card, so the card's scaling leaves it alone; its top is
        // 540 + 760 + 60 = 1360.
        exit = Caption(root, "Hud_Leaving", 0f, CardTop + CardHeight + 60f, 1080f, 80f, 44f).Node;

        Node card = CentredBox(root, "Card", CardLeft, CardTop, CardWidth, CardHeight);
        card.Add<Image>().Color = Card;
        Panel(card, "Accent", 0f, 0f, CardWidth, 14f, accent);
        // With this set, GUIScreen's Scale effect animates only the card, while the shade on the
        // root keeps its full size.
        screen.panelScreenTransform = card;
        return card;
    }
}

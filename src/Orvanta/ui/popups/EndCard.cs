using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The frame the win and lose screens share: a card over a shade, growing in about its centre, and the leaving line under it.</summary>
internal static class EndCard
{
    public const float Left = 90f;
    public const float Top = 540f;
    public const float Width = 900f;
    public const float Height = 760f;
    public const float ButtonTop = 560f;
    public const float ButtonHeight = 128f;

    public static readonly Rect Text = new(70f, 220f, Width - 140f, 260f);

    private static readonly Color Veil = new(0f, 0f, 0f, 0.62f);

    /// <summary>Frames <paramref name="screen"/> with an <paramref name="accent"/> top edge and titles it; returns the card.</summary>
    public static Node Build(GUIScreen screen, Color accent, string titleKey, float titleSize, out Node exit)
    {
        screen.guiLayer = ScreenLayer.Popup;
        screen.appearEffect = GUIScreen.EffectType.Scale;
        screen.fadeEffect = GUIScreen.EffectType.Scale;
        Node root = screen.Node;
        Fill(root, Veil);

        exit = Caption(root, "Hud_Leaving", 0f, Top + Height + 60f, 1080f, 80f, BodySize).Node;

        Node card = PopupCard(root, "Card", new Rect(Left, Top, Width, Height), Card);
        Panel(card, "Accent", 0f, 0f, Width, 14f, accent);
        Caption(card, titleKey, 0f, 70f, Width, 100f, titleSize, colour: accent);
        screen.panelScreenTransform = card;
        return card;
    }
}

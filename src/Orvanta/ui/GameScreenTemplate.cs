/*
 * Builds the game screen's node tree and hands each piece to the ScreenGame component through its
 * fields. Build stretches the root, adds the component and the flare image, then an event panel
 * with a full and a compact form, each made of a rest box, a panel, a toggle and a badge column.
 * Both forms are built side by side; nothing here hides one of them or listens to a toggle.
 */
using Orvanta.Engine;
using static orvanta.HudParts;

namespace orvanta;

/// <summary>The game screen: the running-event panel down the right edge, and the solar flare's overlay.</summary>
internal static class GameScreenTemplate
{
    public const float PanelTop = 370f;
    public const float PanelHeight = 1000f;
    public const float FullWidth = 196f;
    public const float CompactWidth = 44f;
    /// <summary>
    /// Measured back from a 1080-unit canvas width: 1080 - 196 = 884, and 1036 for the compact
    /// form, so both end at the right edge.
    /// </summary>
    public const float FullLeft = 1080f - FullWidth;
    public const float CompactLeft = 1080f - CompactWidth;

    private const float ToggleHeight = 64f;

    public static Template Create() => new(nameof(ScreenGame), Build);

    private static void Build(Node root)
    {
        RectNode.Of(root).Stretch();
        ScreenGame screen = root.Add<ScreenGame>();
        screen.guiLayer = ScreenLayer.Main;
        screen.offsetZ = 0;

        Image flare = Stretched(root, "Solar flare").Add<Image>();
        flare.Color = new Color(1f, 0.62f, 0.2f, 0.28f);
        // The image covers the whole screen, so as a raycast target it could catch presses meant
        // for the game.
        flare.RaycastTarget = false;
        screen.solarFlareImage = flare;

        Node info = Stretched(root, "Event panel");
        screen.panelDisplayInfo = info.Add<CanvasGroup>();

        // The rest box repeats the panel's rect as a separate node; change both together.
        screen.needPosPanelDeafult = Box(info, "Full rest", FullLeft, PanelTop, FullWidth, PanelHeight);
        screen.panelDeafult = Box(info, "Full panel", FullLeft, PanelTop, FullWidth, PanelHeight);
        screen.displayButton = Toggle(screen.panelDeafult, FullWidth - 14f, "›");
        screen.content = Column(screen.panelDeafult, 12f, FullWidth - 14f, 12f);

        screen.needPosPanelHide = Box(info, "Compact rest", CompactLeft, PanelTop, CompactWidth, PanelHeight);
        screen.panelHide = Box(info, "Compact panel", CompactLeft, PanelTop, CompactWidth, PanelHeight);
        screen.hideButton = Toggle(screen.panelHide, CompactWidth, "‹");
        screen.contentHide = Column(screen.panelHide, 8f, EventBadgeTemplates.CompactWidth, 8f);
    }

    private static Button Toggle(Node panel, float width, string mark)
    {
        Button button = Button(panel, "Toggle", 0f, 0f, width, ToggleHeight, Glass);
        Label label = Text(button.Node, "Mark", 0f, 0f, width, ToggleHeight, 52f, TextAlignment.MiddleCenter, bold: true);
        label.Text = mark;
        return button;
    }

    private static Node Column(Node panel, float left, float width, float spacing)
    {
        // Starts 12 units below the toggle and fills what is left: top 76, height 1000 - 76 = 924.
        Node column = Box(panel, "Badges", left, ToggleHeight + 12f, width, PanelHeight - ToggleHeight - 12f);
        VerticalLayoutGroup layout = column.Add<VerticalLayoutGroup>();
        layout.Spacing = spacing;
        return column;
    }
}

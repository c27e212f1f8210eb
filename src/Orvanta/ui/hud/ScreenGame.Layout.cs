/*
 * Builds the game screen's node tree in one pass: a full-screen tint, then one canvas group
 * holding a full and a compact version of the event panel. Build fills the fields that the rest of
 * the class works with, so it has to run before any of them is read. Toggle and Column give both
 * panels the same inner structure at different widths.
 */
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The game screen's widgets: the running-event panel down the right edge, and the solar flare's overlay.</summary>
public sealed partial class ScreenGame
{
    public const float PanelTop = 370f;
    public const float PanelHeight = 1000f;
    public const float FullWidth = 196f;
    public const float CompactWidth = 44f;
    /// <summary>
    /// Both left edges are measured back from a width of 1080, so the full panel starts at 884 and
    /// the compact one at 1036, and both end at 1080.
    /// </summary>
    public const float FullLeft = 1080f - FullWidth;
    public const float CompactLeft = 1080f - CompactWidth;

    private const float ToggleHeight = 64f;

    private static readonly Color Flare = new(1f, 0.62f, 0.2f, 0.28f);

    public static Template Template() => new(nameof(ScreenGame), node => node.Add<ScreenGame>());

    private void Build()
    {
        guiLayer = ScreenLayer.Main;
        offsetZ = 0;
        Fill(Node);

        solarFlareImage = Stretched(Node, "Solar flare").Add<Image>();
        solarFlareImage.Color = Flare;
        solarFlareImage.RaycastTarget = false;

        Node info = Stretched(Node, "Event panel");
        panelDisplayInfo = info.Add<CanvasGroup>();

        // The rest box and its panel take the same rectangle, so the panel starts exactly at rest;
        // change the two lines together.
        needPosPanelDeafult = Box(info, "Full rest", FullLeft, PanelTop, FullWidth, PanelHeight);
        panelDeafult = Box(info, "Full panel", FullLeft, PanelTop, FullWidth, PanelHeight);
        displayButton = Toggle(panelDeafult, FullWidth - 14f, "›");
        content = Column(panelDeafult, 12f, FullWidth - 14f, 12f);

        needPosPanelHide = Box(info, "Compact rest", CompactLeft, PanelTop, CompactWidth, PanelHeight);
        panelHide = Box(info, "Compact panel", CompactLeft, PanelTop, CompactWidth, PanelHeight);
        hideButton = Toggle(panelHide, CompactWidth, "‹");
        contentHide = Column(panelHide, 8f, EventInfoHideUI.Width, 8f);
    }

    private static Button Toggle(Node panel, float width, string mark)
    {
        Button button = Button(panel, "Toggle", 0f, 0f, width, ToggleHeight, Glass);
        Text(button.Node, "Mark", 0f, 0f, width, ToggleHeight, 52f, bold: true).Text = mark;
        return button;
    }

    private static Node Column(Node panel, float left, float width, float spacing)
    {
        // The column starts 76 down, below the toggle and a gap of 12, and its height of 924 ends
        // it at the panel's bottom edge.
        Node column = Box(panel, "Badges", left, ToggleHeight + 12f, width, PanelHeight - ToggleHeight - 12f);
        column.Add<VerticalLayoutGroup>().Spacing = spacing;
        return column;
    }
}

/*
 * Lays out the bottom bar in code: Create wraps Build in a template, and Build adds a
 * ScreenBottomBar to the root and fills its fields with the nodes it makes. Tab builds one button
 * and returns its component, which Build appends to the bar's list. Tabs start non-interactable
 * with their marker hidden, so they need enabling before use.
 */
using Orvanta.Engine;
using static orvanta.HudParts;

namespace orvanta;

/// <summary>The bottom bar: the news line over a row of tabs, and the red overlay of a launch block.</summary>
internal static class BottomBarTemplate
{
    public const float Top = 1700f;
    public const float NewsHeight = 64f;
    /// <summary>
    /// Measured from the root, 1700 + 64 + 12 = 1776. Tab places its buttons inside the panel at
    /// NewsHeight + 12, so a new gap must be changed in both places.
    /// </summary>
    public const float TabTop = Top + NewsHeight + 12f;
    public const float TabHeight = 128f;
    /// <summary>
    /// Two tabs fill the bar's width: 36 + 488 + 32 + 488 + 36 = 1080.
    /// </summary>
    public const float TabWidth = 488f;
    public const float BlockHeight = 14f;

    public static Template Create() => new(nameof(ScreenBottomBar), Build);

    private static void Build(Node root)
    {
        RectNode.Of(root).Stretch();
        ScreenBottomBar bar = root.Add<ScreenBottomBar>();
        bar.guiLayer = ScreenLayer.Main;
        bar.offsetZ = 10;

        Image panel = Panel(root, "Bar", 0f, Top, 1080f, 1920f - Top, Glass);
        bar.mainCanvasGroup = panel.Node.Add<CanvasGroup>();
        Image news = Panel(panel.Node, "News", 0f, 0f, 1080f, NewsHeight, Card);
        bar.newsMessageText = Text(news.Node, "News line", 32f, 0f, 1016f, NewsHeight, 32f, TextAlignment.MiddleLeft);
        bar.newsMessageText.Color = Dim;

        bar.buttonBars.Add(Tab<ButtonEvents>(panel.Node, "Hud_TabEvents", 36f, Teal));
        bar.buttonBars.Add(Tab<ButtonModeDestroyer>(panel.Node, "Hud_TabGun", 36f + TabWidth + 32f, Danger));

        // A red edge along the bar's top; its opacity is the share of the block still to run.
        Node overlay = Box(panel.Node, "Block overlay", 0f, -BlockHeight, 1080f, BlockHeight);
        bar.damageCanvasGroup = overlay.Add<CanvasGroup>();
        // The strip sits above the panel's edge, over the screen's content, so the group and its
        // image both let input through.
        bar.damageCanvasGroup.BlocksRaycasts = false;
        Image shade = overlay.Add<Image>();
        shade.Color = Danger;
        shade.RaycastTarget = false;
    }

    private static T Tab<T>(Node parent, string key, float left, Color accent)
        where T : ButtonBar, new()
    {
        Button face = Button(parent, key, left, NewsHeight + 12f, TabWidth, TabHeight, Card);
        T tab = face.Node.Add<T>();
        tab.clickButton = face;
        tab.clickButton.Interactable = false;
        // The accent and the marker lie on the button's face, so they opt out of raycasts and
        // leave hits to it.
        Panel(face.Node, "Accent", 0f, 0f, 12f, TabHeight, accent).RaycastTarget = false;
        Caption(face.Node, key, 12f, 0f, TabWidth - 12f, TabHeight, 46f);
        Image marker = Panel(face.Node, "Selected", 12f, TabHeight - 10f, TabWidth - 12f, 10f, accent);
        marker.RaycastTarget = false;
        tab.helperButtonImage = marker.Node;
        marker.Node.SetActive(false);
        return tab;
    }
}

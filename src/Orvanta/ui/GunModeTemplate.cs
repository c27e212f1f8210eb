/*
 * Builds the gun tab's screen: a glass strip with a coloured accent on its left edge, a title and
 * a dimmer hint line, all of them display only.
 */
using Orvanta.Engine;
using static orvanta.HudParts;

namespace orvanta;

/// <summary>The gun tab's panel above the bottom bar.</summary>
internal static class GunModeTemplate
{
    public static Template Create() => new(nameof(ScreenModeDestroyer), Build);

    private static void Build(Node root)
    {
        RectNode.Of(root).Stretch();
        ScreenModeDestroyer screen = root.Add<ScreenModeDestroyer>();
        screen.guiLayer = ScreenLayer.Main;
        screen.offsetZ = 5;

        // Spans 24 to 1056 of the 1080-unit width, which leaves equal side margins; the children
        // below are placed from its corner.
        Image panel = Panel(root, "Panel", 24f, 1500f, 1032f, 184f, Glass);
        panel.RaycastTarget = false;
        Panel(panel.Node, "Accent", 0f, 0f, 12f, 184f, Danger).RaycastTarget = false;
        Caption(panel.Node, "Hud_GunTitle", 40f, 18f, 980f, 64f, 48f, TextAlignment.MiddleLeft);
        // Caption leaves its label in Ink, so the hint's colour is set afterwards.
        Caption(panel.Node, "Hud_GunHint", 40f, 92f, 980f, 64f, 34f, TextAlignment.MiddleLeft, bold: false).Color = Dim;
    }
}

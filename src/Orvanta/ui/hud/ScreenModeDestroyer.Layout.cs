using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The gun tab's panel above the bottom bar: its title and how to shoot.</summary>
public sealed partial class ScreenModeDestroyer
{
    public static Template Template() => new(nameof(ScreenModeDestroyer), node => node.Add<ScreenModeDestroyer>());

    private void Build()
    {
        guiLayer = ScreenLayer.Main;
        offsetZ = 5;
        Fill(Node);

        Image panel = Panel(Node, "Panel", 24f, 1500f, 1032f, 184f, Glass);
        panel.RaycastTarget = false;
        Panel(panel.Node, "Accent", 0f, 0f, 12f, 184f, Danger).RaycastTarget = false;
        Caption(panel.Node, "Hud_GunTitle", 40f, 18f, 980f, 64f, 48f, TextAlignment.MiddleLeft);
        Caption(panel.Node, "Hud_GunHint", 40f, 92f, 980f, 64f, SmallSize, TextAlignment.MiddleLeft, bold: false, colour: Dim);
    }
}

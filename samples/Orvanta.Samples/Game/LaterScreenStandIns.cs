using orvanta;
using Orvanta.Engine;
using static orvanta.UiParts;

namespace Orvanta.Samples;

/// <summary>
/// Stand-ins for the screens later parts of the game bring, under the class names the HUD knows them by: a panel
/// with the tab's name above the bottom bar, so the bars show every tab and button they will have.
/// </summary>
internal static class LaterScreenStandIns
{
    public static Template[] All() =>
    [
        Make<ScreenShop>(),
        Make<ScreenSetting>(),
        Make<ScreenInfoDefense>(),
        Make<ScreenInfoMission>(),
    ];

    private static Template Make<T>()
        where T : StandIn, new() => new(typeof(T).Name, node => node.Add<T>());

    internal abstract class StandIn : GUIScreen
    {
        protected abstract string Key { get; }

        protected Label Title { get; private set; } = null!;

        protected override void Awake()
        {
            guiLayer = ScreenLayer.Main;
            offsetZ = 5;
            Fill(Node);
            Image panel = Panel(Node, "Panel", 24f, 1500f, 1032f, 184f, Glass);
            panel.RaycastTarget = false;
            Title = Caption(panel.Node, Key, 40f, 18f, 980f, 148f, TitleSize, TextAlignment.MiddleLeft);
        }
    }

    internal sealed class ScreenShop : StandIn
    {
        protected override string Key => "Hud_TabShop";
    }

    internal sealed class ScreenSetting : StandIn
    {
        protected override string Key => "Hud_ToMenu";
    }

    internal sealed class ScreenInfoDefense : StandIn
    {
        protected override string Key => "Hud_Limit";
    }

    internal sealed class ScreenInfoMission : StandIn
    {
        protected override string Key => "Hud_Population";
    }
}

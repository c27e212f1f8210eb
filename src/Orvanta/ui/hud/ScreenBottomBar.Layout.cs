using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The bottom bar's widgets: the news line over a row of tabs, and the red edge of a launch block.</summary>
public sealed partial class ScreenBottomBar
{
    public const float Top = 1700f;
    public const float NewsHeight = 64f;
    public const float TabGap = 12f;
    public const float TabTop = Top + NewsHeight + TabGap;
    public const float EventsTabLeft = 36f;
    public const float GunTabLeft = EventsTabLeft + ButtonBar.Width + 32f;
    public const float BlockHeight = 14f;

    public static Template Template() => new(nameof(ScreenBottomBar), node => node.Add<ScreenBottomBar>());

    private void Build()
    {
        guiLayer = ScreenLayer.Main;
        offsetZ = 10;
        Fill(Node);

        Image panel = Panel(Node, "Bar", 0f, Top, 1080f, 1920f - Top, Glass);
        mainCanvasGroup = panel.Node.Add<CanvasGroup>();
        Image news = Panel(panel.Node, "News", 0f, 0f, 1080f, NewsHeight, Card);
        newsMessageText = Text(news.Node, "News line", 32f, 0f, 1016f, NewsHeight, 32f, TextAlignment.MiddleLeft, colour: Dim);

        buttonBars = [Tab<ButtonEvents>(panel.Node, EventsTabLeft), Tab<ButtonModeDestroyer>(panel.Node, GunTabLeft)];

        // A red edge along the bar's top; its opacity is the share of the block still to run.
        Node overlay = Box(panel.Node, "Block overlay", 0f, -BlockHeight, 1080f, BlockHeight);
        damageCanvasGroup = overlay.Add<CanvasGroup>();
        damageCanvasGroup.BlocksRaycasts = false;
        Image shade = overlay.Add<Image>();
        shade.Color = Danger;
        shade.RaycastTarget = false;
    }

    private static T Tab<T>(Node panel, float left)
        where T : ButtonBar, new() =>
        Box(panel, typeof(T).Name, left, NewsHeight + TabGap, ButtonBar.Width, ButtonBar.Height).Add<T>();
}

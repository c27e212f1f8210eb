using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The bottom bar's widgets: the news line and its reward offer over a row of tabs, and the red edge of a launch block.</summary>
public sealed partial class ScreenBottomBar
{
    public const float Top = 1700f;
    public const float NewsHeight = 64f;
    public const float TabGap = 12f;
    public const float TabTop = Top + NewsHeight + TabGap;
    public const float BlockHeight = 14f;

    /// <summary>The row's inset from both sides of the screen.</summary>
    public const float RowMargin = 36f;

    /// <summary>Where the events and the gun tabs stand in a row of just those two.</summary>
    public const float EventsTabLeft = RowMargin;
    public const float GunTabLeft = EventsTabLeft + ButtonBar.Width + (GapShare / 2f);

    // The gap between two tabs is this over the row's count: 32 in a row of two, narrower in a fuller row.
    private const float GapShare = 64f;

    public static Template Template() => new(nameof(ScreenBottomBar), node => node.Add<ScreenBottomBar>());

    /// <summary>The left edge and the width of the tab at <paramref name="index"/> in a row of <paramref name="count"/>.</summary>
    public static (float Left, float Width) TabPlace(int index, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(count);
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, count);
        float gap = GapShare / count;
        float width = (1080f - (2f * RowMargin) - ((count - 1) * gap)) / count;
        return (RowMargin + (index * (width + gap)), width);
    }

    private void Build()
    {
        guiLayer = ScreenLayer.Main;
        offsetZ = 10;
        Fill(Node);

        Image panel = Panel(Node, "Bar", 0f, Top, 1080f, 1920f - Top, Glass);
        mainCanvasGroup = panel.Node.Add<CanvasGroup>();
        panel.Node.Add<Bannerzone>();
        Image news = Panel(panel.Node, "News", 0f, 0f, 1080f, NewsHeight, Card);
        Label line = Text(news.Node, "News line", 32f, 0f, 1016f, NewsHeight, 32f, TextAlignment.MiddleLeft, colour: Dim);
        panelNewsMessage = line.Node.Add<PanelNewsMessage>();
        panelNewsMessage.messageText = line;
        rewardPanel = Box(news.Node, nameof(RewardPanelNews), 0f, 0f, 1080f, NewsHeight).Add<RewardPanelNews>();

        // Every tab the game has, in the row's order; the scene's root keeps those whose screens the scene makes.
        buttonBars =
        [
            Tab<ButtonUpgradeParameters>(panel.Node),
            Tab<ButtonEvents>(panel.Node),
            Tab<ButtonModeDestroyer>(panel.Node),
            Tab<ButtonShop>(panel.Node),
            Tab<ButtonStorage>(panel.Node),
            Tab<ButtonAchievement>(panel.Node),
        ];
        LayOut();

        // A red edge along the bar's top; its opacity is the share of the block still to run.
        Node overlay = Box(panel.Node, "Block overlay", 0f, -BlockHeight, 1080f, BlockHeight);
        damageCanvasGroup = overlay.Add<CanvasGroup>();
        damageCanvasGroup.BlocksRaycasts = false;
        Image shade = overlay.Add<Image>();
        shade.Color = Danger;
        shade.RaycastTarget = false;
    }

    private void LayOut()
    {
        for (int i = 0; i < buttonBars.Count; i++)
        {
            (float left, float width) = TabPlace(i, buttonBars.Count);
            buttonBars[i].Place(left, NewsHeight + TabGap, width);
        }
    }

    private static T Tab<T>(Node panel)
        where T : ButtonBar, new() =>
        Box(panel, typeof(T).Name, 0f, NewsHeight + TabGap, ButtonBar.Width, ButtonBar.Height).Add<T>();
}

using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The top bar's widgets: counters and date, the population with its three figures, the limit bar and the layer of flying rewards.</summary>
public sealed partial class ScreenTopBar
{
    public const float Height = 350f;

    private const float FigureWidth = 336f;

    public static Template Template() => new(nameof(ScreenTopBar), node => node.Add<ScreenTopBar>());

    private void Build()
    {
        guiLayer = ScreenLayer.Main;
        offsetZ = 1;
        Fill(Node);

        Image panel = Panel(Node, "Info", 0f, 0f, 1080f, Height, Glass);
        panel.RaycastTarget = false;
        Node info = panel.Node;
        panelDisplayInfo = info.Add<CanvasGroup>();

        moneyViewer.moneyText = Counter(info, Icons.Money, 24f, 28f, 300f, Gold);
        moneyHardViewer.moneyText = Counter(info, Icons.Crystal, 340f, 28f, 240f, Crystal);
        dateText = Text(info, "Date", 600f, 24f, 456f, 76f, 40f, TextAlignment.MiddleRight, bold: true, colour: Dim);

        Caption(info, "Hud_Population", 0f, 112f, 1080f, 40f, 30f, colour: Dim);
        populationViewer.valueText = Text(info, "Population", 0f, 146f, 1080f, 84f, 76f, bold: true);

        fertilityViewer.valueText = Figure(info, "Hud_Births", 24f, Live);
        averageViewer.valueText = Figure(info, "Hud_Growth", 24f + FigureWidth + 12f, Gold);
        mortalityViewer.valueText = Figure(info, "Hud_Deaths", 24f + (2f * (FigureWidth + 12f)), Danger);

        Caption(info, "Hud_Limit", 24f, 290f, 220f, 40f, 28f, TextAlignment.MiddleLeft, colour: Dim);
        failLevelSlider = Bar(info, "Limit", 250f, 300f, 806f, 20f, Slate, Warn);

        // After the panel, so the icons fly over it, and outside it, so its fades leave them alone.
        containerReward = Stretched(Node, "Rewards");
    }

    private static Label Figure(Node parent, string key, float left, Color colour)
    {
        Image card = Panel(parent, key, left, 236f, FigureWidth, 48f, Card);
        Caption(card.Node, key, 14f, 0f, 170f, 48f, 24f, TextAlignment.MiddleLeft, bold: false, colour: Dim);
        return Text(card.Node, "Value", 170f, 0f, FigureWidth - 184f, 48f, SmallSize, TextAlignment.MiddleRight, bold: true, colour: colour);
    }
}

/*
 * Builds the node tree of the game's top bar and connects its labels to the viewers of a
 * ScreenTopBar. Create wraps Build in a template, and Build runs on the root node it is given,
 * using Counter, Figure and LimitBar for the repeated parts. The labels for values stay without
 * text here; the viewers and the slider are the way to fill them later.
 */
using System.Numerics;
using Orvanta.Engine;
using static orvanta.HudParts;

namespace orvanta;

/// <summary>The top bar: counters and date, the population with its three figures, and the limit bar.</summary>
internal static class TopBarTemplate
{
    public const float Height = 350f;

    /// <summary>
    /// Three cards with two gaps of 12 fill the bar between side margins of 24: 3 × 336 + 2 × 12 =
    /// 1032 = 1080 - 48. The cards start at 24, 372 and 720.
    /// </summary>
    private const float FigureWidth = 336f;

    public static Template Create() => new(nameof(ScreenTopBar), Build);

    private static void Build(Node root)
    {
        RectNode.Of(root).Stretch();
        ScreenTopBar bar = root.Add<ScreenTopBar>();
        bar.guiLayer = ScreenLayer.Main;
        bar.offsetZ = 1;

        Image panel = Panel(root, "Info", 0f, 0f, 1080f, Height, Glass);
        // Keeps the large background from catching taps over the whole top of the screen.
        panel.RaycastTarget = false;
        Node info = panel.Node;
        bar.panelDisplayInfo = info.Add<CanvasGroup>();

        // The viewers are used straight after the component is added, so they must exist by then;
        // this step only gives them their labels.
        bar.moneyViewer.moneyText = Counter(info, 24f, 300f, Gold);
        bar.moneyHardViewer.moneyText = Counter(info, 340f, 240f, Crystal);
        bar.dateText = Text(info, "Date", 600f, 24f, 456f, 76f, 40f, TextAlignment.MiddleRight, bold: true);
        bar.dateText.Color = Dim;

        Caption(info, "Hud_Population", 0f, 112f, 1080f, 40f, 30f).Color = Dim;
        bar.populationViewer.valueText = Text(info, "Population", 0f, 146f, 1080f, 84f, 76f, TextAlignment.MiddleCenter, bold: true);

        bar.fertilityViewer.valueText = Figure(info, "Hud_Births", 24f, Live);
        bar.averageViewer.valueText = Figure(info, "Hud_Growth", 24f + FigureWidth + 12f, Gold);
        bar.mortalityViewer.valueText = Figure(info, "Hud_Deaths", 24f + (2f * (FigureWidth + 12f)), Danger);

        Caption(info, "Hud_Limit", 24f, 290f, 220f, 40f, 28f, TextAlignment.MiddleLeft).Color = Dim;
        bar.failLevelSlider = LimitBar(info, 250f, 300f, 806f, 20f);
    }

    private static Label Counter(Node parent, float left, float width, Color colour)
    {
        Image chip = Panel(parent, "Counter", left, 28f, width, 68f, Card);
        Panel(chip.Node, "Mark", 10f, 10f, 48f, 48f, colour);
        // Starts 70 in, past the colour mark that ends at 58, and leaves 14 free at the right: a
        // chip 300 wide has a value 216 wide.
        Label value = Text(chip.Node, "Value", 70f, 0f, width - 84f, 68f, 44f, TextAlignment.MiddleLeft, bold: true);
        value.Color = colour;
        return value;
    }

    private static Label Figure(Node parent, string key, float left, Color colour)
    {
        Image card = Panel(parent, key, left, 236f, FigureWidth, 48f, Card);
        Caption(card.Node, key, 14f, 0f, 170f, 48f, 24f, TextAlignment.MiddleLeft, bold: false).Color = Dim;
        // The caption's rect ends at 184 and this one starts at 170. Their opposite alignments
        // keep short texts apart, but a long caption can run into the number.
        Label value = Text(card.Node, "Value", 170f, 0f, FigureWidth - 184f, 48f, 34f, TextAlignment.MiddleRight, bold: true);
        value.Color = colour;
        return value;
    }

    private static Slider LimitBar(Node parent, float left, float top, float width, float height)
    {
        Image track = Panel(parent, "Limit", left, top, width, height, Slate);
        Slider slider = track.Node.Add<Slider>();
        // The bar only displays a level, so the player must not be able to drag it.
        slider.Interactable = false;
        Node fill = parent.Runtime.CreateNode("Fill", track.Node);
        RectNode fillRect = RectNode.Of(fill);
        fillRect.AnchorMin = Vector2.Zero;
        // Both anchors lie at the left edge and the size is zero, so the fill starts with no width
        // but the track's full height.
        fillRect.AnchorMax = new Vector2(0f, 1f);
        fillRect.SizeDelta = Vector2.Zero;
        fill.Add<Image>().Color = Warn;
        slider.FillRect = fillRect;
        return slider;
    }
}

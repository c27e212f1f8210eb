using System.Numerics;
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The events tab's widgets: the scrolling rows above the bottom bar and, over their head, the launch block's panel.</summary>
public sealed partial class ScreenEvents
{
    public const float PanelLeft = 24f;
    public const float PanelTop = 1090f;
    public const float PanelWidth = ListInset + EventButton.Width + ListInset;
    public const float PanelHeight = 546f;

    /// <summary>The rows' margin inside the panel.</summary>
    public const float ListInset = 16f;
    public const float RowSpacing = 16f;

    /// <summary>The block panel stands this tall, <see cref="BlockGap"/> above the panel.</summary>
    public const float BlockHeight = 96f;
    public const float BlockGap = 8f;

    public static readonly Color Blocked = Color.FromBytes(120, 30, 30);

    private Image panel = null!;

    public static Template Template() => new(nameof(ScreenEvents), node => node.Add<ScreenEvents>());

    /// <summary>Spans the rows' panel from <paramref name="top"/> to <paramref name="bottom"/>; the events sample shows every row this way.</summary>
    internal void SpanPanel(float top, float bottom)
    {
        RectNode rect = panel.RectNode;
        rect.AnchoredPosition = new Vector2(PanelLeft, top);
        rect.SizeDelta = new Vector2(PanelWidth, bottom - top);
    }

    private void Build()
    {
        guiLayer = ScreenLayer.Main;
        offsetZ = 5;
        Fill(Node);

        panel = Panel(Node, "Panel", PanelLeft, PanelTop, PanelWidth, PanelHeight, Glass);
        BuildList();
        BuildBlock();
    }

    private void BuildList()
    {
        // The list follows the panel's size, inset on every side; its clear face takes the drags.
        Image list = Panel(panel.Node, "List", ListInset, ListInset, -2f * ListInset, -2f * ListInset, Color.Clear);
        list.RectNode.AnchorMax = Vector2.One;
        Node viewport = list.Node;

        contentEvent = viewport.Runtime.CreateNode("Rows", viewport);
        RectNode contentRect = RectNode.Of(contentEvent);
        contentRect.AnchorMin = Vector2.Zero;
        contentRect.AnchorMax = new Vector2(1f, 0f);
        contentRect.Pivot = Vector2.Zero;
        contentRect.SizeDelta = Vector2.Zero;
        contentEvent.Add<VerticalLayoutGroup>().Spacing = RowSpacing;
        contentEvent.Add<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        viewport.Add<ScrollView>().Content = contentRect;
    }

    private void BuildBlock()
    {
        Image block = Panel(panel.Node, "Block", 0f, -BlockHeight - BlockGap, PanelWidth, BlockHeight, Blocked);
        blockPanelTransform = block.Node;
        Caption(blockPanelTransform, "event.blocked", 24f, 0f, 420f, BlockHeight, 38f, TextAlignment.MiddleLeft);
        messageBlockText = Text(blockPanelTransform, "Days", 440f, 0f, 160f, BlockHeight, 44f, bold: true);

        const float ButtonHeight = BlockHeight - 24f;
        unlockDamageHardButton = Button(blockPanelTransform, "Shorten", 640f, 12f, 368f, ButtonHeight, Crystal);
        Node face = unlockDamageHardButton.Node;
        countUnlockText = Text(face, "Days off", 16f, 0f, 180f, ButtonHeight, 38f, TextAlignment.MiddleLeft, bold: true);
        Icon(face, Icons.Crystal, 216f, 14f, 44f);
        costUnlockText = Text(face, "Price", 266f, 0f, 90f, ButtonHeight, 38f, TextAlignment.MiddleLeft, bold: true);
        blockPanelTransform.SetActive(false);
    }
}

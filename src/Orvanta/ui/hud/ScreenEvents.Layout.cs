using System.Numerics;
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>
/// The events tab's widgets: the scrolling rows above the bottom bar and, over their head, the launch block's panel
/// with the info button at its right.
/// </summary>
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

    /// <summary>The info button's square stands at the right end of the block panel's line.</summary>
    public const float InfoSize = BlockHeight;
    public const float BlockWidth = PanelWidth - InfoSize - BlockGap;

    /// <summary>The block panel's buttons, from its left edge.</summary>
    public const float VideoLeft = 392f;
    public const float VideoWidth = 240f;
    public const float ShortenLeft = 644f;
    public const float ShortenWidth = BlockWidth - ShortenLeft - 12f;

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
        SetUpTab();
        buttonClickAudioClip = SoundClips.Get(SynthSound.Click);
        openScreenAudioClip = SoundClips.Get(SynthSound.Click);

        panel = TabPanel(Node, PanelLeft, PanelTop, PanelWidth, PanelHeight);
        BuildList();
        BuildBlock();
        BuildInfo();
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
        Image block = Panel(panel.Node, "Block", 0f, -BlockHeight - BlockGap, BlockWidth, BlockHeight, Blocked);
        blockPanelTransform = block.Node;
        Caption(blockPanelTransform, "event.blocked", 20f, 0f, 250f, BlockHeight, 30f, TextAlignment.MiddleLeft).WordWrap = true;
        messageBlockText = Text(blockPanelTransform, "Days", 270f, 0f, 116f, BlockHeight, 44f, bold: true);

        const float ButtonHeight = BlockHeight - 24f;
        unlockDamageAdsButton = Button(blockPanelTransform, "Lift", VideoLeft, 12f, VideoWidth, ButtonHeight, Violet);
        Caption(unlockDamageAdsButton.Node, "event.unblock_video", 8f, 0f, VideoWidth - 16f, ButtonHeight, 30f).WordWrap = true;

        unlockDamageHardButton = Button(blockPanelTransform, "Shorten", ShortenLeft, 12f, ShortenWidth, ButtonHeight, Crystal);
        Node face = unlockDamageHardButton.Node;
        countUnlockText = Text(face, "Days off", 12f, 0f, 138f, ButtonHeight, 36f, TextAlignment.MiddleLeft, bold: true);
        Icon(face, Icons.Crystal, 152f, 14f, 44f);
        costUnlockText = Text(face, "Price", 202f, 0f, ShortenWidth - 210f, ButtonHeight, 36f, TextAlignment.MiddleLeft, bold: true);
        blockPanelTransform.SetActive(false);
    }

    private void BuildInfo()
    {
        infoButton = Button(panel.Node, "Info", BlockWidth + BlockGap, -BlockHeight - BlockGap, InfoSize, InfoSize, Slate);
        Icon(infoButton.Node, Icons.Info, 14f, 14f, InfoSize - 28f);
    }
}

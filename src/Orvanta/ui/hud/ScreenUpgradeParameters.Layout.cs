using System.Numerics;
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The upgrades tab's widgets: the scrolling rows above the bottom bar, the info button over their right corner.</summary>
public sealed partial class ScreenUpgradeParameters
{
    public const float PanelLeft = 24f;
    public const float PanelTop = 1090f;
    public const float PanelWidth = ListInset + UpgradeButton.Width + ListInset;
    public const float PanelHeight = 546f;

    /// <summary>The rows' margin inside the panel.</summary>
    public const float ListInset = 16f;
    public const float RowSpacing = 16f;

    /// <summary>The info button's square stands this far above the panel, at its right end.</summary>
    public const float InfoSize = 96f;
    public const float InfoGap = 8f;

    public static Template Template() => new(nameof(ScreenUpgradeParameters), node => node.Add<ScreenUpgradeParameters>());

    private void Build()
    {
        SetUpTab();
        buttonClickAudioClip = SoundClips.Get(SynthSound.Click);
        openScreenAudioClip = SoundClips.Get(SynthSound.Click);

        Image panel = TabPanel(Node, PanelLeft, PanelTop, PanelWidth, PanelHeight);
        BuildList(panel.Node);
        infoButton = Button(panel.Node, "Info", PanelWidth - InfoSize, -InfoSize - InfoGap, InfoSize, InfoSize, Slate);
        Icon(infoButton.Node, Icons.Info, 14f, 14f, InfoSize - 28f);
    }

    private void BuildList(Node panel)
    {
        // The list follows the panel's size, inset on every side; its clear face takes the drags.
        Image list = Panel(panel, "List", ListInset, ListInset, -2f * ListInset, -2f * ListInset, Color.Clear);
        list.RectNode.AnchorMax = Vector2.One;
        Node viewport = list.Node;

        contentUpgrade = viewport.Runtime.CreateNode("Rows", viewport);
        RectNode contentRect = RectNode.Of(contentUpgrade);
        contentRect.AnchorMin = Vector2.Zero;
        contentRect.AnchorMax = new Vector2(1f, 0f);
        contentRect.Pivot = Vector2.Zero;
        contentRect.SizeDelta = Vector2.Zero;
        contentUpgrade.Add<VerticalLayoutGroup>().Spacing = RowSpacing;
        contentUpgrade.Add<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        viewport.Add<ScrollView>().Content = contentRect;
    }
}

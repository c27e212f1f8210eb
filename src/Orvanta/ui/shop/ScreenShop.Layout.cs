/*
 * Builds the widgets that the other half of the screen fills. Awake calls Build, which makes the
 * panel and then the header, the featured row and the list, each a child of that panel. Vertical
 * places come from constants that add up from the top, so a change to one moves what stands below
 * it. Afterwards CreateInApp binds the featured tile and puts the regular ones under content,
 * while Update writes the countdown. Connect hands its services to mainItemGlobalShop, so Build
 * must have run by then.
 */
using System.Numerics;
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>
/// The shop tab's widgets above the bottom bar: its title with the info and close buttons, the featured tile with
/// its countdown beside it, then the regular tiles scrolling two to a row.
/// </summary>
public sealed partial class ScreenShop
{
    public const float PanelLeft = 24f;
    public const float PanelTop = 560f;
    public const float PanelWidth = 1032f;
    public const float PanelHeight = 1120f;

    public const float Inset = 16f;
    public const float HeaderHeight = 88f;
    /// <summary>
    /// 16 + 88 + 12 = 116 from the panel's top.
    /// </summary>
    public const float FeaturedTop = Inset + HeaderHeight + 12f;

    /// <summary>The featured tile is the regular one drawn smaller, so the rows below keep a whole tile in view.</summary>
    public const float FeaturedScale = 0.75f;

    /// <summary>
    /// The space the scaled tile takes up, not the size it is built at. SideLeft and ListTop rest
    /// on these two, so they must use the same factor as the LocalScale set in BuildFeatured.
    /// </summary>
    public const float FeaturedWidth = ItemGlobalShop.Width * FeaturedScale;
    public const float FeaturedHeight = ItemGlobalShop.Height * FeaturedScale;
    /// <summary>
    /// A constant, so the list keeps its place when the featured panel is hidden.
    /// </summary>
    public const float ListTop = FeaturedTop + FeaturedHeight + 16f;
    public const float TileGap = 24f;

    /// <summary>The countdown's column right of the featured tile, and its bar's place in the featured row.</summary>
    public const float SideLeft = Inset + FeaturedWidth + 32f;

    /// <summary>
    /// The column stops 32 short of the panel's right edge, matching the 32 left of the featured
    /// tile.
    /// </summary>
    public const float SideWidth = PanelWidth - SideLeft - Inset - 16f;
    /// <summary>
    /// Measured from the top of the featured panel, which puts the bar at 116 + 300 = 416 in the
    /// shop panel.
    /// </summary>
    public const float CountdownBarTop = 300f;
    public const float CountdownBarHeight = 28f;

    /// <summary>The featured tile.</summary>
    public ItemGlobalShop mainItemGlobalShop { get; private set; } = null!;

    /// <summary>The featured tile with its countdown; hidden while there is nothing to feature.</summary>
    public Node featuredPanel { get; private set; } = null!;

    /// <summary>The parent of the regular tiles.</summary>
    public Node content { get; private set; } = null!;

    public Label timerText { get; private set; } = null!;

    /// <summary>
    /// Fills up as time runs out, since Update sets it to one minus the share left: with 900 of
    /// 3600 seconds to go it stands at 0.75.
    /// </summary>
    public Slider timerSlider { get; private set; } = null!;

    public Button infoButton { get; private set; } = null!;

    public Button closeButton { get; private set; } = null!;

    public static Template Template() => new(nameof(ScreenShop), node => node.Add<ScreenShop>());

    /// <summary>
    /// Runs first in Awake, because the click listeners added there need infoButton and closeButton
    /// to exist.
    /// </summary>
    private void Build()
    {
        SetUpTab();
        buttonClickAudioClip = SoundClips.Get(SynthSound.Click);
        openScreenAudioClip = SoundClips.Get(SynthSound.Click);

        Image panel = TabPanel(Node, PanelLeft, PanelTop, PanelWidth, PanelHeight);
        Panel(panel.Node, "Accent", 0f, 0f, 12f, PanelHeight, Crystal).RaycastTarget = false;
        BuildHeader(panel.Node);
        BuildFeatured(panel.Node);
        BuildList(panel.Node);
    }

    private void BuildHeader(Node panel)
    {
        Caption(panel, "Hud_TabShop", Inset + 20f, Inset, 500f, HeaderHeight, TitleSize, TextAlignment.MiddleLeft);
        // The header's buttons are squares placed from the right: close at 1032 − 16 − 88 = 928,
        // and info at 928 − 16 − 88 = 824.
        float closeLeft = PanelWidth - Inset - HeaderHeight;
        closeButton = Button(panel, "Close", closeLeft, Inset, HeaderHeight, HeaderHeight, Night);
        Text(closeButton.Node, "Cross", 0f, 0f, HeaderHeight, HeaderHeight, 56f, bold: true).Text = "×";
        infoButton = Button(panel, "Info", closeLeft - 16f - HeaderHeight, Inset, HeaderHeight, HeaderHeight, Slate);
        Icon(infoButton.Node, Icons.Info, 12f, 12f, HeaderHeight - 24f);
    }

    private void BuildFeatured(Node panel)
    {
        featuredPanel = Box(panel, "Featured", 0f, FeaturedTop, PanelWidth, FeaturedHeight);
        mainItemGlobalShop = ItemGlobalShop.Create(featuredPanel, "Featured tile", Inset + 16f, 0f);
        mainItemGlobalShop.Node.LocalScale = new Vector3(FeaturedScale, FeaturedScale, 1f);

        Caption(featuredPanel, "shop_featured", SideLeft, 40f, SideWidth, 80f, TitleSize, TextAlignment.MiddleLeft, colour: Gold);
        Caption(featuredPanel, "shop_featured_ends", SideLeft, 150f, SideWidth, 56f, BodySize, TextAlignment.MiddleLeft, bold: false, colour: Dim);
        timerText = Text(featuredPanel, "Countdown", SideLeft, 210f, SideWidth, 80f, 60f, TextAlignment.MiddleLeft, bold: true);
        timerSlider = Bar(featuredPanel, "Countdown bar", SideLeft, CountdownBarTop, SideWidth, CountdownBarHeight, Night, Crystal);
    }

    private void BuildList(Node panel)
    {
        // What the header and featured row leave over: 1120 − 132 − 16 = 972, less the height of
        // the featured tile. A larger FeaturedScale therefore shortens the list.
        float height = PanelHeight - ListTop - Inset;
        Image list = Panel(panel, "List", Inset, ListTop, PanelWidth - (2f * Inset), height, Color.Clear);
        Node viewport = list.Node;
        content = viewport.Runtime.CreateNode("Tiles", viewport);
        RectNode contentRect = RectNode.Of(content);
        // The anchors span the viewport's width but meet at one height, so a zero SizeDelta means
        // full width and no height until the fitter below supplies it.
        contentRect.AnchorMin = Vector2.Zero;
        contentRect.AnchorMax = new Vector2(1f, 0f);
        contentRect.Pivot = Vector2.Zero;
        contentRect.SizeDelta = Vector2.Zero;
        GridLayoutGroup grid = content.Add<GridLayoutGroup>();
        grid.CellSize = new Vector2(ItemGlobalShop.Width, ItemGlobalShop.Height);
        grid.Spacing = new Vector2(TileGap, TileGap);
        // Two columns and one gap share a width of 1032 − 32 = 1000, which leaves at most 488 for
        // a tile.
        grid.ConstraintCount = 2;
        grid.ChildAlignment = TextAlignment.UpperCenter;
        // The height follows the grid's rows, so the scrolling range adapts when CreateInApp adds
        // tiles or DestroyInApp removes them.
        content.Add<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        viewport.Add<ScrollView>().Content = contentRect;
    }
}

/*
 * Builds the storage panel's nodes in code and keeps the ones the rest of the class drives. Awake
 * calls Build first, because it then wires clicks on buttons that are null until Build has made
 * them. Positions inside the panel are measured from its top left corner and chained through the
 * constants, so a changed height moves what lies below it. CheckContent later shows either the
 * item column or the empty note.
 */
using System.Numerics;
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>
/// The storage tab's widgets above the bottom bar: its title with the crafting and info buttons, the row of four
/// loot-box slots, then the scrolling item buttons or, with none, the empty note.
/// </summary>
public sealed partial class ScreenStorage
{
    public const float PanelLeft = 24f;
    public const float PanelTop = 880f;
    public const float PanelWidth = 1032f;
    public const float PanelHeight = 800f;

    public const float Inset = 16f;
    public const float HeaderHeight = 88f;
    public const float SlotsTop = Inset + HeaderHeight + 12f;
    public const float SlotHeight = 180f;
    public const float SlotGap = 12f;
    /// <summary>
    /// What the two insets and three gaps leave, split in four: (1032 - 32 - 36) / 4 = 241. The
    /// last slot then ends at 1016, one inset short of the panel's edge.
    /// </summary>
    public const float SlotWidth = (PanelWidth - (2f * Inset) - (3f * SlotGap)) / 4f;
    public const float ListTop = SlotsTop + SlotHeight + 16f;
    public const float RowSpacing = 12f;

    public const float CraftWidth = 280f;

    /// <summary>
    /// ShowBoxes takes the index in this list as the box slot's number, so the order must stay left
    /// to right. Build only appends: a second run would leave eight places.
    /// </summary>
    private readonly List<Node> lootBoxSlots = [];

    /// <summary>The four slots' places, "Slot0" to "Slot3", where the loot-box views stand.</summary>
    public IReadOnlyList<Node> LootBoxSlots => lootBoxSlots;

    public Button craeateItemButton { get; private set; } = null!;

    /// <summary>The crafting button's icon, which pulses when the tab holds many stacks.</summary>
    public Node iconCreate { get; private set; } = null!;

    public Node contentItems { get; private set; } = null!;

    public Node noContentItems { get; private set; } = null!;

    public Button infoButton { get; private set; } = null!;

    public static Template Template() => new(nameof(ScreenStorage), node => node.Add<ScreenStorage>());

    private void Build()
    {
        SetUpTab();
        buttonClickAudioClip = SoundClips.Get(SynthSound.Click);
        openScreenAudioClip = SoundClips.Get(SynthSound.Click);

        Image panel = TabPanel(Node, PanelLeft, PanelTop, PanelWidth, PanelHeight);
        Panel(panel.Node, "Accent", 0f, 0f, 12f, PanelHeight, Amber).RaycastTarget = false;
        BuildHeader(panel.Node);
        for (int i = 0; i < 4; i++)
        {
            Image slot = Panel(panel.Node, "Slot" + i, Inset + (i * (SlotWidth + SlotGap)), SlotsTop, SlotWidth, SlotHeight, Card);
            slot.RaycastTarget = false;
            lootBoxSlots.Add(slot.Node);
        }

        BuildList(panel.Node);
    }

    private void BuildHeader(Node panel)
    {
        Caption(panel, "Hud_TabStorage", Inset + 20f, Inset, 500f, HeaderHeight, TitleSize, TextAlignment.MiddleLeft);
        // Laid out from the right: info starts at 1032 - 16 - 88 = 928 and crafting at 928 - 16 -
        // 280 = 632, clear of the title, which ends at 536.
        float infoLeft = PanelWidth - Inset - HeaderHeight;
        infoButton = Button(panel, "Info", infoLeft, Inset, HeaderHeight, HeaderHeight, Slate);
        Icon(infoButton.Node, Icons.Info, 12f, 12f, HeaderHeight - 24f);

        craeateItemButton = Button(panel, "Craft", infoLeft - 16f - CraftWidth, Inset, CraftWidth, HeaderHeight, Violet);
        const float IconSide = 64f;
        iconCreate = CentredBox(craeateItemButton.Node, "Craft icon", 12f, (HeaderHeight - IconSide) / 2f, IconSide, IconSide);
        Image icon = iconCreate.Add<Image>();
        icon.Sprite = new Sprite(Icons.RewardItem.Name);
        icon.RaycastTarget = false;
        Caption(craeateItemButton.Node, "storage_craft", IconSide + 20f, 0f, CraftWidth - IconSide - 28f, HeaderHeight, BodySize);
    }

    private void BuildList(Node panel)
    {
        // The rest of the panel above the bottom inset: 800 - 312 - 16 = 472.
        float height = PanelHeight - ListTop - Inset;
        Image list = Panel(panel, "List", Inset, ListTop, PanelWidth - (2f * Inset), height, Color.Clear);
        Node viewport = list.Node;
        contentItems = viewport.Runtime.CreateNode("Items", viewport);
        RectNode contentRect = RectNode.Of(contentItems);
        // Anchored along the viewport's top edge, the column takes its full width; its height
        // comes from the fitter, so it grows downwards with the buttons and the scroll view can
        // move it.
        contentRect.AnchorMin = Vector2.Zero;
        contentRect.AnchorMax = new Vector2(1f, 0f);
        contentRect.Pivot = Vector2.Zero;
        contentRect.SizeDelta = Vector2.Zero;
        contentItems.Add<VerticalLayoutGroup>().Spacing = RowSpacing;
        contentItems.Add<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        viewport.Add<ScrollView>().Content = contentRect;

        // Shares the list's rectangle, since only one of the two shows at a time.
        noContentItems = Box(panel, "Empty", Inset, ListTop, PanelWidth - (2f * Inset), height);
        Label empty = Caption(noContentItems, "storage_empty", 40f, 0f, PanelWidth - (2f * Inset) - 80f, height, BodySize, bold: false, colour: Dim);
        empty.WordWrap = true;
    }
}

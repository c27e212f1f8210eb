/*
 * Builds the events tab's node tree and assigns its parts to the ScreenEvents on the root. A glass
 * panel holds a viewport whose content node is a column for the rows; the screen receives that
 * node and the row template, and no row is made here. The block panel hangs above the glass panel
 * and starts hidden.
 */
using System.Numerics;
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The events tab above the bottom bar: the scrolling rows and, over their head, the launch block's panel.</summary>
internal static class EventsScreenTemplate
{
    public const float Top = 1090f;
    public const float Height = 546f;

    private const float ListInset = 16f;
    private const float BlockHeight = 96f;

    public static Template Create() => new(nameof(ScreenEvents), Build);

    private static void Build(Node root)
    {
        RectNode.Of(root).Stretch();
        ScreenEvents screen = root.Add<ScreenEvents>();
        screen.guiLayer = ScreenLayer.Main;
        // GUIController sorts by layer plus offset / 100, so this adds 0.05 and draws the tab over
        // main-layer screens with a smaller offset.
        screen.offsetZ = 5;

        Image panel = Panel(root, "Panel", 24f, Top, 1032f, Height, Glass);
        // The insets leave 1032 - 32 = 1000 across, exactly a row's width, so Width and ListInset
        // must change together with the panel.
        Image viewport = Panel(panel.Node, "List", ListInset, ListInset, EventRowTemplate.Width, Height - (2f * ListInset), Color.Clear);
        Node content = root.Runtime.CreateNode("Rows", viewport.Node);
        RectNode contentRect = RectNode.Of(content);
        // Anchored along the viewport's top edge at its full width; the height comes from the
        // fitter below, so the content grows downwards with its rows and can outgrow the viewport.
        contentRect.AnchorMin = Vector2.Zero;
        contentRect.AnchorMax = new Vector2(1f, 0f);
        contentRect.Pivot = Vector2.Zero;
        contentRect.SizeDelta = Vector2.Zero;
        VerticalLayoutGroup column = content.Add<VerticalLayoutGroup>();
        column.Spacing = 16f;
        content.Add<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        viewport.Node.Add<ScrollView>().Content = contentRect;
        screen.contentEvent = content;
        screen.eventButtonPrefab = EventRowTemplate.Create();

        // The negative top puts it above its parent: 1090 - 96 - 8 = 986, ending 8 short of the
        // glass panel.
        Image block = Panel(panel.Node, "Block", 0f, -BlockHeight - 8f, 1032f, BlockHeight, Color.FromBytes(120, 30, 30));
        screen.blockPanelTransform = block.Node;
        Caption(block.Node, "event.blocked", 24f, 0f, 420f, BlockHeight, 38f, TextAlignment.MiddleLeft);
        screen.messageBlockText = Text(block.Node, "Days", 440f, 0f, 160f, BlockHeight, 44f, TextAlignment.MiddleCenter, bold: true);
        screen.unlockDamageHardButton = Button(block.Node, "Shorten", 640f, 12f, 368f, BlockHeight - 24f, Crystal);
        screen.countUnlockText = Text(screen.unlockDamageHardButton.Node, "Days off", 16f, 0f, 180f, BlockHeight - 24f, 38f, TextAlignment.MiddleLeft, bold: true);
        Icon(screen.unlockDamageHardButton.Node, Icons.Crystal, 216f, 14f, 44f);
        screen.costUnlockText = Text(screen.unlockDamageHardButton.Node, "Price", 266f, 0f, 90f, BlockHeight - 24f, 38f, TextAlignment.MiddleLeft, bold: true);
        block.Node.SetActive(false);
    }
}

/*
 * Builds the widgets of one storage row and fixes their sizes. The template runs Build as soon as
 * the component is added, so the widgets exist before Connect or Init is called on the button. The
 * blocked, active and ready panels share one rectangle beside the icon and start hidden; the
 * checks in the other half of the class then show one of them at a time. Places inside these
 * panels count from the panel's corner, not from the row's.
 */
using System.Numerics;
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>
/// The stack's widgets: the icon card with the count and the info button on the left, the name and level along the
/// top, and under them one of three panels: the reason it is blocked, its progress, or its effect and the use button.
/// </summary>
public sealed partial class ItemButton
{
    public const float Width = 1000f;
    /// <summary>
    /// The icon card with a margin of 12 above and below: 12 + 126 + 12 = 150.
    /// </summary>
    public const float Height = 150f;

    public const float IconBackSize = 126f;
    public const float TextLeft = 152f;
    public const float PanelTop = 66f;
    public const float PanelHeight = 76f;
    /// <summary>
    /// 1000 − 152 − 16 = 832, which leaves 16 free at the row's right edge.
    /// </summary>
    public const float PanelWidth = Width - TextLeft - 16f;
    /// <summary>
    /// Splits the shared panels into a wide left part and a right column of 832 − 576 = 256. The
    /// progress text and the use button both take that column, so the row keeps its shape when its
    /// state changes.
    /// </summary>
    public const float StartLeft = 576f;
    public const float StartWidth = PanelWidth - StartLeft;

    /// <summary>Builds the button as it is made, since it is made under a list that may be hidden.</summary>
    public static Template Template { get; } = new(nameof(ItemButton), node => node.Add<ItemButton>().Build());

    public Node mainBackPanel { get; private set; } = null!;
    public Button infoButton { get; private set; } = null!;
    public Label nameItemText { get; private set; } = null!;
    public Label topText { get; private set; } = null!;
    public Label countText { get; private set; } = null!;
    public Image iconImage { get; private set; } = null!;
    public Node blockPanel { get; private set; } = null!;
    public Label messageBlockText { get; private set; } = null!;
    public Node startPanel { get; private set; } = null!;
    public Label messageStartText { get; private set; } = null!;
    public Button startButton { get; private set; } = null!;
    public Node activePanel { get; private set; } = null!;
    public Slider activeSlider { get; private set; } = null!;
    public Label activeSliderText { get; private set; } = null!;

    private void Build()
    {
        RectNode.Of(Node).SizeDelta = new Vector2(Width, Height);
        buttonClickAudioClip = SoundClips.Get(SynthSound.Click);
        mainBackPanel = Panel(Node, "Back", 0f, 0f, Width, Height, Card).Node;

        Image iconBack = Panel(mainBackPanel, "Icon back", 12f, 12f, IconBackSize, IconBackSize, Slate);
        iconImage = Panel(iconBack.Node, "Icon", 13f, 8f, 100f, 100f, Color.White);
        iconImage.RaycastTarget = false;
        countText = Text(iconBack.Node, "Count", 4f, IconBackSize - 44f, 80f, 44f, SmallSize, TextAlignment.MiddleLeft, bold: true, colour: Gold);
        infoButton = Button(iconBack.Node, "Info", IconBackSize - 44f, IconBackSize - 44f, 44f, 44f, Ink);
        Text(infoButton.Node, "Info mark", 0f, 0f, 44f, 44f, SmallSize, bold: true, colour: Card).Text = "i";

        nameItemText = Text(mainBackPanel, "Name", TextLeft, 8f, 560f, 52f, 38f, TextAlignment.MiddleLeft, bold: true);
        // Starts 8 after the name's end at 712 and is 264 wide, so the right-aligned level ends at
        // 984, in line with the panels below.
        topText = Text(mainBackPanel, "Level", 720f, 8f, Width - 736f, 52f, 32f, TextAlignment.MiddleRight, colour: Dim);

        blockPanel = Box(mainBackPanel, "Blocked", TextLeft, PanelTop, PanelWidth, PanelHeight);
        messageBlockText = Text(blockPanel, "Reason", 0f, 0f, PanelWidth, PanelHeight, 30f, TextAlignment.MiddleLeft, colour: Coral, wrap: true);

        activePanel = Box(mainBackPanel, "Active", TextLeft, PanelTop, PanelWidth, PanelHeight);
        // Centred in the panel's height, (76 − 24) / 2 = 26, and ending 16 before the right
        // column.
        activeSlider = Bar(activePanel, "Progress", 0f, 26f, StartLeft - 16f, 24f, Slate, Live);
        activeSliderText = Text(activePanel, "Progress text", StartLeft, 0f, StartWidth, PanelHeight, 38f, bold: true, colour: Live);

        startPanel = Box(mainBackPanel, "Ready", TextLeft, PanelTop, PanelWidth, PanelHeight);
        messageStartText = Text(startPanel, "Effect", 0f, 0f, StartLeft - 16f, PanelHeight, 28f, TextAlignment.MiddleLeft, colour: Dim, wrap: true);
        startButton = Button(startPanel, "Use", StartLeft, 4f, StartWidth, PanelHeight - 8f, Teal);
        Caption(startButton.Node, "storage_use", 0f, 0f, StartWidth, PanelHeight - 8f, BodySize);

        // Nothing is known of the item yet. Init switches on the panel that fits once it has a
        // configuration to ask.
        blockPanel.SetActive(false);
        activePanel.SetActive(false);
        startPanel.SetActive(false);
    }
}

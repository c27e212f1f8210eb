/*
 * Builds the widgets of the achievements tab and holds the measures they share. Awake calls Build
 * before anything else, since it then sets up listGroup and infoButton, and Init parents its rows
 * to content. The rows lie in a node that grows with them, inside a list that scrolls it.
 */
using System.Numerics;
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The list's widgets: a panel between the top and bottom bars with the title, the info button and the scrolling rows.</summary>
public sealed partial class ScreenAchievement
{
    public const float PanelLeft = 24f;
    public const float PanelTop = 370f;
    /// <summary>
    /// Derived from the row: the list loses ListInset on both sides, which leaves exactly
    /// AchievementButton.Width for the rows.
    /// </summary>
    public const float PanelWidth = ListInset + AchievementButton.Width + ListInset;
    public const float PanelHeight = ScreenBottomBar.Top - 14f - PanelTop;
    public const float HeadHeight = 96f;
    public const float ListInset = 16f;
    public const float RowSpacing = 14f;

    /// <summary>
    /// Sits on the panel, so one alpha fades the head and the rows together in Display and
    /// NoDisplay.
    /// </summary>
    private CanvasGroup listGroup = null!;

    /// <summary>The rows' parent.</summary>
    public Node content { get; private set; } = null!;

    public Button infoButton { get; private set; } = null!;

    public static Template Template() => new(nameof(ScreenAchievement), node => node.Add<ScreenAchievement>());

    private void Build()
    {
        SetUpTab();
        buttonClickAudioClip = SoundClips.Get(SynthSound.Click);
        openScreenAudioClip = SoundClips.Get(SynthSound.Click);

        Image panel = TabPanel(Node, PanelLeft, PanelTop, PanelWidth, PanelHeight);
        listGroup = panel.Node.Add<CanvasGroup>();
        Caption(panel.Node, "Achievements_Title", 32f, 0f, PanelWidth - HeadHeight - 48f, HeadHeight, TitleSize, TextAlignment.MiddleLeft, colour: Gold);
        // A square of 96 - 16 = 80, placed 8 from the top and ending 16 short of the panel's right
        // edge.
        infoButton = Button(panel.Node, "Info", PanelWidth - HeadHeight, 8f, HeadHeight - 16f, HeadHeight - 16f, Slate);
        Icon(infoButton.Node, Icons.Info, 12f, 12f, HeadHeight - 40f);

        // The list fills the panel below its head, inset on every side; its clear face takes the drags.
        Image list = Panel(panel.Node, "List", ListInset, HeadHeight, -2f * ListInset, -HeadHeight - ListInset, Color.Clear);
        // With the far anchor in the opposite corner, the negative sizes above act as margins: the
        // height becomes PanelHeight - 96 - 16.
        list.RectNode.AnchorMax = Vector2.One;
        content = list.Node.Runtime.CreateNode("Rows", list.Node);
        RectNode contentRect = RectNode.Of(content);
        contentRect.AnchorMin = Vector2.Zero;
        // Anchored along the list's top edge with the pivot there too, so the rows keep the list's
        // width and added height extends downwards.
        contentRect.AnchorMax = new Vector2(1f, 0f);
        contentRect.Pivot = Vector2.Zero;
        contentRect.SizeDelta = Vector2.Zero;
        content.Add<VerticalLayoutGroup>().Spacing = RowSpacing;
        // Takes the height from the stacked rows, so the scrolled length follows their number
        // without being set by hand.
        content.Add<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        list.Node.Add<ScrollView>().Content = contentRect;
    }
}

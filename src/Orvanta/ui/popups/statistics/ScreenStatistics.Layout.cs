/*
 * Builds the statistics popup's widgets in code: the card with its title and close cross, the
 * graph with its axes, and the column for the parameter rows. Build must run before MakeRow, which
 * places its rows under contentParameters. BuildGraph gives the graph component the nodes and the
 * line it draws into, and MakeRow gives a row its icon and labels. Neither fills in data: the
 * graph waits for UpdateGraph, and a row for its Connect and Init.
 */
using System.Numerics;
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The statistics' widgets: a card over a shade with its title, the graph on a dark panel and the parameter rows below it.</summary>
public sealed partial class ScreenStatistics
{
    public static readonly Rect Card = new(60f, 290f, 960f, 1340f);

    public const float CloseSize = 96f;

    /// <summary>The graph's panel and, inside it, the area the graph's shares are taken of.</summary>
    public static readonly Rect GraphPanel = new(40f, 190f, 880f, 620f);
    /// <summary>
    /// In card coordinates like GraphPanel, not relative to it. It leaves 150 - 40 = 110 free on
    /// the left for the value ticks' labels and 810 - 704 = 106 below for the time labels and the
    /// caption.
    /// </summary>
    public static readonly Rect GraphArea = new(150f, 224f, 740f, 480f);

    /// <summary>The parameter rows' column.</summary>
    public const float RowsTop = 840f;
    /// <summary>
    /// With the gap, rows repeat every 60. The column is 1340 - 840 - 20 = 480 high, so eight rows
    /// fit: 8 * 54 + 7 * 6 = 474.
    /// </summary>
    public const float RowHeight = 54f;
    public const float RowGap = 6f;

    /// <summary>
    /// Share of the area each axis line covers, a little past the last ticks, which the graph puts
    /// at 0.908 across and 0.89 up.
    /// </summary>
    private const float AxisEnd = 0.95f;

    public static Template Template() => new(nameof(ScreenStatistics), node => node.Add<ScreenStatistics>());

    private void Build()
    {
        SetUpPopup(10);
        buttonClickAudioClip = SoundClips.Get(SynthSound.Click);
        openScreenAudioClip = SoundClips.Get(SynthSound.Upgrade);

        Node card = PopupCard(Node, "Panel", Card, Slate);
        panelScreenTransform = card;
        Caption(card, "Statistics_Title", 40f, 24f, Card.Width - 80f - CloseSize - 20f, 110f, 60f, TextAlignment.MiddleLeft, colour: Amber);
        closeButton = CloseCross(card, Card.Width, CloseSize);
        Caption(card, "Statistics_Graph", 40f, 136f, Card.Width - 80f, 48f, SmallSize, TextAlignment.MiddleLeft, colour: Dim);

        Panel(card, "Graph panel", GraphPanel, Night).RaycastTarget = false;
        Caption(card, "Statistics_Periods", GraphArea.X, GraphPanel.Y + GraphPanel.Height - 58f, GraphArea.Width, 48f, 28f, bold: false, colour: Dim);
        BuildGraph(Box(card, "Graph", GraphArea.X, GraphArea.Y, GraphArea.Width, GraphArea.Height));
        contentParameters = Box(card, "Parameters", 40f, RowsTop, Card.Width - 80f, Card.Height - RowsTop - 20f);
    }

    private void BuildGraph(Node area)
    {
        LineGraphic axes = Stretched(area, "Axes").Add<LineGraphic>();
        axes.Thickness = 3f;
        axes.Color = Dim;
        axes.RaycastTarget = false;
        // Line points have y downward, so the path runs from the value axis's top at (0, 0.05)
        // through the origin at (0, 1) to the time axis's end at (0.95, 1).
        axes.Points.AddRange([new Vector2(0f, 1f - AxisEnd), new Vector2(0f, 1f), new Vector2(AxisEnd, 1f)]);

        graph = area.Add<GraphStatistics>();
        // Ticks and line get separate nodes stretched over the same area, so equal shares land on
        // the same spot in each. All three must be set before UpdateGraph, which requires them.
        graph.postSerifVertical = Stretched(area, "Value ticks");
        graph.postSerifHorizontal = Stretched(area, "Time ticks");
        LineGraphic line = Stretched(area, "Population").Add<LineGraphic>();
        line.Thickness = 6f;
        line.Color = Gold;
        line.RaycastTarget = false;
        graph.linePopulation = line;
    }

    /// <summary>
    /// The index alone sets the row's place: index 3 lies at 3 * 60 = 180 from the column's top. In
    /// a row 880 wide the title spans 62 to 582 and the value 584 to 864, so the two do not
    /// overlap.
    /// </summary>
    private ParameterStatisticUI MakeRow(int index)
    {
        float width = Card.Width - 80f;
        Image panel = Panel(contentParameters, "Row " + index, 0f, index * (RowHeight + RowGap), width, RowHeight, UiParts.Card);
        panel.RaycastTarget = false;
        Node node = panel.Node;
        ParameterStatisticUI row = node.Add<ParameterStatisticUI>();
        row.iconImage = Panel(node, "Icon", 8f, 6f, RowHeight - 12f, RowHeight - 12f, Color.White);
        row.iconImage.RaycastTarget = false;
        row.titleText = Text(node, "Title", RowHeight + 8f, 0f, 520f, RowHeight, 30f, TextAlignment.MiddleLeft);
        row.valueText = Text(node, "Value", RowHeight + 530f, 0f, width - RowHeight - 546f, RowHeight, 30f, TextAlignment.MiddleRight, bold: true, colour: Gold);
        return row;
    }
}

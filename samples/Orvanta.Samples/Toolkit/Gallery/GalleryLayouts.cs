/*
 * Adds two layout groups and a line graph to the gallery, each inside its own card panel. In the
 * row and the column the children are given no rects: they state a preferred size through a
 * LayoutElement, and the group on the panel places them. The sizes are chosen to fit the rects
 * GalleryWidgets passes in, so a change to one calls for a look at the other.
 */
using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>The gallery's layout groups and its line graph.</summary>
internal static class GalleryLayouts
{
    private static readonly string[] Rows = ["Vertical", "layout", "of rows"];

    /// <summary>
    /// Coordinates stay between 0 and 1, and x rises from point to point, so the line never doubles
    /// back. AddGraph appends these to the graphic's own list.
    /// </summary>
    private static readonly Vector2[] GraphPoints =
    [
        new(0.04f, 0.82f), new(0.18f, 0.6f), new(0.32f, 0.68f), new(0.46f, 0.38f),
        new(0.6f, 0.46f), new(0.74f, 0.22f), new(0.86f, 0.3f), new(0.96f, 0.1f),
    ];

    /// <summary>A horizontal layout of swatches, each as wide as its layout element asks.</summary>
    public static void AddRow(Node root, Rect rect)
    {
        Image frame = SampleUi.AddPanel(root, "Row", rect, SampleUi.Card);
        var row = frame.Node.Add<HorizontalLayoutGroup>();
        row.Padding = Padding.All(10f);
        row.Spacing = 10f;
        row.ControlChildWidth = true;
        row.ControlChildHeight = true;
        row.ChildAlignment = TextAlignment.MiddleCenter;
        Color[] colours = [SampleUi.Teal, SampleUi.Sky, SampleUi.Amber, SampleUi.Coral];
        for (int i = 0; i < 8; i++)
        {
            Node swatch = root.Runtime.CreateNode($"Swatch {i}", frame.Node);
            swatch.Add<Image>().Color = colours[i % colours.Length];
            // Widths repeat as 40, 60, 80. The eight add up to 460; with seven gaps of 10 and the
            // padding of 20 that makes 550, inside the gallery's row of 620.
            swatch.Add<LayoutElement>().PreferredWidth = 40f + (i % 3 * 20f);
        }
    }

    /// <summary>A vertical layout of labelled bars filling the column's width.</summary>
    public static void AddColumn(Node root, Rect rect)
    {
        Image frame = SampleUi.AddPanel(root, "Column", rect, SampleUi.Card);
        var column = frame.Node.Add<VerticalLayoutGroup>();
        column.Padding = Padding.All(10f);
        column.Spacing = 8f;
        column.ControlChildWidth = true;
        column.ControlChildHeight = true;
        foreach (string text in Rows)
        {
            Node bar = root.Runtime.CreateNode(text, frame.Node);
            bar.Add<Image>().Color = SampleUi.Slate;
            // Three bars of 51, two gaps of 8 and the padding of 20 make 189, just within the
            // gallery's column of 190; a fourth row would need smaller bars.
            bar.Add<LayoutElement>().PreferredHeight = 51f;
            SampleUi.AddCaption(bar, text, 34f);
        }
    }

    public static void AddGraph(Node root, Rect rect)
    {
        Image frame = SampleUi.AddPanel(root, "Graph", rect, SampleUi.Card);
        LineGraphic line = SampleUi.AddStretched(frame.Node, "Line").Add<LineGraphic>();
        line.Color = SampleUi.Amber;
        line.Thickness = 6f;
        line.Points.AddRange(GraphPoints);
    }
}

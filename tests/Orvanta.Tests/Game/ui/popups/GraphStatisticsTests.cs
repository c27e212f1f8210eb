/*
 * Feeds population histories to the run record and checks the chart that GraphStatistics draws
 * from them: tick labels, tick positions and the points of the line. The constructor instantiates
 * the statistics screen under a canvas and keeps its graph. Each test fills Run.populationList,
 * and sometimes Run.StartPopulation, before calling UpdateGraph, which leaves its result in the
 * tick lists and the line. Coordinates are fractions with y counted down, so a height h is read as
 * 1 - h.
 */
using System.Numerics;
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.RunRecord;

namespace Orvanta.Tests.Game.Ui.Popups;

public sealed class GraphStatisticsTests : RunRecordFixture
{
    private const long Billion = GraphStatistics.Billion;
    private readonly GraphStatistics graph;

    public GraphStatisticsTests()
    {
        Node canvas = Host.Runtime.CreateNode("Canvas");
        canvas.Add<Canvas>();
        graph = Host.Runtime.Instantiate(ScreenStatistics.Template(), canvas).Get<ScreenStatistics>()!.graph;
    }

    /// <summary>
    /// A range of 3.2 to 5.9 billion is labelled 3 through 6. Values beyond ten billion leave the
    /// single label 10, and a range that ends below one billion still gets labels 1 and 2.
    /// </summary>
    [Theory]
    [InlineData(200_000_000L, 1_700_000_000L, new long[] { 1, 2 })]
    [InlineData(12_500_000_000L, 14_000_000_000L, new long[] { 10 })]
    [InlineData(3_200_000_000L, 5_900_000_000L, new long[] { 3, 4, 5, 6 })]
    [InlineData(-5_000L, 400_000_000L, new long[] { 1, 2 })]
    public void TheValueAxisCountsWholeBillionsBetweenTwoAndTen(long smallest, long largest, long[] labels)
    {
        Run.populationList = [smallest, largest];

        graph.UpdateGraph();

        Assert.Equal(labels, Labelled(graph.serifVerticalList!));
        // Ticks without an active label are skipped, so this is the highest labelled one, which
        // has to stand at the full graph height.
        SerifUI top = graph.serifVerticalList!.Where(serif => serif.valueText!.Node.ActiveSelf).Last();
        Assert.Equal(1f - GraphStatistics.Height, top.line!.Points[0].Y, 4);
    }

    [Fact]
    public void ValuesAboveTheTopBillionsAreDrawnAboveTheTopTick()
    {
        // The start equals the only sample, so the line is flat and one expected height fits all
        // its points.
        Run.StartPopulation = 12_500_000_000;
        Run.populationList = [12_500_000_000];

        graph.UpdateGraph();

        // The axis runs 9 to 10 billion, so 12.5 billion stands 2.5 ranges up, above the graph's top (y counted down).
        Assert.All(graph.linePopulation!.Points, point => Assert.Equal(1f - (3.5f * GraphStatistics.Height), point.Y, 3));
    }

    /// <summary>
    /// The last label is the first multiple of the spacing beyond the sample count: 11 samples end
    /// at 12, 12 end at 15, 24 at 30 and 40 at 48.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2)]
    [InlineData(11, 1, 12)]
    [InlineData(12, 3, 5)]
    [InlineData(24, 6, 5)]
    [InlineData(40, 12, 4)]
    public void TheTimeAxisLabelsEverySampleThenEveryFewAndEndsAtTheAxisEnd(int samples, int spacing, int ticks)
    {
        Run.populationList = [.. Enumerable.Repeat(1_000_000_000L, samples)];

        graph.UpdateGraph();

        Assert.Equal(Enumerable.Range(1, ticks).Select(i => (long)(i * spacing)), Labelled(graph.serifHorizontalList!));
        Assert.Equal(GraphStatistics.Width, graph.serifHorizontalList!.Where(serif => serif.valueText!.Node.ActiveSelf).Last().line!.Points[0].X, 4);
        // The run's start adds one point in front of the samples.
        Assert.Equal(samples + 1, graph.linePopulation!.Points.Count);
    }

    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(36)]
    public void EachMainTickStandsOverTheSampleOfItsPeriod(int samples)
    {
        Run.populationList = [.. Enumerable.Range(0, samples).Select(i => (long)i * 100_000_000)];

        graph.UpdateGraph();

        List<Vector2> points = graph.linePopulation!.Points;
        // Point 0 is the run's start, so tick n belongs over point n. Ticks past the last sample
        // have no point and are left out.
        foreach (SerifUI tick in graph.serifHorizontalList!.Where(serif => serif.valueText!.Node.ActiveSelf && serif.valueInt <= samples))
        {
            Assert.Equal(tick.line!.Points[0].X, points[(int)tick.valueInt].X, 4);
        }
    }

    [Fact]
    public void TheLineStartsAtTheRunsStartAndFollowsTheSamples()
    {
        Run.StartPopulation = 1_000_000_000;
        Run.populationList = [1_000_000_000, 2_000_000_000];

        graph.UpdateGraph();

        // The axis runs 0 to 3 billion; y is counted down from the top as the line draws it.
        float unit = GraphStatistics.Height / 3f;
        // Two samples give a time axis of three steps, so each sample moves a third of the width,
        // and each billion is a third of the height.
        Vector2[] expected = [new(0f, 1f - unit), new(GraphStatistics.Width / 3f, 1f - unit), new(GraphStatistics.Width * 2f / 3f, 1f - (2f * unit))];
        Assert.Equal(expected, graph.linePopulation!.Points, new PointComparer());
    }

    [Fact]
    public void ARedrawReplacesTheTicksOfTheLastDrawing()
    {
        Run.populationList = [1_000_000_000, 5_000_000_000];
        graph.UpdateGraph();
        // Copied into a new list so the old ticks can still be examined after the redraw.
        List<SerifUI> first = [.. graph.serifVerticalList!, .. graph.serifHorizontalList!];

        Run.populationList = [1_000_000_000];
        graph.UpdateGraph();
        // A frame passes so that removed ticks have left their parents before the children are
        // counted.
        Host.RunFrames(1);

        Assert.All(first, serif => Assert.True(serif.IsDestroyed));
        Assert.Equal(graph.serifVerticalList!.Count, graph.postSerifVertical!.Children.Count);
        Assert.Equal(graph.serifHorizontalList!.Count, graph.postSerifHorizontal!.Children.Count);
    }

    /// <summary>
    /// Parses the label text itself, so a label with a suffix or a fraction throws instead of
    /// passing.
    /// </summary>
    private static long[] Labelled(List<SerifUI> serifs) =>
        [.. serifs.Where(serif => serif.valueText!.Node.ActiveSelf).Select(serif => long.Parse(serif.valueText!.Text, System.Globalization.CultureInfo.InvariantCulture))];

    private sealed class PointComparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) < 1e-3f;

        /// <summary>
        /// Points within the tolerance count as equal, and a hash of their coordinates could
        /// differ, so they all share one code.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}

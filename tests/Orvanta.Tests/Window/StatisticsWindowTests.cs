/*
 * Checks the statistics screen in one shared frame: the dark graph panel, the gold population
 * line, the value axis and the first row below. GraphArea is relative to the card, so both corners
 * are added before sampling. Lines are too thin to hit with one sample, so Count scans a box and
 * the test asks for a minimum number of matching points.
 */
using orvanta;
using Orvanta.Engine;
using static Orvanta.Tests.Window.ShotPixels;

namespace Orvanta.Tests.Window;

public sealed class StatisticsWindowTests(StatisticsShot shot) : IClassFixture<StatisticsShot>
{
    private const int Near = 40;

    [WindowFact]
    public void TheGraphDrawsTheRunsPopulationAsAGoldLineOverItsAxesAboveTheRows()
    {
        Rect card = ScreenStatistics.Card;
        Rect area = ScreenStatistics.GraphArea;
        float left = card.X + area.X;
        float top = card.Y + area.Y;
        Assert.True(Difference(Rgb(UiParts.Night), shot.At(left + (area.Width * 0.5f), top + 4f)) <= Near, "The graph's panel is not dark.");

        // The line rises from the start across the graph, in every fifth of its width up to the last sample.
        for (int fifth = 0; fifth < 4; fifth++)
        {
            // Equal columns side by side, so a line that stopped early would leave one of them
            // short of gold. The fifth column is left out, as the last sample may not reach it.
            var column = new Rect(left + (area.Width * fifth / 5f), top, area.Width / 5f, area.Height);
            int gold = Count(column, p => p.R > 200 && p.G > 140 && p.B < 110);
            Assert.True(gold > 20, $"Only {gold} gold points of the line in fifth {fifth + 1} of the graph.");
        }

        // A strip 8 units wide centred on the graph's left edge, so four samples per scanned row.
        // It stops 40 units short of both ends to stay off the corners.
        int axis = Count(new Rect(left - 4f, top + 40f, 8f, area.Height - 80f), p => p.R > 130 && p.G > 140 && p.B > 160);
        Assert.True(axis > 20, $"Only {axis} points of the value axis.");
        Assert.True(Difference(Rgb(UiParts.Card), shot.At(card.X + 60f, card.Y + ScreenStatistics.RowsTop + 4f)) <= Near, "The first row's panel is missing.");
    }

    // Points of a canvas box, sampled every 2 units, that pass the test.
    private int Count(Rect box, Func<(byte R, byte G, byte B), bool> test)
    {
        int count = 0;
        for (float y = box.Y; y < box.Y + box.Height; y += 2f)
        {
            for (float x = box.X; x < box.X + box.Width; x += 2f)
            {
                count += test(shot.At(x, y)) ? 1 : 0;
            }
        }

        return count;
    }
}

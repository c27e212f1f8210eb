/*
 * Draws the counters' icons as stacks of filled shapes, each method standing alone and touching
 * only the canvas it is given. Later fills cover earlier ones, so the order of calls is part of
 * each picture. Where a fill has two colours, its last two numbers are the heights between which
 * they blend, such as 18 and 110 for a circle of radius 46 centred at 64.
 */
using Orvanta.Engine;
using static Orvanta.Engine.Shading;
using static Orvanta.Engine.Shapes;

namespace orvanta;

/// <summary>What the player counts: money, crystals, population and days.</summary>
internal static class ResourceIcons
{
    /// <summary>Raised with every change to what these icons look like.</summary>
    public const int CodeVersion = 1;

    public static void Money(IconCanvas canvas)
    {
        canvas.Fill(Circle(64f, 64f, 46f), Rgb(235, 165, 35), Rgb(185, 105, 20), 18f, 110f);
        canvas.Fill(Circle(64f, 64f, 37f), Rgb(255, 228, 95), Rgb(242, 170, 40), 27f, 101f);
        canvas.Fill(Ring(64f, 64f, 37f, 3f), Rgb(205, 130, 25));
        canvas.Fill(Star(64f, 67f, 5, 23f, 10f), Rgb(225, 145, 25));
        canvas.Fill(Circle(44f, 42f, 6f), Color.White.WithAlpha(0.6f));
    }

    public static void Crystal(IconCanvas canvas)
    {
        // The whole outline goes down first and six facets then cover it. Neighbouring facets
        // share corners such as (52, 44), so a corner must be moved in each facet that uses it.
        canvas.Fill(Polygon(new(24f, 44f), new(44f, 20f), new(84f, 20f), new(104f, 44f), new(64f, 112f)), Rgb(150, 120, 255));
        canvas.Fill(Polygon(new(44f, 20f), new(84f, 20f), new(76f, 44f), new(52f, 44f)), Rgb(205, 190, 255));
        canvas.Fill(Polygon(new(24f, 44f), new(44f, 20f), new(52f, 44f)), Rgb(165, 140, 250));
        canvas.Fill(Polygon(new(84f, 20f), new(104f, 44f), new(76f, 44f)), Rgb(125, 95, 235));
        canvas.Fill(Polygon(new(52f, 44f), new(76f, 44f), new(64f, 112f)), Rgb(120, 150, 255), Rgb(90, 110, 240), 44f, 112f);
        canvas.Fill(Polygon(new(24f, 44f), new(52f, 44f), new(64f, 112f)), Rgb(105, 85, 225));
        canvas.Fill(Polygon(new(76f, 44f), new(104f, 44f), new(64f, 112f)), Rgb(75, 55, 185));
        canvas.Fill(Star(50f, 30f, 4, 7f, 2f), Color.White);
    }

    public static void Population(IconCanvas canvas)
    {
        Color top = Rgb(130, 205, 255);
        Color bottom = Rgb(50, 125, 220);
        canvas.Fill(Circle(64f, 38f, 21f), top, bottom, 17f, 110f);
        // The box keeps only heights 74 to 114 of the circle, which leaves shoulders with a flat
        // base.
        canvas.Fill(Intersect(Circle(64f, 118f, 44f), Box(64f, 94f, 50f, 20f)), top, bottom, 17f, 114f);
    }

    public static void Day(IconCanvas canvas)
    {
        IconShape page = Box(64f, 68f, 46f, 44f, 10f);
        canvas.Fill(page, Rgb(255, 255, 255), Rgb(215, 222, 235), 24f, 112f);
        // Clipping the band to the page gives it the page's rounded upper corners.
        canvas.Fill(Intersect(page, Box(64f, 36f, 46f, 14f)), Rgb(245, 95, 85), Rgb(205, 50, 50), 24f, 50f);
        Color ring = Rgb(110, 120, 140);
        canvas.Fill(Union(Capsule(42f, 16f, 42f, 32f, 5f), Capsule(86f, 16f, 86f, 32f, 5f)), ring);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                // Row 1, column 2 puts the red cell at (88, 80).
                bool today = row == 1 && column == 2;
                canvas.Fill(Box(40f + (column * 24f), 64f + (row * 16f), 8f, 5.5f, 2f), today ? Rgb(235, 80, 70) : Rgb(180, 190, 210));
            }
        }
    }
}

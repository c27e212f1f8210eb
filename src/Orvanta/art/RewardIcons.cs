/*
 * Draws the reward icons by filling simple shapes from back to front, so details must come after
 * the bodies they sit on. Intersections cut liquid and wheel wedges to their round outlines, and
 * the wheel gets its wedge corners from a small helper.
 */
using System.Numerics;
using Orvanta.Engine;
using static Orvanta.Engine.Shading;
using static Orvanta.Engine.Shapes;

namespace orvanta;

/// <summary>The rewards that are neither money nor crystals: an item, a loot box and free spins of the wheel.</summary>
internal static class RewardIcons
{
    /// <summary>Raised with every change to what these icons look like.</summary>
    public const int CodeVersion = 1;

    /// <summary>
    /// An even count keeps the two alternating colours apart where the last wedge meets the first.
    /// </summary>
    private const int WheelSectors = 8;

    public static void Item(IconCanvas canvas)
    {
        IconShape flask = Union(Circle(64f, 80f, 34f), Box(64f, 38f, 13f, 18f, 3f));
        canvas.Fill(flask, Rgb(225, 235, 250), Rgb(170, 185, 210), 20f, 114f);
        // The box starts at height 72 and cuts the circle to a flat liquid level; radius 28 inside
        // the flask's 34 leaves a 6-unit rim of glass.
        canvas.Fill(Intersect(Circle(64f, 80f, 28f), Box(64f, 92f, 30f, 20f)), Rgb(200, 120, 255), Rgb(130, 60, 220), 72f, 110f);
        canvas.Fill(Box(64f, 20f, 16f, 7f, 3f), Rgb(190, 130, 75), Rgb(140, 85, 45), 13f, 27f);
        canvas.Fill(Capsule(48f, 64f, 44f, 80f, 4f), Color.White.WithAlpha(0.7f));
    }

    public static void LootBox(IconCanvas canvas)
    {
        canvas.Fill(Box(64f, 80f, 46f, 28f, 5f), Rgb(190, 115, 55), Rgb(120, 65, 30), 52f, 108f);
        // The lid reaches down to 58 while the body starts at 52, so the lid, drawn second, hides
        // the body's upper edge.
        canvas.Fill(Box(64f, 42f, 46f, 16f, 10f), Rgb(215, 140, 70), Rgb(160, 90, 40), 26f, 58f);
        Color band = Rgb(255, 205, 75);
        canvas.Fill(Union(Box(36f, 70f, 6f, 42f), Box(92f, 70f, 6f, 42f), Box(64f, 56f, 46f, 3f)), band);
        canvas.Fill(Box(64f, 66f, 10f, 13f, 3f), Rgb(255, 225, 110), Rgb(225, 150, 35), 53f, 79f);
        canvas.Fill(Circle(64f, 64f, 3.5f), Rgb(75, 48, 22));
    }

    public static void FreeSpins(IconCanvas canvas)
    {
        const float Radius = 40f;
        var centre = new Vector2(64f, 66f);
        canvas.Fill(Circle(centre.X, centre.Y, Radius + 6f), Rgb(255, 205, 75), Rgb(210, 130, 30), 22f, 114f);
        for (int i = 0; i < WheelSectors; i++)
        {
            float from = i * 2f * MathF.PI / WheelSectors;
            float to = (i + 1) * 2f * MathF.PI / WheelSectors;
            // For i = 0 the far points stand at 0, 22.5 and 45 degrees; the middle one pushes the
            // wedge's straight outer edge further from the centre.
            IconShape wedge = Polygon(centre, Far(centre, from), Far(centre, (from + to) / 2f), Far(centre, to));
            canvas.Fill(Intersect(Circle(centre.X, centre.Y, Radius), wedge), i % 2 == 0 ? Rgb(236, 96, 82) : Rgb(80, 170, 255));
        }

        canvas.Fill(Circle(centre.X, centre.Y, 9f), Rgb(255, 235, 150), Rgb(225, 160, 40), 59f, 77f);
        // Drawn last so that its tip, at height 30, overlaps the coloured disc, whose top is at 66
        // - 40 = 26.
        canvas.Fill(Polygon(new(52f, 8f), new(76f, 8f), new(64f, 30f)), Rgb(255, 255, 255), Rgb(200, 210, 225), 8f, 30f);
    }

    // Far enough out that the wedge's outer edge lies beyond the wheel's rim, which then cuts it round.
    private static Vector2 Far(Vector2 centre, float angle) => centre + (Direction(angle) * 70f);
}

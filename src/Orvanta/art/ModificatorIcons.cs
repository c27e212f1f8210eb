/*
 * Paints eight pictures for the planet's modificators, each method layering filled shapes from
 * back to front. The methods share neither state nor helpers, so one can be changed without
 * touching another, though the class has a single CodeVersion for them all. Shapes that must look
 * like one piece are joined before filling, and openings are cut out of a shape rather than
 * painted over it.
 */
using System.Numerics;
using Orvanta.Engine;
using static Orvanta.Engine.Shading;
using static Orvanta.Engine.Shapes;

namespace orvanta;

/// <summary>The planet's negative modificators: disease, degradation, habits, crime, pollution, mutation, climate and tectonics.</summary>
internal static class ModificatorIcons
{
    /// <summary>Raised with every change to what these icons look like.</summary>
    public const int CodeVersion = 1;

    public static void Disease(IconCanvas canvas)
    {
        canvas.Fill(Union(Capsule(64f, 28f, 64f, 78f, 12f), Circle(64f, 90f, 20f)), Rgb(235, 240, 250), Rgb(185, 195, 215), 16f, 110f);
        // The fluid shares the glass's axis and bulb centre, and its radii of 5 and 13 lie within
        // 12 and 20, leaving a wall of 7 all round. Moving one shape means moving the other.
        canvas.Fill(Union(Capsule(64f, 42f, 64f, 80f, 5f), Circle(64f, 90f, 13f)), Rgb(255, 110, 90), Rgb(200, 30, 40), 40f, 104f);
        for (int i = 0; i < 4; i++)
        {
            // The marks lie at y 32, 43, 54 and 65 and start at x 78, just clear of the tube's
            // edge at 76.
            canvas.Fill(Box(84f, 32f + (i * 11f), 6f, 1.5f, 1f), Rgb(120, 130, 150));
        }

        canvas.Fill(Circle(58f, 85f, 4f), Color.White.WithAlpha(0.7f));
    }

    public static void Degradation(IconCanvas canvas)
    {
        IconShape brain = Union(Ellipse(48f, 52f, 28f, 30f), Ellipse(80f, 52f, 28f, 30f), Ellipse(64f, 70f, 30f, 20f));
        canvas.Fill(brain, Rgb(255, 180, 200), Rgb(215, 110, 150), 20f, 92f);
        Color fold = Rgb(190, 90, 130);
        canvas.Fill(Box(64f, 50f, 1.8f, 26f), fold);
        canvas.Fill(Arc(46f, 48f, 12f, 2.5f, 0.2f * MathF.PI, 1.2f * MathF.PI), fold);
        canvas.Fill(Arc(82f, 56f, 12f, 2.5f, 1.2f * MathF.PI, 2.2f * MathF.PI), fold);
        // The shaft ends at y 92 and the arrowhead begins at 90, so the small overlap keeps them
        // joined.
        canvas.Fill(Union(Box(96f, 82f, 6f, 10f), Polygon(new(84f, 90f), new(108f, 90f), new(96f, 110f))), Rgb(255, 90, 70), Rgb(200, 40, 40), 72f, 110f);
    }

    public static void PerniciousHabits(IconCanvas canvas)
    {
        const float Tilt = -0.45f;
        // The three pieces are laid out on one level line and turned about the same point, (58,
        // 84), by 0.45 radians, about 26 degrees. Turning each about its own centre would break
        // the straight line.
        canvas.Fill(Turned(Box(58f, 84f, 36f, 8f, 3f), 58f, 84f, Tilt), Rgb(250, 250, 245), Rgb(215, 215, 205), 64f, 104f);
        canvas.Fill(Turned(Box(32f, 84f, 10f, 8f, 3f), 58f, 84f, Tilt), Rgb(230, 160, 80), Rgb(190, 115, 45), 64f, 104f);
        canvas.Fill(Turned(Box(92f, 84f, 4f, 8f, 2f), 58f, 84f, Tilt), Rgb(255, 140, 40), Rgb(220, 50, 20), 64f, 104f);
        Color smoke = Rgb(175, 182, 196).WithAlpha(0.85f);
        canvas.Fill(Circle(98f, 54f, 8f), smoke);
        canvas.Fill(Circle(90f, 38f, 10f), smoke);
        canvas.Fill(Circle(100f, 22f, 7f), smoke);
    }

    public static void Kriminal(IconCanvas canvas)
    {
        // The eye holes are subtracted from the mask, so they stay unpainted and take on whatever
        // lies behind the icon. The strap overlaps the mask and shares its gradient.
        IconShape mask = Subtract(
            Union(Box(64f, 58f, 46f, 20f, 16f), Polygon(new(94f, 66f), new(112f, 84f), new(104f, 92f), new(88f, 74f))),
            Union(Ellipse(42f, 58f, 13f, 8f), Ellipse(86f, 58f, 13f, 8f)));
        canvas.Fill(mask, Rgb(70, 75, 95), Rgb(25, 28, 40), 36f, 96f);
        canvas.Fill(Box(64f, 46f, 36f, 2f, 1f), Rgb(110, 118, 140));
        canvas.Fill(Star(32f, 98f, 5, 11f, 5f), Rgb(255, 215, 80));
    }

    public static void EnvironmentalDegradation(IconCanvas canvas)
    {
        Color smoke = Rgb(95, 100, 110).WithAlpha(0.9f);
        canvas.Fill(Circle(40f, 30f, 10f), smoke);
        canvas.Fill(Circle(54f, 22f, 9f), smoke);
        canvas.Fill(Circle(86f, 40f, 9f), smoke);
        // The chimneys come after the smoke and before the hall, so they cover the smoke, while
        // the hall's saw-tooth roof hides their feet.
        canvas.Fill(Union(Box(40f, 66f, 8f, 26f), Box(84f, 72f, 7f, 22f)), Rgb(170, 120, 100), Rgb(120, 80, 70), 40f, 92f);
        canvas.Fill(Polygon(new(18f, 108f), new(18f, 82f), new(44f, 70f), new(44f, 84f), new(72f, 72f), new(72f, 86f), new(110f, 72f), new(110f, 108f)), Rgb(150, 155, 165), Rgb(95, 100, 112), 70f, 108f);
        canvas.Fill(Union(Box(36f, 96f, 6f, 6f), Box(64f, 96f, 6f, 6f), Box(92f, 96f, 6f, 6f)), Rgb(255, 210, 90));
    }

    public static void GeneticMutation(IconCanvas canvas)
    {
        Color rung = Rgb(200, 210, 230);
        // All the rungs are painted before any bead, so no rung lies over a bead. The second loop
        // repeats the formulas for x and y, and the two must stay the same or the beads leave the
        // ends of their rungs.
        for (int i = 0; i < 8; i++)
        {
            float y = 22f + (i * 12f);
            float x = 26f * MathF.Sin(i * 0.8f);
            canvas.Fill(Capsule(64f - x, y, 64f + x, y, 2.5f), rung);
        }

        for (int i = 0; i < 8; i++)
        {
            float y = 22f + (i * 12f);
            // The sign of x swaps the strands' sides. At i = 0 it is 0, so both beads fall on (64,
            // 22) and only the second shows; at i = 2 it is about 26, the widest; at i = 5 it is
            // about -19.7, which puts the red bead on the left, near (44.3, 82).
            float x = 26f * MathF.Sin(i * 0.8f);
            canvas.Fill(Circle(64f - x, y, 6.5f), Rgb(120, 230, 120));
            canvas.Fill(Circle(64f + x, y, 6.5f), i == 5 ? Rgb(255, 80, 80) : Rgb(170, 110, 255));
        }
    }

    public static void ClimateDeterioration(IconCanvas canvas)
    {
        canvas.Fill(Star(82f, 42f, 12, 26f, 18f), Rgb(255, 215, 80), Rgb(245, 140, 40), 16f, 68f);
        canvas.Fill(Circle(82f, 42f, 16f), Rgb(255, 235, 130), Rgb(250, 170, 50), 26f, 58f);
        IconShape cloud = Union(Circle(44f, 66f, 20f), Circle(66f, 58f, 22f), Circle(84f, 72f, 16f), Box(62f, 80f, 36f, 10f, 10f));
        canvas.Fill(cloud, Rgb(140, 148, 170), Rgb(80, 86, 108), 36f, 90f);
        // The bolt starts at y 84, inside the cloud that ends at 90, and is painted last so that
        // it seems to strike out of it.
        canvas.Fill(Polygon(new(62f, 84f), new(50f, 100f), new(60f, 100f), new(54f, 112f), new(74f, 94f), new(64f, 94f), new(70f, 84f)), Rgb(255, 235, 90), Rgb(250, 160, 40), 84f, 112f);
    }

    public static void GeologicalActivity(IconCanvas canvas)
    {
        // One shape serves three times: it is cut from the soil, cut from the turf and then filled
        // with glowing colour. Keeping it in one variable makes the filling fit the gap when the
        // outline changes.
        IconShape crack = Polygon(new(60f, 48f), new(70f, 48f), new(62f, 66f), new(74f, 74f), new(58f, 94f), new(66f, 110f), new(52f, 110f), new(46f, 94f), new(58f, 76f), new(48f, 66f));
        IconShape ground = Box(64f, 80f, 48f, 30f, 6f);
        canvas.Fill(Subtract(ground, crack), Rgb(190, 135, 80), Rgb(120, 75, 40), 50f, 110f);
        canvas.Fill(Subtract(Box(64f, 54f, 48f, 5f, 3f), crack), Rgb(110, 170, 70));
        canvas.Fill(crack, Rgb(255, 120, 40), Rgb(200, 40, 20), 48f, 110f);
        Color rock = Rgb(150, 140, 130);
        // Each stone turns about its own centre, so the angle tilts it without moving it. The
        // pivot repeats the box's centre and must change with it.
        canvas.Fill(Turned(Box(32f, 30f, 8f, 6f, 2f), 32f, 30f, 0.5f), rock);
        canvas.Fill(Turned(Box(96f, 26f, 6f, 5f, 2f), 96f, 26f, -0.4f), rock);
        canvas.Fill(Circle(74f, 20f, 4f), rock);
    }
}

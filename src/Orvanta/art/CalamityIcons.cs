/*
 * Paints the calamity icons from simple shapes, one public method per icon. Each method stacks its
 * fills from back to front, and later fills cover earlier ones. Shapes joined by Union are filled
 * in one go, so they share a single gradient whose two last numbers are the canvas heights where
 * it starts and ends. War also relies on Missile, which it calls twice at different angles.
 */
using System.Numerics;
using Orvanta.Engine;
using static Orvanta.Engine.Shading;
using static Orvanta.Engine.Shapes;

namespace orvanta;

/// <summary>Events on the ground: war, epidemic, climate, industry, ice age and sand storm.</summary>
internal static class CalamityIcons
{
    /// <summary>Raised with every change to what these icons look like.</summary>
    public const int CodeVersion = 1;

    public static void War(IconCanvas canvas)
    {
        // The outer radius of 46 about 64 gives the gradient its ends, 18 and 110.
        canvas.Fill(Star(64f, 64f, 8, 46f, 26f), Rgb(255, 215, 80), Rgb(245, 140, 40), 18f, 110f);
        Missile(canvas, -MathF.PI / 4f);
        // A quarter turn from the first and its mirror image, so the two cross at the centre; this
        // one lies on top.
        Missile(canvas, -3f * MathF.PI / 4f);
    }

    public static void Epidemic(IconCanvas canvas)
    {
        // Two slots for each of the eight spikes, a stem at 2i and a knob at 2i + 1; the last
        // spike fills 14 and 15. Changing the loop count means changing this size too.
        var spikes = new IconShape[16];
        for (int i = 0; i < 8; i++)
        {
            // Tips sit 44 from the centre and knobs add 8, a reach of 52, hence the gradient from
            // 12 to 116.
            Vector2 tip = new Vector2(64f, 64f) + (44f * Direction(i * MathF.PI / 4f));
            spikes[2 * i] = Capsule(64f, 64f, tip.X, tip.Y, 4f);
            spikes[(2 * i) + 1] = Circle(tip.X, tip.Y, 8f);
        }

        canvas.Fill(Union(spikes), Rgb(110, 200, 80), Rgb(50, 140, 60), 12f, 116f);
        // Hides the inner ends of the stems, which start at the centre, so that only the part
        // beyond radius 32 shows.
        canvas.Fill(Circle(64f, 64f, 32f), Rgb(180, 240, 100), Rgb(70, 170, 60), 32f, 96f);
        Color spot = Rgb(50, 130, 50);
        canvas.Fill(Circle(52f, 56f, 7f), spot);
        canvas.Fill(Circle(76f, 58f, 5f), spot);
        canvas.Fill(Circle(62f, 78f, 8f), spot);
        canvas.Fill(Circle(80f, 76f, 4f), spot);
        canvas.Fill(Circle(50f, 44f, 4f), Color.White.WithAlpha(0.6f));
    }

    public static void Climate(IconCanvas canvas)
    {
        IconShape cloud = Union(Circle(70f, 38f, 20f), Circle(94f, 48f, 15f), Circle(50f, 50f, 14f), Box(72f, 56f, 36f, 10f, 10f));
        canvas.Fill(cloud, Rgb(215, 222, 238), Rgb(130, 140, 165), 18f, 66f);
        // The bolt starts at 62, above the cloud's lower edge at 66, so it must follow the cloud
        // to seem to strike out of it.
        canvas.Fill(Polygon(new(78f, 62f), new(62f, 88f), new(73f, 88f), new(64f, 114f), new(94f, 78f), new(81f, 78f), new(90f, 62f)), Rgb(255, 230, 80), Rgb(250, 160, 30), 62f, 114f);
        canvas.Fill(Union(Capsule(28f, 46f, 28f, 96f, 10f), Circle(28f, 100f, 14f)), Rgb(250, 250, 255), Rgb(200, 210, 225), 36f, 114f);
        // The same tube and bulb with smaller radii, 4.5 in 10 and 9 in 14, which leaves the white
        // as a glass rim; the column starts lower, so the top of the tube looks empty.
        canvas.Fill(Union(Capsule(28f, 64f, 28f, 96f, 4.5f), Circle(28f, 100f, 9f)), Rgb(255, 90, 70), Rgb(210, 40, 40), 64f, 110f);
    }

    public static void Technogenic(IconCanvas canvas)
    {
        canvas.Fill(Union(Circle(84f, 34f, 9f), Circle(96f, 24f, 12f), Circle(110f, 16f, 7f)), Rgb(225, 228, 235), Rgb(160, 165, 180), 8f, 44f);
        // Covers the foot of the lowest smoke puff, which reaches down to 43 while the chimney
        // starts at 34.
        canvas.Fill(Box(84f, 56f, 8f, 22f, 2f), Rgb(215, 95, 70), Rgb(160, 60, 45), 34f, 78f);
        // The flat roof is at 74 and the chimney ends at 78, so the hall must be painted after it
        // to hide its base.
        canvas.Fill(Polygon(new(12f, 112f), new(12f, 58f), new(38f, 74f), new(38f, 58f), new(64f, 74f), new(114f, 74f), new(114f, 112f)), Rgb(130, 150, 185), Rgb(80, 95, 130), 58f, 112f);
        Color window = Rgb(255, 210, 90);
        for (int i = 0; i < 4; i++)
        {
            // Centres fall at 30, 52, 74 and 96; with a half width of 6 that leaves 10 units
            // between windows.
            canvas.Fill(Box(30f + (i * 22f), 92f, 6f, 7f, 1.5f), window);
        }
    }

    public static void IceAge(IconCanvas canvas)
    {
        // Starts with the hub; each of the six arms adds a stem and two branches, 19 shapes in
        // all.
        var strokes = new List<IconShape> { Circle(64f, 64f, 10f) };
        for (int i = 0; i < 6; i++)
        {
            float angle = (i * MathF.PI / 3f) - (MathF.PI / 2f);
            Vector2 tip = new Vector2(64f, 64f) + (44f * Direction(angle));
            strokes.Add(Capsule(64f, 64f, tip.X, tip.Y, 5f));
            // Branches leave the stem 27 units out, short of its tip at 44, and lean 0.8 radians
            // (about 46 degrees) to either side.
            Vector2 fork = new Vector2(64f, 64f) + (27f * Direction(angle));
            foreach (float side in (ReadOnlySpan<float>)[-0.8f, 0.8f])
            {
                Vector2 end = fork + (14f * Direction(angle + side));
                strokes.Add(Capsule(fork.X, fork.Y, end.X, end.Y, 4f));
            }
        }

        canvas.Fill(Union([.. strokes]), Rgb(235, 248, 255), Rgb(110, 185, 240), 14f, 114f);
    }

    public static void Sandstorm(IconCanvas canvas)
    {
        // Each arc covers roughly half a turn, and the middle one is open where its neighbours are
        // closed, which makes separate arcs read as a swirl.
        IconShape swirl = Union(
            Arc(64f, 62f, 44f, 11f, 0.85f * MathF.PI, 1.95f * MathF.PI),
            Arc(64f, 62f, 28f, 10f, 0.1f * MathF.PI, 1.05f * MathF.PI),
            Arc(64f, 62f, 13f, 8f, 1.1f * MathF.PI, 1.9f * MathF.PI),
            Capsule(18f, 108f, 70f, 108f, 5f),
            Capsule(84f, 108f, 100f, 108f, 5f),
            Circle(104f, 86f, 5f),
            Circle(112f, 70f, 4f));
        canvas.Fill(swirl, Rgb(250, 215, 140), Rgb(205, 140, 70), 16f, 114f);
    }

    // A missile drawn along the x axis, turned about the icon's centre; a dark rim keeps it apart from the other.
    private static void Missile(IconCanvas canvas, float angle)
    {
        // Every part turns about the icon's centre rather than its own, so the missile stays in
        // one piece at any angle.
        IconShape flame = Turned(Polygon(new(22f, 64f), new(8f, 58f), new(8f, 70f)), 64f, 64f, angle);
        IconShape fins = Turned(Union(Polygon(new(46f, 56f), new(28f, 42f), new(20f, 42f), new(28f, 56f)), Polygon(new(46f, 72f), new(28f, 86f), new(20f, 86f), new(28f, 72f))), 64f, 64f, angle);
        IconShape body = Turned(Box(58f, 64f, 34f, 10f, 5f), 64f, 64f, angle);
        IconShape nose = Turned(Union(Polygon(new(90f, 54f), new(114f, 64f), new(90f, 74f)), Box(76f, 64f, 3f, 10f)), 64f, 64f, angle);
        IconShape whole = Union(fins, body, nose);
        // Taking 3 off the shape's distance grows the outline by 3 units. It must be filled before
        // the parts, or it would cover them; the flame is not in the union and gets no rim.
        canvas.Fill(p => whole(p) - 3f, Rgb(23, 26, 41));
        canvas.Fill(flame, Rgb(255, 230, 90));
        canvas.Fill(fins, Rgb(215, 50, 45));
        // The gradient's heights belong to the canvas and don't turn with the missile.
        canvas.Fill(body, Rgb(240, 243, 250), Rgb(170, 178, 195), 20f, 108f);
        canvas.Fill(nose, Rgb(235, 60, 50));
    }
}

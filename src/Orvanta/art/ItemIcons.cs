/*
 * Paints the item pictures as layers of filled shapes, the later ones on top. ShieldOff and
 * RocketOff borrow a finished picture from DefenseIcons, and together with StopFertility they end
 * by calling Crossed, which lays a red ring and bar over what is already there. The colour Strike
 * ties those signs to the small cross in Mortality.
 */
using System.Numerics;
using Orvanta.Engine;
using static Orvanta.Engine.Shading;
using static Orvanta.Engine.Shapes;

namespace orvanta;

/// <summary>The items that are not one catastrophe: those show their catastrophe's own icon.</summary>
internal static class ItemIcons
{
    /// <summary>Raised with every change to what these icons look like.</summary>
    public const int CodeVersion = 1;

    private static readonly Color Strike = Rgb(235, 60, 55);

    public static void Armageddon(IconCanvas canvas)
    {
        canvas.Fill(Circle(64f, 70f, 40f), Rgb(90, 150, 235), Rgb(35, 70, 150), 30f, 110f);
        // The burst's points reach 46 from the centre and the planet only 40, so they stick out by
        // 6. At 0.85 alpha a little of the planet shows through.
        canvas.Fill(Star(64f, 70f, 12, 46f, 26f), Rgb(255, 190, 60).WithAlpha(0.85f));
        canvas.Fill(Circle(64f, 70f, 20f), Rgb(255, 240, 170), Rgb(255, 140, 40), 50f, 90f);
        canvas.Fill(Union(Circle(96f, 22f, 10f), Capsule(96f, 22f, 78f, 44f, 5f)), Rgb(200, 120, 80), Rgb(120, 60, 40), 12f, 44f);
    }

    public static void ShieldOff(IconCanvas canvas)
    {
        // The borrowed picture must come first, since its fills would otherwise paint over the
        // sign.
        DefenseIcons.Shield(canvas);
        Crossed(canvas);
    }

    public static void RocketOff(IconCanvas canvas)
    {
        DefenseIcons.Rocket(canvas);
        Crossed(canvas);
    }

    public static void Mortality(IconCanvas canvas)
    {
        canvas.Fill(Union(Circle(56f, 56f, 34f), Box(56f, 86f, 20f, 14f, 4f)), Rgb(240, 236, 225), Rgb(185, 178, 160), 22f, 100f);
        canvas.Fill(Union(Circle(44f, 56f, 9f), Circle(68f, 56f, 9f)), Rgb(40, 30, 40));
        canvas.Fill(Polygon(new(56f, 66f), new(51f, 76f), new(61f, 76f)), Rgb(40, 30, 40));
        canvas.Fill(Union(Box(56f, 94f, 1.5f, 6f), Box(46f, 94f, 1.5f, 6f), Box(66f, 94f, 1.5f, 6f)), Rgb(120, 110, 100));
        // The two strokes cross at (97, 95), beside the jaw, whose right edge is at x 76, so the
        // skull stays readable.
        IconShape times = Union(Capsule(88f, 86f, 106f, 104f, 5f), Capsule(106f, 86f, 88f, 104f, 5f));
        canvas.Fill(times, Strike);
    }

    public static void UnlimitedShoot(IconCanvas canvas)
    {
        for (int i = 0; i < 3; i++)
        {
            float x = 34f + (i * 30f);
            // The box cuts the ellipse off below y 42 and keeps its upper part as the nose. The
            // case starts at y 34, so the two overlap by 8 and join without a notch. The three
            // rounds stand at x 34, 64 and 94.
            canvas.Fill(Union(Box(x, 58f, 9f, 24f, 2f), Intersect(Ellipse(x, 36f, 9f, 18f), Box(x, 30f, 9f, 12f))), Rgb(255, 210, 90), Rgb(200, 130, 40), 18f, 82f);
            canvas.Fill(Box(x, 84f, 10f, 3f, 1f), Rgb(170, 110, 40));
        }

        IconShape loop = Union(Ring(52f, 100f, 9f, 3.5f), Ring(76f, 100f, 9f, 3.5f));
        canvas.Fill(loop, Rgb(130, 210, 255));
    }

    public static void StopFertility(IconCanvas canvas)
    {
        canvas.Fill(Circle(64f, 36f, 16f), Rgb(255, 205, 170), Rgb(220, 150, 115), 20f, 52f);
        // Painted after the head, whose lowest point is y 52; the body's rounded top reaches up to
        // 44 and covers the join.
        canvas.Fill(Union(Capsule(64f, 60f, 64f, 92f, 16f), Capsule(40f, 70f, 88f, 70f, 6f)), Rgb(130, 200, 130), Rgb(60, 140, 80), 54f, 108f);
        Crossed(canvas);
    }

    public static void Money(IconCanvas canvas)
    {
        canvas.Fill(Union(Circle(64f, 76f, 34f), Polygon(new(42f, 50f), new(86f, 50f), new(78f, 34f), new(50f, 34f))), Rgb(120, 200, 110), Rgb(50, 130, 60), 30f, 110f);
        canvas.Fill(Box(64f, 32f, 20f, 5f, 3f), Rgb(200, 160, 90));
        canvas.Fill(Circle(64f, 78f, 18f), Rgb(255, 225, 100), Rgb(220, 160, 40), 60f, 96f);
        canvas.Fill(Union(Box(64f, 78f, 3f, 12f), Box(64f, 72f, 8f, 2.5f), Box(64f, 84f, 8f, 2.5f)), Rgb(150, 100, 20));
    }

    // The red sign of a thing switched off, over the whole icon.
    private static void Crossed(IconCanvas canvas)
    {
        var centre = new Vector2(64f, 64f);
        // The bar painted next ends 42.4 from this centre, and its radius of 5 takes it to 47.4,
        // so it meets the ring of radius 46 at both ends.
        canvas.Fill(Ring(centre.X, centre.Y, 46f, 5f), Strike);
        canvas.Fill(Capsule(34f, 34f, 94f, 94f, 5f), Strike);
    }
}

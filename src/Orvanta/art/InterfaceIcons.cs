/*
 * Paints five interface pictures from filled shapes, each method standing alone and sharing no
 * state with the others. Later fills cover earlier ones, and parts that should share one gradient
 * are joined into a single shape first.
 */
using Orvanta.Engine;
using static Orvanta.Engine.Shading;
using static Orvanta.Engine.Shapes;

namespace orvanta;

/// <summary>Buttons and tabs: events, info, lock, settings and back.</summary>
internal static class InterfaceIcons
{
    /// <summary>Raised with every change to what these icons look like.</summary>
    public const int CodeVersion = 1;

    public static void Events(IconCanvas canvas)
    {
        IconShape flame = Union(
            Circle(64f, 82f, 30f),
            Polygon(new(35f, 78f), new(46f, 46f), new(54f, 56f), new(64f, 12f), new(82f, 48f), new(90f, 40f), new(93f, 78f)));
        canvas.Fill(flame, Rgb(255, 175, 55), Rgb(232, 68, 30), 12f, 112f);
        canvas.Fill(Union(Circle(64f, 92f, 16f), Polygon(new(49f, 88f), new(64f, 50f), new(79f, 88f))), Rgb(255, 245, 150), Rgb(255, 190, 60), 50f, 108f);
    }

    public static void Info(IconCanvas canvas)
    {
        canvas.Fill(Circle(64f, 64f, 48f), Rgb(95, 175, 255), Rgb(40, 100, 210), 16f, 112f);
        canvas.Fill(Union(Circle(64f, 38f, 8.5f), Box(64f, 78f, 8.5f, 25f, 4f)), Color.White);
    }

    public static void Lock(IconCanvas canvas)
    {
        // The straight legs stand at x 40 and 88, the ends of the arc at 64 ± 24, and their radius
        // 6 is half the arc's width of 12. The body, whose top is at y 54, then covers their lower
        // ends.
        canvas.Fill(Union(Arc(64f, 52f, 24f, 12f, MathF.PI, 2f * MathF.PI), Capsule(40f, 52f, 40f, 66f, 6f), Capsule(88f, 52f, 88f, 66f, 6f)), Rgb(215, 220, 230), Rgb(140, 150, 168), 22f, 70f);
        canvas.Fill(Box(64f, 84f, 40f, 30f, 8f), Rgb(255, 205, 75), Rgb(220, 140, 30), 54f, 114f);
        canvas.Fill(Union(Circle(64f, 80f, 8f), Polygon(new(59f, 82f), new(69f, 82f), new(72f, 100f), new(56f, 100f))), Rgb(75, 48, 22));
    }

    public static void Settings(IconCanvas canvas)
    {
        // One slot for the disc and eight for the teeth.
        var parts = new IconShape[9];
        parts[0] = Circle(64f, 64f, 34f);
        for (int i = 0; i < 8; i++)
        {
            // Each tooth is the top one turned about the gear's centre in 45 degree steps. It
            // spans y 13 to 35 and the disc starts at 30, so the overlap of 5 leaves no gap.
            parts[i + 1] = Turned(Box(64f, 24f, 9f, 11f, 3f), 64f, 64f, i * MathF.PI / 4f);
        }

        canvas.Fill(Subtract(Union(parts), Circle(64f, 64f, 15f)), Rgb(200, 210, 225), Rgb(115, 125, 148), 13f, 115f);
        canvas.Fill(Ring(64f, 64f, 24f, 4f), Rgb(150, 160, 182));
    }

    public static void Back(IconCanvas canvas) =>
        canvas.Fill(Union(Polygon(new(12f, 64f), new(58f, 20f), new(58f, 108f)), Box(78f, 64f, 36f, 16f, 8f)), Rgb(255, 255, 255), Rgb(195, 208, 225), 20f, 108f);
}

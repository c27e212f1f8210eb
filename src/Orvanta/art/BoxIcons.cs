/*
 * Paints the loot-box icons by passing each kind's colours to one shared Chest routine. Chest lays
 * its parts from back to front on the canvas, so the order of the fills decides what covers what.
 * Kinds differ only in palette and in whether a gem is given.
 */
using Orvanta.Engine;
using static Orvanta.Engine.Shading;
using static Orvanta.Engine.Shapes;

namespace orvanta;

/// <summary>The four loot-box kinds: one chest, told apart by its wood and its bands, richer with every kind.</summary>
internal static class BoxIcons
{
    /// <summary>Raised with every change to what these icons look like.</summary>
    public const int CodeVersion = 1;

    public static void Default(IconCanvas canvas) =>
        Chest(canvas, Rgb(170, 110, 60), Rgb(105, 62, 30), Rgb(150, 150, 160), Rgb(95, 95, 105), gem: null);

    public static void Silver(IconCanvas canvas) =>
        Chest(canvas, Rgb(120, 130, 150), Rgb(70, 78, 96), Rgb(230, 235, 245), Rgb(160, 168, 185), gem: Rgb(120, 200, 255));

    public static void Gold(IconCanvas canvas) =>
        Chest(canvas, Rgb(150, 60, 40), Rgb(90, 30, 20), Rgb(255, 215, 80), Rgb(205, 140, 30), gem: Rgb(236, 96, 82));

    public static void Platinum(IconCanvas canvas) =>
        Chest(canvas, Rgb(70, 50, 120), Rgb(35, 22, 70), Rgb(225, 240, 255), Rgb(140, 170, 210), gem: Rgb(150, 255, 220));

    private static void Chest(IconCanvas canvas, Color wood, Color woodDark, Color band, Color bandDark, Color? gem)
    {
        // Box takes a centre and half sizes, so the body spans heights 78 ± 24, the 54 to 102 its
        // gradient runs over.
        canvas.Fill(Box(64f, 78f, 44f, 24f, 6f), wood, woodDark, 54f, 102f);
        // The lid ends at 58, four units below the body's top, so no gap can open between them;
        // the dark strip then covers the seam.
        canvas.Fill(Box(64f, 44f, 44f, 14f, 10f), wood, woodDark, 30f, 58f);
        canvas.Fill(Box(64f, 58f, 46f, 3f), bandDark);
        canvas.Fill(Union(Box(34f, 70f, 6f, 32f, 2f), Box(94f, 70f, 6f, 32f, 2f)), band, bandDark, 38f, 102f);
        canvas.Fill(Box(64f, 68f, 10f, 12f, 3f), band, bandDark, 56f, 80f);
        canvas.Fill(Circle(64f, 68f, 3.5f), woodDark);
        // A null gem leaves the lid bare, as for Default.
        if (gem is { } stone)
        {
            canvas.Fill(Polygon(new(64f, 26f), new(73f, 35f), new(64f, 44f), new(55f, 35f)), stone, Color.White, 26f, 44f);
        }

        // Painted last so that the gleam lies over the lid and the left band.
        canvas.Fill(Capsule(34f, 40f, 48f, 35f, 3f), Color.White.WithAlpha(0.45f));
    }
}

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
        canvas.Fill(Box(64f, 84f, 50f, 30f, 6f), wood, woodDark, 54f, 114f);
        canvas.Fill(Box(64f, 44f, 50f, 18f, 12f), wood, woodDark, 26f, 62f);
        canvas.Fill(Box(64f, 60f, 52f, 4f), bandDark);
        canvas.Fill(Union(Box(32f, 74f, 7f, 44f, 2f), Box(96f, 74f, 7f, 44f, 2f)), band, bandDark, 30f, 118f);
        canvas.Fill(Box(64f, 70f, 11f, 14f, 3f), band, bandDark, 56f, 84f);
        canvas.Fill(Circle(64f, 70f, 3.5f), woodDark);
        if (gem is { } stone)
        {
            canvas.Fill(Polygon(new(64f, 30f), new(74f, 40f), new(64f, 50f), new(54f, 40f)), stone, Color.White, 30f, 50f);
        }

        canvas.Fill(Capsule(30f, 38f, 46f, 32f, 3f), Color.White.WithAlpha(0.45f));
    }
}

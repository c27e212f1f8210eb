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
        canvas.Fill(Union(Capsule(64f, 22f, 64f, 82f, 14f), Circle(64f, 94f, 24f)), Rgb(235, 240, 250), Rgb(185, 195, 215), 8f, 118f);
        canvas.Fill(Union(Capsule(64f, 40f, 64f, 84f, 6f), Circle(64f, 94f, 16f)), Rgb(255, 110, 90), Rgb(200, 30, 40), 40f, 110f);
        for (int i = 0; i < 4; i++)
        {
            canvas.Fill(Box(82f, 30f + (i * 12f), 6f, 1.5f, 1f), Rgb(120, 130, 150));
        }

        canvas.Fill(Circle(57f, 88f, 4f), Color.White.WithAlpha(0.7f));
    }

    public static void Degradation(IconCanvas canvas)
    {
        IconShape brain = Union(Ellipse(48f, 52f, 28f, 30f), Ellipse(80f, 52f, 28f, 30f), Ellipse(64f, 70f, 30f, 20f));
        canvas.Fill(brain, Rgb(255, 180, 200), Rgb(215, 110, 150), 20f, 92f);
        Color fold = Rgb(190, 90, 130);
        canvas.Fill(Box(64f, 50f, 1.8f, 26f), fold);
        canvas.Fill(Arc(46f, 48f, 12f, 2.5f, 0.2f * MathF.PI, 1.2f * MathF.PI), fold);
        canvas.Fill(Arc(82f, 56f, 12f, 2.5f, 1.2f * MathF.PI, 2.2f * MathF.PI), fold);
        canvas.Fill(Union(Box(98f, 84f, 6f, 14f), Polygon(new(84f, 96f), new(112f, 96f), new(98f, 120f))), Rgb(255, 90, 70), Rgb(200, 40, 40), 70f, 120f);
    }

    public static void PerniciousHabits(IconCanvas canvas)
    {
        const float Tilt = -0.45f;
        canvas.Fill(Turned(Box(56f, 92f, 40f, 9f, 3f), 56f, 92f, Tilt), Rgb(250, 250, 245), Rgb(215, 215, 205), 70f, 110f);
        canvas.Fill(Turned(Box(28f, 92f, 12f, 9f, 3f), 56f, 92f, Tilt), Rgb(230, 160, 80), Rgb(190, 115, 45), 70f, 110f);
        canvas.Fill(Turned(Box(96f, 92f, 5f, 9f, 2f), 56f, 92f, Tilt), Rgb(255, 140, 40), Rgb(220, 50, 20), 70f, 110f);
        Color smoke = Rgb(175, 182, 196).WithAlpha(0.85f);
        canvas.Fill(Circle(104f, 56f, 9f), smoke);
        canvas.Fill(Circle(94f, 38f, 11f), smoke);
        canvas.Fill(Circle(106f, 20f, 8f), smoke);
    }

    public static void Kriminal(IconCanvas canvas)
    {
        IconShape mask = Subtract(
            Union(Box(64f, 58f, 50f, 20f, 16f), Polygon(new(96f, 66f), new(122f, 86f), new(112f, 96f), new(90f, 76f))),
            Union(Ellipse(42f, 58f, 13f, 8f), Ellipse(86f, 58f, 13f, 8f)));
        canvas.Fill(mask, Rgb(70, 75, 95), Rgb(25, 28, 40), 36f, 96f);
        canvas.Fill(Box(64f, 46f, 40f, 2f, 1f), Rgb(110, 118, 140));
        canvas.Fill(Star(28f, 104f, 5, 12f, 5f), Rgb(255, 215, 80));
    }

    public static void EnvironmentalDegradation(IconCanvas canvas)
    {
        Color smoke = Rgb(95, 100, 110).WithAlpha(0.9f);
        canvas.Fill(Circle(40f, 26f, 12f), smoke);
        canvas.Fill(Circle(56f, 16f, 10f), smoke);
        canvas.Fill(Circle(86f, 34f, 10f), smoke);
        canvas.Fill(Union(Box(40f, 66f, 8f, 30f), Box(84f, 74f, 7f, 24f)), Rgb(170, 120, 100), Rgb(120, 80, 70), 36f, 98f);
        canvas.Fill(Polygon(new(14f, 116f), new(14f, 86f), new(42f, 72f), new(42f, 88f), new(72f, 74f), new(72f, 90f), new(114f, 76f), new(114f, 116f)), Rgb(150, 155, 165), Rgb(95, 100, 112), 72f, 116f);
        canvas.Fill(Union(Box(36f, 102f, 6f, 6f), Box(64f, 102f, 6f, 6f), Box(92f, 102f, 6f, 6f)), Rgb(255, 210, 90));
        canvas.Fill(Ellipse(64f, 121f, 50f, 4f), Rgb(110, 150, 60));
    }

    public static void GeneticMutation(IconCanvas canvas)
    {
        Color rung = Rgb(200, 210, 230);
        for (int i = 0; i < 9; i++)
        {
            float y = 16f + (i * 12f);
            float x = 26f * MathF.Sin(i * 0.75f);
            canvas.Fill(Capsule(64f - x, y, 64f + x, y, 2.5f), rung);
        }

        for (int i = 0; i < 9; i++)
        {
            float y = 16f + (i * 12f);
            float x = 26f * MathF.Sin(i * 0.75f);
            canvas.Fill(Circle(64f - x, y, 7f), Rgb(120, 230, 120));
            canvas.Fill(Circle(64f + x, y, 7f), i == 5 ? Rgb(255, 80, 80) : Rgb(170, 110, 255));
        }
    }

    public static void ClimateDeterioration(IconCanvas canvas)
    {
        canvas.Fill(Star(84f, 40f, 12, 30f, 20f), Rgb(255, 215, 80), Rgb(245, 140, 40), 10f, 70f);
        canvas.Fill(Circle(84f, 40f, 18f), Rgb(255, 235, 130), Rgb(250, 170, 50), 22f, 58f);
        IconShape cloud = Union(Circle(44f, 66f, 20f), Circle(66f, 58f, 22f), Circle(84f, 72f, 16f), Box(62f, 80f, 36f, 10f, 10f));
        canvas.Fill(cloud, Rgb(140, 148, 170), Rgb(80, 86, 108), 36f, 90f);
        canvas.Fill(Polygon(new(62f, 86f), new(48f, 108f), new(60f, 108f), new(52f, 124f), new(76f, 98f), new(64f, 98f), new(72f, 86f)), Rgb(255, 235, 90), Rgb(250, 160, 40), 86f, 124f);
    }

    public static void GeologicalActivity(IconCanvas canvas)
    {
        IconShape crack = Polygon(new(60f, 44f), new(70f, 44f), new(62f, 64f), new(74f, 72f), new(58f, 96f), new(66f, 116f), new(52f, 116f), new(46f, 96f), new(58f, 74f), new(48f, 64f));
        IconShape ground = Box(64f, 82f, 54f, 34f, 6f);
        canvas.Fill(Subtract(ground, crack), Rgb(190, 135, 80), Rgb(120, 75, 40), 48f, 116f);
        canvas.Fill(Subtract(Box(64f, 54f, 54f, 6f, 3f), crack), Rgb(110, 170, 70));
        canvas.Fill(crack, Rgb(255, 120, 40), Rgb(200, 40, 20), 44f, 116f);
        Color rock = Rgb(150, 140, 130);
        canvas.Fill(Turned(Box(30f, 26f, 8f, 6f, 2f), 30f, 26f, 0.5f), rock);
        canvas.Fill(Turned(Box(98f, 20f, 6f, 5f, 2f), 98f, 20f, -0.4f), rock);
        canvas.Fill(Circle(74f, 14f, 4f), rock);
    }
}

using Orvanta.Engine;
using static Orvanta.Engine.Shading;
using static Orvanta.Engine.Shapes;

namespace orvanta;

/// <summary>The tutorial's pictures: the pointing finger, the bubble's arrow and the commander who speaks the dialogs.</summary>
internal static class TutorIcons
{
    /// <summary>Raised with every change to what these icons look like.</summary>
    public const int CodeVersion = 1;

    /// <summary>A hand pointing up, its fingertip at the top of the middle.</summary>
    public static void Finger(IconCanvas canvas)
    {
        IconShape hand = Union(
            Capsule(64f, 28f, 64f, 66f, 12f),
            Box(68f, 88f, 28f, 22f, 12f),
            Capsule(84f, 70f, 84f, 80f, 10f),
            Capsule(98f, 76f, 98f, 86f, 9f),
            Capsule(44f, 92f, 34f, 76f, 9f));
        canvas.Fill(hand, Rgb(255, 228, 200), Rgb(236, 180, 140), 16f, 110f);
        canvas.Fill(Box(64f, 30f, 7f, 5f, 4f), Rgb(255, 245, 235));
    }

    /// <summary>A white triangle pointing up, tinted to the bubble it hangs on.</summary>
    public static void Arrow(IconCanvas canvas) =>
        canvas.Fill(Polygon(new(64f, 16f), new(112f, 112f), new(16f, 112f)), Color.White);

    /// <summary>A helmeted commander with a visor, facing the player.</summary>
    public static void Commander(IconCanvas canvas)
    {
        canvas.Fill(Box(64f, 104f, 44f, 10f, 8f), Rgb(150, 40, 40), Rgb(90, 20, 25), 94f, 114f);
        canvas.Fill(Circle(64f, 58f, 40f), Rgb(205, 215, 230), Rgb(120, 130, 150), 18f, 98f);
        canvas.Fill(Box(64f, 60f, 28f, 12f, 10f), Rgb(255, 120, 60), Rgb(200, 40, 30), 48f, 72f);
        canvas.Fill(Box(54f, 56f, 7f, 3f, 2f), Rgb(255, 230, 180));
        canvas.Fill(Box(64f, 25f, 5f, 7f, 3f), Rgb(236, 160, 20));
        canvas.Fill(Ring(64f, 58f, 40f, 4f), Rgb(80, 90, 110));
    }
}

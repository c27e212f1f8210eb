/*
 * Paints the defence icons, one public method per icon, each stacking fills from back to front so
 * that later parts cover the joints of earlier ones. Half domes come from intersecting a circle
 * with a box that ends at the circle's centre. Tilted icons are laid out upright and each part is
 * turned by the same angle about the canvas centre, which keeps the parts aligned. Gradient
 * heights are given on the canvas, so they don't turn with the shapes.
 */
using System.Numerics;
using Orvanta.Engine;
using static Orvanta.Engine.Shading;
using static Orvanta.Engine.Shapes;

namespace orvanta;

/// <summary>The planet's defences: shield, bunker, rocket, satellite, dome and gun.</summary>
internal static class DefenseIcons
{
    /// <summary>Raised with every change to what these icons look like.</summary>
    public const int CodeVersion = 1;

    /// <summary>
    /// Used twice by Shield, for the rim and, shrunk, for the inner face, so an edit here changes
    /// both.
    /// </summary>
    private static readonly Vector2[] ShieldOutline =
        [new(64f, 12f), new(106f, 26f), new(104f, 62f), new(94f, 86f), new(64f, 114f), new(34f, 86f), new(24f, 62f), new(22f, 26f)];

    public static void Shield(IconCanvas canvas)
    {
        canvas.Fill(Polygon(ShieldOutline), Rgb(95, 175, 255), Rgb(35, 85, 195), 12f, 114f);
        // Shrinks the outline to 72 percent towards (64, 58), where the star also sits: the top
        // point at 12 moves to 58 - 46 * 0.72, about 25.
        canvas.Fill(Polygon([.. ShieldOutline.Select(p => new Vector2(64f, 58f) + ((p - new Vector2(64f, 58f)) * 0.72f))]), Rgb(140, 205, 255), Rgb(70, 130, 230), 25f, 96f);
        canvas.Fill(Star(64f, 58f, 5, 20f, 9f), Color.White);
    }

    public static void Bunker(IconCanvas canvas)
    {
        canvas.Fill(Box(64f, 106f, 56f, 8f, 4f), Rgb(120, 110, 90));
        // The box spans 54 to 100, which keeps just the upper half of the circle; the ring below
        // is cut by the same box.
        canvas.Fill(Intersect(Circle(64f, 100f, 46f), Box(64f, 77f, 52f, 23f)), Rgb(165, 180, 140), Rgb(95, 110, 85), 54f, 100f);
        canvas.Fill(Intersect(Ring(64f, 100f, 40f, 4f), Box(64f, 77f, 52f, 23f)), Rgb(120, 135, 105));
        canvas.Fill(Box(64f, 78f, 22f, 4.5f, 3f), Rgb(30, 35, 40));
        for (int i = 0; i < 6; i++)
        {
            // Centres are 16 apart and each bag is 18 wide, so neighbours overlap by 2 and the row
            // hides the dome's flat edge at 100.
            canvas.Fill(Ellipse(24f + (i * 16f), 100f, 9f, 6f), Rgb(215, 195, 140), Rgb(170, 150, 100), 94f, 106f);
        }
    }

    public static void Rocket(IconCanvas canvas)
    {
        const float Tilt = MathF.PI / 4f;
        // The ellipse would reach down to 102, but the box ends at 90 and cuts the tail flat.
        IconShape body = Intersect(Ellipse(64f, 58f, 16f, 44f), Box(64f, 52f, 20f, 38f));
        // Starts above the tail's end at 90, so the body painted later covers its top and no gap
        // shows.
        canvas.Fill(Turned(Union(Polygon(new(55f, 92f), new(73f, 92f), new(64f, 120f)), Circle(64f, 94f, 9f)), 64f, 64f, Tilt), Rgb(255, 230, 90), Rgb(250, 110, 30), 88f, 120f);
        canvas.Fill(Turned(Union(Polygon(new(50f, 64f), new(32f, 90f), new(34f, 98f), new(50f, 88f)), Polygon(new(78f, 64f), new(96f, 90f), new(94f, 98f), new(78f, 88f))), 64f, 64f, Tilt), Rgb(235, 75, 60));
        canvas.Fill(Turned(body, 64f, 64f, Tilt), Rgb(250, 250, 255), Rgb(185, 192, 210), 20f, 100f);
        // Intersecting with the body gives the nose cap exactly the body's outline, down to height
        // 32.
        canvas.Fill(Turned(Intersect(body, Box(64f, 22f, 20f, 10f)), 64f, 64f, Tilt), Rgb(235, 75, 60));
        canvas.Fill(Turned(Circle(64f, 50f, 10f), 64f, 64f, Tilt), Rgb(110, 120, 140));
        // A radius 3 smaller than the disc beneath leaves that disc showing as the window's frame.
        canvas.Fill(Turned(Circle(64f, 50f, 7f), 64f, 64f, Tilt), Rgb(130, 210, 255));
        canvas.Fill(Turned(Box(64f, 86f, 3f, 10f, 1.5f), 64f, 64f, Tilt), Rgb(235, 75, 60));
    }

    public static void Satellite(IconCanvas canvas)
    {
        const float Tilt = -0.35f;
        Color panelLine = Rgb(30, 50, 115);
        // The boom spans 34 to 94 and so runs under both panels, whose inner edges are at 48 and
        // 80.
        canvas.Fill(Turned(Box(64f, 64f, 30f, 3f), 64f, 64f, Tilt), Rgb(150, 160, 175));
        foreach (float x in (ReadOnlySpan<float>)[30f, 98f])
        {
            canvas.Fill(Turned(Box(x, 64f, 18f, 13f, 2f), 64f, 64f, Tilt), Rgb(90, 150, 245), Rgb(40, 80, 185), 51f, 77f);
            // Two upright lines and one level line split the panel into six cells.
            canvas.Fill(Turned(Union(Box(x - 6f, 64f, 0.9f, 13f), Box(x + 6f, 64f, 0.9f, 13f), Box(x, 64f, 18f, 0.9f)), 64f, 64f, Tilt), panelLine);
        }

        canvas.Fill(Turned(Union(Capsule(64f, 46f, 64f, 30f, 2f), Circle(64f, 27f, 5f)), 64f, 64f, Tilt), Rgb(235, 80, 70));
        // Last, to hide the middle of the boom and the foot of the antenna.
        canvas.Fill(Turned(Box(64f, 64f, 14f, 18f, 4f), 64f, 64f, Tilt), Rgb(255, 210, 90), Rgb(200, 135, 40), 46f, 82f);
    }

    public static void Dome(IconCanvas canvas)
    {
        canvas.Fill(Box(48f, 84f, 8f, 12f, 2f), Rgb(215, 222, 238));
        canvas.Fill(Box(66f, 78f, 8f, 18f, 2f), Rgb(190, 200, 222));
        canvas.Fill(Box(84f, 86f, 7f, 10f, 2f), Rgb(215, 222, 238));
        // The glass is translucent and must come after the buildings, which then show through it
        // tinted.
        canvas.Fill(Intersect(Circle(64f, 94f, 46f), Box(64f, 71f, 48f, 23f)), Rgb(160, 225, 255).WithAlpha(0.55f), Rgb(80, 160, 235).WithAlpha(0.6f), 48f, 94f);
        canvas.Fill(Arc(64f, 94f, 36f, 5f, 1.15f * MathF.PI, 1.4f * MathF.PI), Color.White.WithAlpha(0.85f));
        // Covers the dome's edge at 94 and the buildings' feet, which end at 96.
        canvas.Fill(Box(64f, 100f, 52f, 8f, 4f), Rgb(160, 170, 185), Rgb(100, 110, 125), 92f, 108f);
    }

    public static void Gun(IconCanvas canvas)
    {
        canvas.Fill(Capsule(64f, 74f, 100f, 34f, 8f), Rgb(120, 130, 155), Rgb(80, 90, 115), 26f, 82f);
        canvas.Fill(Circle(102f, 32f, 7f), Rgb(255, 90, 70));
        canvas.Fill(Polygon(new(28f, 114f), new(40f, 84f), new(88f, 84f), new(100f, 114f)), Rgb(125, 140, 165), Rgb(80, 90, 115), 84f, 114f);
        // Painted over the barrel, whose round lower end at (64, 74) disappears inside the turret.
        canvas.Fill(Intersect(Circle(64f, 86f, 28f), Box(64f, 72f, 30f, 14f)), Rgb(180, 195, 220), Rgb(115, 130, 155), 58f, 86f);
        canvas.Fill(Box(64f, 96f, 18f, 3f, 1.5f), Rgb(60, 70, 90));
    }
}

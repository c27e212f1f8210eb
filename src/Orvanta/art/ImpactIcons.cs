/*
 * Paints six event pictures by filling shapes on a canvas from back to front, so the order of the
 * Fill calls decides what covers what. Meteor and MeteorShower go through Rock, which lays a
 * two-layer trail under a cratered disc, while MarsStrasse calls Trail directly for its streak.
 * The other three are built from shapes placed by hand. Coordinates grow to the right and
 * downwards, and the two numbers after a pair of colours roughly follow the top and bottom of the
 * filled shape.
 */
using System.Numerics;
using Orvanta.Engine;
using static Orvanta.Engine.Shading;
using static Orvanta.Engine.Shapes;

namespace orvanta;

/// <summary>Events from the sky and from below: meteors, the red streak, solar flares, volcanoes and eruptions.</summary>
internal static class ImpactIcons
{
    /// <summary>Raised with every change to what these icons look like.</summary>
    public const int CodeVersion = 1;

    // Every trail runs up and to the right of its head.
    private static readonly Vector2 TrailDirection = Vector2.Normalize(new Vector2(1f, -1f));

    public static void Meteor(IconCanvas canvas) => Rock(canvas, 46f, 82f, 22f, 90f);

    public static void MeteorShower(IconCanvas canvas)
    {
        // With length 40 the trail's tip lies 28.3 right of and 28.3 above the centre, at about
        // (54.3, 43.7), which stops short of the second rock's head. Longer trails would start to
        // run under the neighbouring rocks.
        Rock(canvas, 26f, 72f, 12f, 40f);
        Rock(canvas, 86f, 46f, 12f, 40f);
        Rock(canvas, 56f, 98f, 14f, 44f);
    }

    public static void MarsStrasse(IconCanvas canvas)
    {
        // Both thin streaks are typed as 45 degree lines, (52, -52) and (46, -46), to run parallel
        // to the main trail. They do not read TrailDirection, so a change there must be repeated
        // here by hand.
        canvas.Fill(Capsule(18f, 76f, 70f, 24f, 2.5f), Rgb(255, 120, 100));
        canvas.Fill(Capsule(58f, 112f, 104f, 66f, 2.5f), Rgb(255, 120, 100));
        canvas.Fill(Trail(34f, 94f, 16f, 116f), Rgb(255, 140, 110), Rgb(200, 30, 40), 10f, 100f);
        canvas.Fill(Trail(34f, 94f, 7f, 100f), Rgb(255, 200, 180));
        canvas.Fill(Circle(34f, 94f, 17f), Rgb(255, 100, 80), Rgb(210, 40, 40), 77f, 111f);
        canvas.Fill(Circle(34f, 94f, 9f), Rgb(255, 245, 230));
        canvas.Fill(Star(96f, 96f, 4, 9f, 3f), Color.White);
        canvas.Fill(Star(24f, 30f, 4, 7f, 2.5f), Color.White);
    }

    public static void SolarFlare(IconCanvas canvas)
    {
        canvas.Fill(Star(60f, 66f, 12, 46f, 32f), Rgb(255, 190, 60), Rgb(240, 100, 30), 20f, 112f);

        // A loop standing on the sun's rim, both feet tucked under the disc.
        canvas.Fill(Arc(84f, 42f, 19f, 10f, 1.1f * MathF.PI, 2.4f * MathF.PI), Rgb(255, 110, 60), Rgb(225, 45, 40), 20f, 66f);
        // Has to follow the loop. The middle of the loop's band ends near (65.9, 36.1) and (89.9,
        // 60.1), both about 30.5 from the sun's centre, so this disc of radius 30 hides the inner
        // part of each foot.
        canvas.Fill(Circle(60f, 66f, 30f), Rgb(255, 245, 140), Rgb(255, 170, 40), 36f, 96f);
        canvas.Fill(Circle(50f, 56f, 6f), Color.White.WithAlpha(0.55f));
    }

    public static void Volcanic(IconCanvas canvas)
    {
        canvas.Fill(Union(Circle(52f, 26f, 10f), Circle(68f, 18f, 12f), Circle(86f, 26f, 9f)), Rgb(200, 200, 210), Rgb(130, 130, 145), 6f, 36f);
        canvas.Fill(Polygon(new(8f, 114f), new(48f, 46f), new(80f, 46f), new(120f, 114f)), Rgb(160, 105, 80), Rgb(95, 60, 45), 46f, 114f);
        // The lava starts from the cone's own top corners, (48, 46) and (80, 46), and its outer
        // points at y 58 sit on or next to the slopes, so moving the cone means moving these too.
        // Both runs begin inside the pool, which lets the union fill as one piece.
        IconShape lava = Union(
            Polygon(new(48f, 46f), new(80f, 46f), new(88f, 58f), new(78f, 62f), new(70f, 56f), new(62f, 64f), new(54f, 58f), new(41f, 58f)),
            Capsule(62f, 60f, 58f, 86f, 4.5f),
            Capsule(78f, 60f, 84f, 74f, 3.5f));
        canvas.Fill(lava, Rgb(255, 190, 60), Rgb(230, 70, 30), 46f, 86f);
        canvas.Fill(Union(Circle(56f, 38f, 4f), Circle(74f, 36f, 3f)), Rgb(255, 150, 40));
    }

    public static void Eruption(IconCanvas canvas)
    {
        canvas.Fill(Ellipse(64f, 102f, 54f, 14f), Rgb(130, 90, 70), Rgb(75, 50, 40), 88f, 116f);
        canvas.Fill(Ellipse(64f, 98f, 28f, 8f), Rgb(180, 50, 30));
        // The narrow foot at y 98 stands on the centre line of the glowing mouth painted just
        // before, so the jet seems to rise out of it. The outer circles reach x 36 and 92 and
        // round off the wedge's top corners at 40 and 88.
        IconShape jet = Union(
            Polygon(new(57f, 98f), new(71f, 98f), new(88f, 36f), new(40f, 36f)),
            Circle(46f, 36f, 10f),
            Circle(64f, 30f, 14f),
            Circle(82f, 36f, 10f));
        canvas.Fill(jet, Rgb(255, 235, 110), Rgb(240, 80, 30), 18f, 98f);
        // One fill for the six sparks means one gradient from y 8 to 68, so a spark's colour
        // depends on its height.
        canvas.Fill(Union(Circle(28f, 36f, 7f), Circle(100f, 32f, 7f), Circle(20f, 62f, 5f), Circle(108f, 60f, 5f), Circle(40f, 14f, 4f), Circle(90f, 12f, 4f)), Rgb(255, 170, 50), Rgb(235, 80, 30), 8f, 68f);
    }

    private static void Rock(IconCanvas canvas, float x, float y, float radius, float trail)
    {
        // The extra 3 leaves a glowing rim around the rock. The factor 0.7 approximates the
        // vertical share of a diagonal, 0.7071, so the gradient starts close to the tip: for
        // Meteor, 82 - 63 = 19 against a tip at about 18.4.
        canvas.Fill(Trail(x, y, radius + 3f, trail), Rgb(255, 235, 130), Rgb(250, 120, 40), y - (trail * 0.7f), y + radius);
        canvas.Fill(Trail(x, y, radius * 0.5f, trail * 0.8f), Rgb(255, 250, 210));
        canvas.Fill(Circle(x, y, radius), Rgb(165, 120, 95), Rgb(100, 70, 58), y - radius, y + radius);
        Color crater = Rgb(90, 60, 50);
        // Offsets and sizes are fractions of the radius, so the craters scale with the rock. The
        // farthest edge of the three is at about 0.7 of the radius, which keeps them inside the
        // disc.
        canvas.Fill(Circle(x - (radius * 0.3f), y - (radius * 0.15f), radius * 0.25f), crater);
        canvas.Fill(Circle(x + (radius * 0.35f), y + (radius * 0.35f), radius * 0.18f), crater);
        canvas.Fill(Circle(x + (radius * 0.1f), y - (radius * 0.55f), radius * 0.14f), crater);
    }

    // A wedge from a round head out to a point along the trail direction.
    private static IconShape Trail(float x, float y, float radius, float length)
    {
        var head = new Vector2(x, y);
        // Turning the direction by 90 degrees and scaling it by the radius makes the wedge's base
        // a diameter of the head, so the sides start at the circle's full width.
        var across = new Vector2(-TrailDirection.Y, TrailDirection.X) * radius;
        // The length counts from the head's centre, not its edge. A length no greater than the
        // radius leaves the whole wedge inside the circle, with no visible trail.
        return Union(Circle(x, y, radius), Polygon(head + across, head + (TrailDirection * length), head - across));
    }
}

using System.Numerics;
using Orvanta.Engine;
using static Orvanta.Engine.Shading;

namespace orvanta;

/// <summary>
/// One ring of flames round the map, just above its bottom edge: a ragged bright front on the north side with
/// embers trailing south. Scrolled by whole heights it runs from the south pole over the sphere to the north.
/// The alpha is the fire's strength; the rest of the map is empty.
/// </summary>
internal sealed class FireSweepPainter : ISpherePainter
{
    // Where the front and the end of the embers sit, as map heights from the north edge.
    private const float Front = 0.9f;
    private const float Tail = 0.985f;

    private static readonly Color Ember = Rgb(150, 24, 4);
    private static readonly Color Flame = Rgb(255, 110, 16);
    private static readonly Color WhiteHot = Rgb(255, 236, 150);

    private readonly GradientNoise tongues = new(81);
    private readonly GradientNoise flicker = new(82);

    public int CodeVersion => 1;

    public string Parameters => string.Empty;

    public Color Shade(Vector3 direction)
    {
        float v = 0.5f - (MathF.Asin(Math.Clamp(direction.Y, -1f, 1f)) / MathF.PI);
        float around = MathF.Atan2(direction.X, direction.Z);

        // Flames are sampled on a circle, so the ring closes without a seam.
        var ring = new Vector3(MathF.Cos(around) * 3f, MathF.Sin(around) * 3f, v * 24f);
        float front = Front - (0.035f * SmoothStep(-0.2f, 0.6f, tongues.Fractal(ring, 4)));
        float heat;
        if (v < front)
        {
            float ahead = (front - v) / 0.01f;
            heat = MathF.Exp(-ahead * ahead);
        }
        else
        {
            heat = MathF.Pow(Math.Clamp(1f - ((v - front) / (Tail - front)), 0f, 1f), 1.6f);
        }

        heat *= 0.7f + (0.3f * flicker.Fractal(ring * 2.5f, 3));
        heat = Math.Clamp(heat, 0f, 1f);
        Color colour = heat < 0.55f ? Mix(Ember, Flame, heat / 0.55f) : Mix(Flame, WhiteHot, (heat - 0.55f) / 0.45f);
        return colour with { A = heat };
    }
}

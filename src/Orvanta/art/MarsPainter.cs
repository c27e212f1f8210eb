/*
 * Colours a sphere point by point from its direction, building up ground colour, dark regions,
 * crater relief and finally the polar cap. Shade keeps no state between calls, and the noise and
 * crater fields are created once with fixed arguments.
 */
using System.Numerics;
using Orvanta.Engine;
using static Orvanta.Engine.Shading;

namespace orvanta;

/// <summary>Rust plains with darker regions, craters at two sizes and a north polar cap.</summary>
internal sealed class MarsPainter : ISpherePainter
{
    private static readonly Color DarkRust = Rgb(104, 44, 26);
    private static readonly Color Rust = Rgb(168, 78, 40);
    private static readonly Color Dust = Rgb(206, 128, 76);
    private static readonly Color Cap = Rgb(238, 228, 222);

    private readonly GradientNoise ground = new(21);
    private readonly GradientNoise regions = new(22);
    private readonly CraterField bigCraters = new(23, 5f);
    private readonly CraterField smallCraters = new(24, 14f);

    public int CodeVersion => 1;

    public string Parameters => string.Empty;

    public Color Shade(Vector3 direction)
    {
        float grain = ground.Fractal(direction * 3f, 7);
        Color surface = Mix(Rust, Dust, 0.5f + (grain * 0.6f));
        surface = Mix(surface, DarkRust, SmoothStep(0.05f, 0.4f, regions.Fractal(direction * 1.6f, 5)));

        // Both crater sizes add up to one brightness change, the small ones weighted at 0.7.
        // Applying it before the cap leaves the ice unshaded.
        float relief = bigCraters.Relief(direction) + (smallCraters.Relief(direction) * 0.7f);
        surface = Brighten(surface, relief);

        // Noise shifts the edge so that the cap's outline is ragged. At zero noise the blend runs
        // from Y 0.94 to 0.97, which assumes a direction of unit length.
        float capEdge = 0.955f + (ground.Fractal(direction * 5f, 4) * 0.025f);
        return Mix(surface, Cap, SmoothStep(capEdge - 0.015f, capEdge + 0.015f, direction.Y));
    }

    /// <summary>
    /// A negative amount darkens. The clamp keeps strong relief within 0 to 1.
    /// </summary>
    private static Color Brighten(Color colour, float amount) => new(
        Math.Clamp(colour.R * (1f + amount), 0f, 1f),
        Math.Clamp(colour.G * (1f + amount), 0f, 1f),
        Math.Clamp(colour.B * (1f + amount), 0f, 1f));
}

using System.Numerics;
using Orvanta.Engine;
using static Orvanta.Engine.Shading;

namespace orvanta;

/// <summary>Oceans deep and shallow, continents green, dry or mountainous by height and latitude, and ice caps.</summary>
internal sealed class EarthPainter : ISpherePainter
{
    private const float SeaLevel = 0.04f;

    private static readonly Color DeepOcean = Rgb(8, 26, 72);
    private static readonly Color ShallowOcean = Rgb(26, 92, 148);
    private static readonly Color Lowland = Rgb(44, 102, 38);
    private static readonly Color Forest = Rgb(26, 72, 30);
    private static readonly Color Desert = Rgb(196, 168, 108);
    private static readonly Color Steppe = Rgb(128, 130, 70);
    private static readonly Color Mountain = Rgb(112, 94, 74);
    private static readonly Color Snow = Rgb(236, 240, 246);

    private readonly GradientNoise height = new(11);
    private readonly GradientNoise warp = new(12);
    private readonly GradientNoise moisture = new(13);

    public int CodeVersion => 1;

    public string Parameters => string.Empty;

    public Color Shade(Vector3 direction)
    {
        Vector3 bent = direction + (new Vector3(warp.Fractal(direction * 1.5f, 3), warp.Fractal((direction * 1.5f) + new Vector3(7f), 3), 0f) * 0.35f);
        float elevation = height.Fractal(bent * 1.4f, 8) + 0.08f;
        float latitude = MathF.Abs(direction.Y);
        float wet = moisture.Fractal(direction * 2.2f, 5);

        // A narrow blend across the coast keeps the shoreline from stepping from texel to texel.
        float shore = SmoothStep(SeaLevel - 0.004f, SeaLevel + 0.004f, elevation);
        Color surface = Mix(Ocean(SeaLevel - elevation), Land(MathF.Max(0f, elevation - SeaLevel), latitude, wet), shore);

        // Caps reach further down over land than over water, and their edge wanders.
        float capEdge = 0.93f + (moisture.Fractal(direction * 4f, 4) * 0.04f) - (shore * 0.03f);
        return Mix(surface, Snow, SmoothStep(capEdge - 0.02f, capEdge + 0.02f, latitude));
    }

    private static Color Ocean(float depth) => Mix(ShallowOcean, DeepOcean, SmoothStep(0f, 0.3f, depth));

    private static Color Land(float elevation, float latitude, float wet)
    {
        Color green = Mix(Lowland, Forest, SmoothStep(0f, 0.5f, wet));

        // Deserts lie in the dry belts either side of the tropics.
        float belt = SmoothStep(0.1f, 0.3f, latitude) * (1f - SmoothStep(0.45f, 0.6f, latitude));
        float dryness = SmoothStep(0.05f, -0.25f, wet) * belt;
        Color plain = Mix(Mix(green, Steppe, SmoothStep(0.55f, 0.75f, latitude)), Desert, dryness);

        Color rock = Mix(plain, Mountain, SmoothStep(0.24f, 0.42f, elevation));
        return Mix(rock, Snow, SmoothStep(0.58f, 0.68f, elevation + (latitude * 0.15f)));
    }
}

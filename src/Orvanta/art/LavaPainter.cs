using System.Numerics;
using Orvanta.Engine;
using static Orvanta.Engine.Shading;

namespace orvanta;

/// <summary>
/// A dark crust broken by glowing cracks and pools, red at their edges through orange to yellow in the middle.
/// The alpha channel is the glow, which the planet shader shows even on the night side.
/// </summary>
internal sealed class LavaPainter : ISpherePainter
{
    private static readonly Color Crust = Rgb(34, 20, 16);
    private static readonly Color Ash = Rgb(76, 44, 32);
    private static readonly Color Ember = Rgb(176, 32, 6);
    private static readonly Color Molten = Rgb(255, 124, 12);
    private static readonly Color WhiteHot = Rgb(255, 226, 96);

    private readonly GradientNoise crust = new(41);
    private readonly GradientNoise cracks = new(42);
    private readonly GradientNoise pools = new(43);

    public int CodeVersion => 1;

    public string Parameters => string.Empty;

    public Color Shade(Vector3 direction)
    {
        Color rock = Mix(Crust, Ash, 0.5f + (crust.Fractal(direction * 4f, 6) * 0.6f));
        float crack = SmoothStep(0.6f, 0.92f, cracks.Ridges(direction * 2.6f, 5));
        float pool = SmoothStep(0.12f, 0.5f, pools.Fractal(direction * 1.6f, 5));
        float glow = MathF.Max(crack, pool);

        Color hot = glow < 0.5f
            ? Mix(Ember, Molten, glow * 2f)
            : Mix(Molten, WhiteHot, (glow - 0.5f) * 2f);
        Color colour = Mix(rock, hot, SmoothStep(0f, 0.35f, glow));
        return colour with { A = glow };
    }
}

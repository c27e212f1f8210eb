using System.Numerics;
using Orvanta.Engine;
using static Orvanta.Engine.Shading;

namespace orvanta;

/// <summary>A night sky: a faint blue-violet haze and stars of a texel or two, a few of them larger and brighter.</summary>
internal sealed class StarPainter : ISpherePainter
{
    private static readonly Color Night = Rgb(3, 4, 10);
    private static readonly Color Haze = Rgb(34, 26, 58);

    private readonly GradientNoise haze = new(51);
    private readonly StarField small = new(52, 160f, 0.05f, 0.75f);
    private readonly StarField large = new(53, 40f, 0.12f, 1f);

    public int CodeVersion => 1;

    public string Parameters => string.Empty;

    public Color Shade(Vector3 direction)
    {
        Color sky = Mix(Night, Haze, SmoothStep(0.1f, 0.7f, haze.Fractal(direction * 2f, 5)) * 0.6f);
        float light = MathF.Min(1f, small.Light(direction) + large.Light(direction));
        return Mix(sky, Rgb(236, 240, 255), light);
    }
}

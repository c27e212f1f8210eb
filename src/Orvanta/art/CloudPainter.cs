using System.Globalization;
using System.Numerics;
using Orvanta.Engine;
using static Orvanta.Engine.Shading;

namespace orvanta;

/// <summary>White cloud banks; the alpha is the cover, more of it the higher <c>cover</c> is.</summary>
internal sealed class CloudPainter : ISpherePainter
{
    private readonly int seed;
    private readonly GradientNoise shape;
    private readonly GradientNoise warp;
    private readonly float cover;
    private readonly Color tone;

    public CloudPainter(int seed, float cover, Color tone)
    {
        this.seed = seed;
        shape = new GradientNoise(seed);
        warp = new GradientNoise(seed + 1);
        this.cover = cover;
        this.tone = tone;
    }

    public int CodeVersion => 1;

    public string Parameters => string.Create(CultureInfo.InvariantCulture, $"{seed} {cover} {tone.R} {tone.G} {tone.B} {tone.A}");

    public Color Shade(Vector3 direction)
    {
        // Stretched east-west and swirled, as winds draw clouds out along the latitudes.
        Vector3 stretched = new Vector3(direction.X, direction.Y * 2.2f, direction.Z) * 2f;
        Vector3 swirl = new(warp.Fractal(stretched, 3), warp.Fractal(stretched + new Vector3(5f), 3), warp.Fractal(stretched - new Vector3(5f), 3));
        float density = shape.Fractal(stretched + (swirl * 0.6f), 7) + cover;
        float alpha = SmoothStep(0.05f, 0.5f, density);
        return tone with { A = alpha };
    }
}

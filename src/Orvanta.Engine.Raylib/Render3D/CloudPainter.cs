using System.Numerics;
using static Orvanta.Engine.Raylib.Shading;

namespace Orvanta.Engine.Raylib;

/// <summary>White cloud banks; the alpha is the cover, more of it the higher <c>cover</c> is.</summary>
internal sealed class CloudPainter : ISpherePainter
{
    private readonly GradientNoise shape;
    private readonly GradientNoise warp;
    private readonly float cover;
    private readonly Color tone;

    public CloudPainter(int seed, float cover, Color tone)
    {
        shape = new GradientNoise(seed);
        warp = new GradientNoise(seed + 1);
        this.cover = cover;
        this.tone = tone;
    }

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

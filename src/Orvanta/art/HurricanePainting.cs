using System.Globalization;
using System.Numerics;
using Orvanta.Engine;
using static Orvanta.Engine.Shading;

namespace orvanta;

/// <summary>
/// A tropical storm seen from above: white cloud bands winding in towards a clear eye, ragged at their edges and
/// thinning out towards the rim of the square. Its alpha is the cover; it winds anticlockwise.
/// </summary>
internal sealed class HurricanePainting : IPainting
{
    private const int Size = 256;
    private const int Arms = 3;

    // How tightly the bands wind: radians of turn per unit of log radius.
    private const float Winding = 2.6f;

    private readonly GradientNoise ragged;
    private readonly int seed;

    public HurricanePainting(int seed)
    {
        this.seed = seed;
        ragged = new GradientNoise(seed);
    }

    public int Width => Size;

    public int Height => Size;

    public string Origin => string.Create(CultureInfo.InvariantCulture, $"hurricane v2 {seed}");

    public PixelImage Paint()
    {
        byte[] rgba = new byte[Size * Size * 4];
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                float u = (((x + 0.5f) / Size) * 2f) - 1f;
                float v = (((y + 0.5f) / Size) * 2f) - 1f;
                int at = ((y * Size) + x) * 4;
                float cover = Cover(u, v);
                byte shade = (byte)MathF.Round(255f * (0.86f + (0.14f * cover)));
                rgba[at] = shade;
                rgba[at + 1] = shade;
                rgba[at + 2] = (byte)Math.Min(255, shade + 6);
                rgba[at + 3] = (byte)MathF.Round(255f * cover);
            }
        }

        return new PixelImage(Size, Size, rgba);
    }

    private float Cover(float u, float v)
    {
        float radius = MathF.Sqrt((u * u) + (v * v));
        if (radius >= 1f)
        {
            return 0f;
        }

        float angle = MathF.Atan2(v, u);
        float noise = ragged.Fractal(new Vector3(u * 3f, v * 3f, 0.5f), 5);

        // A logarithmic spiral: the bands keep their shape as they wind inwards.
        float phase = (Arms * angle) + (Winding * Arms * MathF.Log(MathF.Max(radius, 0.02f))) + (noise * 1.4f);
        float band = SmoothStep(-0.4f, 0.8f, MathF.Cos(phase));

        // A dense wall round the eye, bands over the middle, fraying out towards the rim.
        float wall = MathF.Exp(-MathF.Pow((radius - 0.13f) / 0.07f, 2f));
        float body = band * SmoothStep(0.06f, 0.2f, radius) * (1f - SmoothStep(0.45f, 0.98f, radius));
        float haze = 0.35f * (1f - SmoothStep(0.1f, 0.75f, radius)) * SmoothStep(0.07f, 0.16f, radius);
        float cover = MathF.Max(wall, body + haze) * (0.8f + (0.35f * noise));
        return Math.Clamp(cover, 0f, 1f);
    }
}

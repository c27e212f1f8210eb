namespace Orvanta.Engine;

/// <summary>Paints a longitude-latitude texture: every texel gets the painter's colour at its point on the sphere.</summary>
public static class SphereTexture
{
    /// <summary>Raised with every change to how the texels are sampled and stored.</summary>
    public const int CodeVersion = 1;

    public const int Width = 1024;

    public const int Height = 512;

    /// <summary>The painter's colour at texture coordinates (u, v), laid out as <see cref="SphereMapping"/> says.</summary>
    public static Color Sample(ISpherePainter painter, float u, float v) => painter.Shade(SphereMapping.Direction(u, v));

    /// <summary>The texture's pixels, rows from north to south, four bytes (red, green, blue, alpha) each.</summary>
    public static byte[] Paint(ISpherePainter painter, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(painter);
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        byte[] pixels = new byte[width * height * 4];

        // Texel centres, as a sampler reads them; the noise is continuous on the sphere, so column 0 meets the last one.
        Parallel.For(0, height, y =>
        {
            float v = (y + 0.5f) / height;
            int row = y * width * 4;
            for (int x = 0; x < width; x++)
            {
                Color colour = Sample(painter, (x + 0.5f) / width, v);
                int at = row + (x * 4);
                pixels[at] = ToByte(colour.R);
                pixels[at + 1] = ToByte(colour.G);
                pixels[at + 2] = ToByte(colour.B);
                pixels[at + 3] = ToByte(colour.A);
            }
        });
        return pixels;
    }

    public static byte ToByte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255f), 0f, 255f);
}

/*
 * Paints signed-distance shapes into a premultiplied float buffer and converts it to bytes at the
 * end. Each Fill blends over what earlier calls left, so call order is stacking order. ToRgba
 * derives an outline mask from the painted alpha, then a shadow mask from the outline, and layers
 * both beneath the pixels. It only reads the buffer, so painting can go on afterwards.
 */
using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// A square icon painted from flat and gradient shapes on a clear background. <see cref="ToRgba"/> rings what was
/// painted with a dark outline and drops a soft shadow under it, so every icon reads on any panel.
/// </summary>
public sealed class IconCanvas
{
    public const int Size = 128;

    /// <summary>Raised with every change to how the canvas blends, outlines and shades.</summary>
    public const int CodeVersion = 1;

    private const float OutlineWidth = 4.5f;
    private const int ShadowDrop = 5;
    private const int ShadowBlur = 2;
    private const float ShadowStrength = 0.4f;

    private static readonly Vector4 OutlineColour = new(0.09f, 0.1f, 0.16f, 1f);
    private static readonly (int X, int Y, float Weight)[] OutlineReach = Reach();

    // Premultiplied, so strokes over strokes blend without dark fringes.
    private readonly Vector4[] pixels = new Vector4[Size * Size];

    public void Fill(IconShape shape, Color colour) => Fill(shape, colour, colour, 0f, Size);

    /// <summary>Fills the shape with a colour running from <paramref name="top"/> at row <paramref name="from"/> to <paramref name="bottom"/> at row <paramref name="to"/>.</summary>
    public void Fill(IconShape shape, Color top, Color bottom, float from, float to)
    {
        ArgumentNullException.ThrowIfNull(shape);
        for (int y = 0; y < Size; y++)
        {
            // The gradient is sampled at the row's centre and held at its end colours outside the
            // range; when the range is empty or reversed, t stays 0 and the top colour fills the
            // shape.
            float t = to > from ? Math.Clamp((y + 0.5f - from) / (to - from), 0f, 1f) : 0f;
            Vector4 colour = Color.Lerp(top, bottom, t).ToVector4();
            Vector4 premultiplied = new Vector4(colour.X, colour.Y, colour.Z, 1f) * colour.W;
            for (int x = 0; x < Size; x++)
            {
                // Distance at the pixel's centre becomes coverage over a one-pixel ramp: -0.5 or
                // less gives 1, 0 gives 0.5, and 0.5 or more gives 0, which smooths the edge.
                float cover = Math.Clamp(0.5f - shape(new Vector2(x + 0.5f, y + 0.5f)), 0f, 1f);
                if (cover > 0f)
                {
                    int i = (y * Size) + x;
                    // Source-over blending: an alpha of 0.5 at cover 0.5 keeps 0.75 of what lies
                    // below.
                    pixels[i] = (premultiplied * cover) + (pixels[i] * (1f - (premultiplied.W * cover)));
                }
            }
        }
    }

    /// <summary>The finished icon, row by row from the top, four bytes a pixel, not premultiplied.</summary>
    public byte[] ToRgba()
    {
        float[] outline = Outline();
        float[] shadow = Shadow(outline);
        byte[] bytes = new byte[Size * Size * 4];
        for (int i = 0; i < pixels.Length; i++)
        {
            // Built from the back forward, all premultiplied: black shadow, then outline, then the
            // painted pixels.
            Vector4 colour = new Vector4(0f, 0f, 0f, 1f) * shadow[i];
            colour = (OutlineColour * outline[i]) + (colour * (1f - outline[i]));
            colour = pixels[i] + (colour * (1f - pixels[i].W));
            // Dividing by alpha undoes the premultiplication; fully clear pixels skip it to avoid
            // dividing by zero.
            Vector3 straight = colour.W > 0f ? new Vector3(colour.X, colour.Y, colour.Z) / colour.W : Vector3.Zero;
            bytes[(i * 4) + 0] = ToByte(straight.X);
            bytes[(i * 4) + 1] = ToByte(straight.Y);
            bytes[(i * 4) + 2] = ToByte(straight.Z);
            bytes[(i * 4) + 3] = ToByte(colour.W);
        }

        return bytes;
    }

    /// <summary>
    /// Spreads the painted alpha outwards: each pixel takes the largest weighted alpha within
    /// reach. A maximum, unlike a sum, cannot exceed full strength where many painted pixels are
    /// near.
    /// </summary>
    private float[] Outline()
    {
        float[] outline = new float[pixels.Length];
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                float strongest = 0f;
                foreach ((int dx, int dy, float weight) in OutlineReach)
                {
                    int sx = x + dx;
                    int sy = y + dy;
                    // The cast turns a negative coordinate into a huge number, so one comparison
                    // rejects both sides of the canvas.
                    if ((uint)sx < Size && (uint)sy < Size)
                    {
                        strongest = MathF.Max(strongest, pixels[(sy * Size) + sx].W * weight);
                    }
                }

                outline[(y * Size) + x] = strongest;
            }
        }

        return outline;
    }

    private static float[] Shadow(float[] outline)
    {
        float[] shadow = new float[outline.Length];
        // The divisor stays 25 even where cells fall off the canvas, so those count as empty and
        // the shadow thins towards the borders.
        const int Cells = ((2 * ShadowBlur) + 1) * ((2 * ShadowBlur) + 1);
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                float sum = 0f;
                for (int dy = -ShadowBlur; dy <= ShadowBlur; dy++)
                {
                    for (int dx = -ShadowBlur; dx <= ShadowBlur; dx++)
                    {
                        int sx = x + dx;
                        // Reading from ShadowDrop rows higher moves the shadow down: row 20
                        // averages outline rows 13 to 17.
                        int sy = y + dy - ShadowDrop;
                        if ((uint)sx < Size && (uint)sy < Size)
                        {
                            sum += outline[(sy * Size) + sx];
                        }
                    }
                }

                shadow[(y * Size) + x] = sum / Cells * ShadowStrength;
            }
        }

        return shadow;
    }

    private static (int X, int Y, float Weight)[] Reach()
    {
        var reach = new List<(int, int, float)>();
        int extent = (int)MathF.Ceiling(OutlineWidth + 1f);
        for (int dy = -extent; dy <= extent; dy++)
        {
            for (int dx = -extent; dx <= extent; dx++)
            {
                // Full weight up to distance 4, 0.5 at 4.5 and none from 5 on, giving the ring a
                // soft outer edge; zero weights are left out to shorten the loop in Outline.
                float weight = Math.Clamp(OutlineWidth + 0.5f - MathF.Sqrt((dx * dx) + (dy * dy)), 0f, 1f);
                if (weight > 0f)
                {
                    reach.Add((dx, dy, weight));
                }
            }
        }

        return [.. reach];
    }

    private static byte ToByte(float value) => (byte)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);
}

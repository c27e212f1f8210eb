namespace Orvanta.Engine;

/// <summary>
/// An image with its smaller copies down to one pixel, each half the one before (rounded down, at least one pixel),
/// every texel the mean of the texels it covers; the levels follow each other in <see cref="Data"/>. Made on the CPU,
/// off the main thread, so the GPU need not make them: a software rasteriser compiles code for that on first use.
/// </summary>
public sealed class MipChain
{
    private MipChain(int width, int height, int levels, byte[] data)
    {
        Width = width;
        Height = height;
        Levels = levels;
        Data = data;
    }

    public int Width { get; }

    public int Height { get; }

    public int Levels { get; }

    /// <summary>RGBA bytes of every level, the full size first.</summary>
    public byte[] Data { get; }

    /// <summary>The image alone, as one level.</summary>
    public static MipChain Single(PixelImage image)
    {
        ArgumentNullException.ThrowIfNull(image);
        return new MipChain(image.Width, image.Height, 1, image.Rgba);
    }

    public static MipChain Of(PixelImage image)
    {
        ArgumentNullException.ThrowIfNull(image);
        int levels = 1;
        long bytes = (long)image.Width * image.Height * 4;
        for (int w = image.Width, h = image.Height; w > 1 || h > 1; levels++)
        {
            w = Math.Max(1, w / 2);
            h = Math.Max(1, h / 2);
            bytes += (long)w * h * 4;
        }

        byte[] data = new byte[bytes];
        image.Rgba.CopyTo(data, 0);
        int from = 0;
        int to = image.Rgba.Length;
        for (int w = image.Width, h = image.Height; w > 1 || h > 1;)
        {
            int halfW = Math.Max(1, w / 2);
            int halfH = Math.Max(1, h / 2);
            Halve(data.AsSpan(from, w * h * 4), w, h, data.AsSpan(to, halfW * halfH * 4), halfW, halfH);
            from = to;
            to += halfW * halfH * 4;
            w = halfW;
            h = halfH;
        }

        return new MipChain(image.Width, image.Height, levels, data);
    }

    // An odd last row or column is taken into the texel beside it, so no texel of the level above is left out.
    private static void Halve(ReadOnlySpan<byte> source, int width, int height, Span<byte> target, int halfWidth, int halfHeight)
    {
        for (int y = 0; y < halfHeight; y++)
        {
            int top = y * height / halfHeight;
            int bottom = (y + 1) * height / halfHeight;
            for (int x = 0; x < halfWidth; x++)
            {
                int left = x * width / halfWidth;
                int right = (x + 1) * width / halfWidth;
                int count = (bottom - top) * (right - left);
                for (int channel = 0; channel < 4; channel++)
                {
                    int sum = 0;
                    for (int sy = top; sy < bottom; sy++)
                    {
                        for (int sx = left; sx < right; sx++)
                        {
                            sum += source[(((sy * width) + sx) * 4) + channel];
                        }
                    }

                    target[(((y * halfWidth) + x) * 4) + channel] = (byte)((sum + (count / 2)) / count);
                }
            }
        }
    }
}

/*
 * Turns a PNG file into a plain array of RGBA bytes that tests can read pixel by pixel. Read walks
 * the file's chunks, takes the size and format from IHDR, joins the IDAT data and inflates it;
 * Unfilter then restores the real bytes and ToRgba brings both formats to four bytes a pixel. Once
 * built, an image does not change.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Orvanta.Tests.Window;

/// <summary>A minimal PNG reader (8-bit RGB or RGBA, not interlaced), so checking a shot needs no graphics library.</summary>
internal sealed class PngImage
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    /// <summary>
    /// Four bytes a pixel, row after row from the top, with no padding between rows.
    /// </summary>
    private readonly byte[] rgba;

    private PngImage(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        this.rgba = rgba;
    }

    public int Width { get; }

    public int Height { get; }

    public static PngImage Read(string path)
    {
        byte[] file = File.ReadAllBytes(path);
        if (file.Length < Signature.Length || !file.AsSpan(0, Signature.Length).SequenceEqual(Signature))
        {
            throw new InvalidDataException($"'{path}' is not a PNG file.");
        }

        int width = 0, height = 0, channels = 0;
        using var compressed = new MemoryStream();
        // The loop needs eight bytes for a chunk's length and type. A file that ends without IEND
        // simply ends the loop.
        for (int at = Signature.Length; at + 8 <= file.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            string type = Encoding.ASCII.GetString(file, at + 4, 4);
            ReadOnlySpan<byte> data = file.AsSpan(at + 8, length);
            // A chunk is its data plus 12 bytes: length, type and checksum, the last of which is
            // not verified. An IHDR of 13 bytes at 8 moves this to 33.
            at += 12 + length;
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                channels = (data[8], data[9], data[12]) switch
                {
                    (8, 2, 0) => 3,
                    (8, 6, 0) => 4,
                    _ => throw new NotSupportedException($"Only 8-bit RGB or RGBA without interlacing is read, not depth {data[8]}, colour type {data[9]}, interlace {data[12]}."),
                };
            }
            else if (type == "IDAT")
            {
                // The IDAT chunks are pieces of one zlib stream, so they are joined in file order
                // before inflating.
                compressed.Write(data);
            }
            else if (type == "IEND")
            {
                break;
            }
        }

        if (channels == 0)
        {
            throw new InvalidDataException($"'{path}' has no IHDR chunk.");
        }

        int stride = width * channels;
        // Every row starts with one filter byte: a 2 x 2 RGB image has a stride of 6 and takes 14
        // bytes.
        byte[] raw = new byte[height * (stride + 1)];
        // Writing left the position at the end, where the inflater would find nothing to read.
        compressed.Position = 0;
        using (var inflater = new ZLibStream(compressed, CompressionMode.Decompress))
        {
            // Throws when the data is too short for the size in the header.
            inflater.ReadExactly(raw);
        }

        return new PngImage(width, height, ToRgba(Unfilter(raw, width, height, channels), width * height, channels));
    }

    /// <summary>
    /// The caller keeps x and y inside the image: an x equal to Width would read the first pixel of
    /// the next row. Alpha is left out.
    /// </summary>
    public (byte R, byte G, byte B) Pixel(int x, int y)
    {
        int at = ((y * Width) + x) * 4;
        return (rgba[at], rgba[at + 1], rgba[at + 2]);
    }

    private static byte[] Unfilter(byte[] raw, int width, int height, int channels)
    {
        int stride = width * channels;
        byte[] pixels = new byte[height * stride];
        for (int y = 0; y < height; y++)
        {
            byte filter = raw[y * (stride + 1)];
            int source = (y * (stride + 1)) + 1;
            int row = y * stride;
            for (int i = 0; i < stride; i++)
            {
                // The neighbours come from the bytes already restored, so rows and bytes must be
                // handled in order. Left means the same channel one pixel back, and a neighbour
                // outside the image counts as 0.
                int left = i >= channels ? pixels[row + i - channels] : 0;
                int up = y > 0 ? pixels[row - stride + i] : 0;
                int upLeft = y > 0 && i >= channels ? pixels[row - stride + i - channels] : 0;
                int predicted = filter switch
                {
                    0 => 0,
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, upLeft),
                    _ => throw new InvalidDataException($"Unknown PNG filter {filter} on row {y}."),
                };
                // The sum wraps at 256, as the format requires: 200 + 100 becomes 44.
                pixels[row + i] = (byte)(raw[source + i] + predicted);
            }
        }

        return pixels;
    }

    /// <summary>
    /// Picks the neighbour closest to left + up - upLeft, ties going to left, then up. For 50, 80
    /// and 60 the estimate is 70; up and upLeft are both 10 away, so up wins.
    /// </summary>
    private static int Paeth(int left, int up, int upLeft)
    {
        int estimate = left + up - upLeft;
        int toLeft = Math.Abs(estimate - left);
        int toUp = Math.Abs(estimate - up);
        int toUpLeft = Math.Abs(estimate - upLeft);
        return toLeft <= toUp && toLeft <= toUpLeft ? left : toUp <= toUpLeft ? up : upLeft;
    }

    /// <summary>
    /// Four-channel data is returned as the same array; RGB is copied into a new one with full
    /// alpha.
    /// </summary>
    private static byte[] ToRgba(byte[] pixels, int count, int channels)
    {
        if (channels == 4)
        {
            return pixels;
        }

        byte[] rgba = new byte[count * 4];
        for (int i = 0; i < count; i++)
        {
            rgba[i * 4] = pixels[i * 3];
            rgba[(i * 4) + 1] = pixels[(i * 3) + 1];
            rgba[(i * 4) + 2] = pixels[(i * 3) + 2];
            rgba[(i * 4) + 3] = 255;
        }

        return rgba;
    }
}

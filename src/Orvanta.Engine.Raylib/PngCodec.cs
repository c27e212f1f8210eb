/*
 * Converts RGBA pixel images to PNG bytes and back by handing pinned managed arrays to Raylib's
 * in-memory exporter and loader. Encode and Decode keep no state and share just the file type
 * string. Each copies the native result into a managed array before freeing it, so nothing
 * returned points into native memory.
 */
using Raylib_cs;
using static Raylib_cs.Raylib;
using RlImage = Raylib_cs.Image;

namespace Orvanta.Engine.Raylib;

/// <summary>PNG files through Raylib's image loader and writer; needs no window.</summary>
internal sealed unsafe class PngCodec : IImageCodec
{
    // A UTF-8 literal's data ends in a NUL beyond its length, so it passes as a C string.
    private static ReadOnlySpan<byte> FileType => ".png"u8;

    public byte[] Encode(PixelImage image)
    {
        ArgumentNullException.ThrowIfNull(image);
        fixed (byte* pixels = image.Rgba)
        fixed (byte* type = FileType)
        {
            // Borrows the pinned pixels, so it is not unloaded and must not outlive the fixed
            // block.
            var source = new RlImage { Data = pixels, Width = image.Width, Height = image.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            int size = 0;
            byte* file = ExportImageToMemory(source, (sbyte*)type, &size);
            if (file is null)
            {
                throw new IOException($"Could not encode a {image.Width} x {image.Height} image as PNG.");
            }

            byte[] bytes = new ReadOnlySpan<byte>(file, size).ToArray();
            MemFree(file);
            return bytes;
        }
    }

    public PixelImage? Decode(byte[] file)
    {
        ArgumentNullException.ThrowIfNull(file);
        RlImage image;
        fixed (byte* bytes = file)
        fixed (byte* type = FileType)
        {
            image = LoadImageFromMemory((sbyte*)type, bytes, file.Length);
        }

        if (!IsImageValid(image))
        {
            return null;
        }

        // A PNG may load as grey or RGB; four bytes per pixel makes the length below right, so 3 x
        // 2 pixels give 24 bytes.
        ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        byte[] rgba = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray();
        var decoded = new PixelImage(image.Width, image.Height, rgba);
        UnloadImage(image);
        return decoded;
    }
}

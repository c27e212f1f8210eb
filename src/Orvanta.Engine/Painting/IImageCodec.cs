namespace Orvanta.Engine;

/// <summary>Turns images into the bytes of an image file and back; the backend knows the file format.</summary>
public interface IImageCodec
{
    byte[] Encode(PixelImage image);

    /// <summary>The image in the bytes, or null when they are not a readable image file.</summary>
    PixelImage? Decode(byte[] file);
}

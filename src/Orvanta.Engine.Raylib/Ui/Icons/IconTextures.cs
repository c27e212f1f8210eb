using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
using RlImage = Raylib_cs.Image;

namespace Orvanta.Engine.Raylib;

/// <summary>Paints every icon into an image and hands it to the texture library under its name.</summary>
internal static class IconTextures
{
    public static unsafe void Register(TextureLibrary textures)
    {
        ArgumentNullException.ThrowIfNull(textures);
        foreach (string name in IconPainters.Names)
        {
            byte[] pixels = IconPainters.Paint(name)!.ToRgba();
            RlImage image = GenImageColor(IconCanvas.Size, IconCanvas.Size, RlColor.Blank);
            pixels.CopyTo(new Span<byte>(image.Data, pixels.Length));
            textures.Register(name, image);
        }
    }
}

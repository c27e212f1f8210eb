using Raylib_cs;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
using RlImage = Raylib_cs.Image;

namespace Orvanta.Engine.Raylib;

/// <summary>
/// Hands every icon to the texture library under its name. Painting them all takes the better part of a second, so
/// each is kept as a PNG in the data folder and read back on later starts.
/// </summary>
internal static class IconTextures
{
    /// <summary>Raised whenever an icon's painting changes, so kept files from older versions are painted afresh.</summary>
    public const int Version = 1;

    public static void Register(TextureLibrary textures, string folder, ILog log)
    {
        ArgumentNullException.ThrowIfNull(textures);
        ArgumentException.ThrowIfNullOrWhiteSpace(folder);
        ArgumentNullException.ThrowIfNull(log);
        foreach (string name in IconPainters.Names)
        {
            string path = Path.Combine(folder, FileName(name));
            RlImage image = KeptImage.Read(path);
            if (image.Width != IconCanvas.Size || image.Height != IconCanvas.Size)
            {
                UnloadImage(image);
                image = Paint(name);
                KeptImage.Keep(image, path, log);
            }

            textures.Register(name, image);
        }
    }

    /// <summary>The data-folder file an icon is kept in: its name with slashes as dashes, so it stays in the folder.</summary>
    public static string FileName(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        return $"{name.Replace('/', '-')}-v{Version}.png";
    }

    private static unsafe RlImage Paint(string name)
    {
        byte[] pixels = IconPainters.Paint(name)!.ToRgba();
        RlImage image = GenImageColor(IconCanvas.Size, IconCanvas.Size, RlColor.Blank);
        pixels.CopyTo(new Span<byte>(image.Data, pixels.Length));
        return image;
    }
}

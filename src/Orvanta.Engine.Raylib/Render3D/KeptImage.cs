using Raylib_cs;
using static Raylib_cs.Raylib;
using RlImage = Raylib_cs.Image;

namespace Orvanta.Engine.Raylib;

/// <summary>Painted images kept as PNG files in the data folder, so they are painted once and read back after.</summary>
internal static class KeptImage
{
    /// <summary>The kept image as RGBA, or an empty image when there is none or it cannot be read.</summary>
    public static RlImage Read(string path)
    {
        if (!File.Exists(path))
        {
            return default;
        }

        RlImage image = LoadImage(path);
        if (IsImageValid(image))
        {
            ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        }

        return image;
    }

    // Written beside the final name, then moved over it, so a crash never leaves a half-written file behind.
    public static void Keep(RlImage image, string path, ILog log)
    {
        string partial = path + ".partial.png";
        try
        {
            if (ExportImage(image, partial))
            {
                File.Move(partial, path, overwrite: true);
                return;
            }
        }
        catch (IOException exception)
        {
            log.Warning($"Could not move '{partial}' over '{path}': {exception.Message}");
        }
        catch (UnauthorizedAccessException exception)
        {
            log.Warning($"Could not move '{partial}' over '{path}': {exception.Message}");
        }

        log.Warning($"Could not keep a painted image in '{path}'; it is painted again next time.");
    }
}

using Raylib_cs;
using static Raylib_cs.Raylib;
using RlImage = Raylib_cs.Image;

namespace Orvanta.Engine.Raylib;

/// <summary>The render texture the canvas is drawn into, kept at the size it is shown at.</summary>
internal sealed class CanvasTarget : IDisposable
{
    private RenderTexture2D target;
    private bool loaded;

    public RenderTexture2D Target => target;

    public int Width => target.Texture.Width;

    public int Height => target.Texture.Height;

    public void Fit(int width, int height)
    {
        // A minimised window reports no size; a texture needs at least one pixel.
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (loaded && width == Width && height == Height)
        {
            return;
        }

        Unload();
        target = LoadRenderTexture(width, height);
        SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        loaded = true;
    }

    /// <summary>Writes the texture's current picture, upright and opaque, to a file whose extension names the format.</summary>
    public bool Export(string path)
    {
        RlImage image = LoadImageFromTexture(target.Texture);
        ImageFlipVertical(ref image);

        // Blending leaves partial alpha in the target; the window shows it opaque, so the file must too.
        ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        bool written = ExportImage(image, path);
        UnloadImage(image);
        return written;
    }

    public void Dispose() => Unload();

    private void Unload()
    {
        if (loaded)
        {
            UnloadRenderTexture(target);
            loaded = false;
        }
    }
}

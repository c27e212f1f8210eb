using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Orvanta.Engine.Raylib;

/// <summary>
/// The draw phase. When the canvas fills the window exactly it is drawn straight to the window; otherwise (bars, a
/// high-density screen, or frames that may be written to a file) it is rendered into a texture the size of the
/// letterbox in real pixels, then shown centred in the window with black bars.
/// </summary>
internal sealed class WindowRenderer : IFrameSystem, IDisposable
{
    private readonly CanvasTarget canvas = new();
    private readonly Runtime runtime;
    private readonly IDrawLayer[] layers;
    private readonly bool exportable;

    /// <param name="exportable">Whether <see cref="Export"/> will be asked for a frame: such frames always go through the texture.</param>
    public WindowRenderer(Runtime runtime, IEnumerable<IDrawLayer> layers, bool exportable = false)
    {
        this.runtime = runtime;
        this.layers = [.. layers.OrderBy(layer => layer.Order)];
        this.exportable = exportable;
    }

    public void Run()
    {
        int screenWidth = GetScreenWidth();
        int screenHeight = GetScreenHeight();
        Letterbox box = Letterbox.Fit(screenWidth, screenHeight);

        // Sized in framebuffer pixels, so a high-density screen gets a sharp picture, not a stretched one.
        float density = screenWidth > 0 ? (float)GetRenderWidth() / screenWidth : 1f;
        int width = (int)MathF.Round(box.Width * density);
        int height = (int)MathF.Round(box.Height * density);
        if (!exportable && width == screenWidth && height == screenHeight)
        {
            // The copy from a texture is a full-screen pass of its own, dear under a software rasteriser.
            BeginDrawing();
            DrawLayers(width, height);
            EndDrawing();
            return;
        }

        canvas.Fit(width, height);
        BeginTextureMode(canvas.Target);
        DrawLayers(canvas.Width, canvas.Height);
        EndTextureMode();

        BeginDrawing();
        ClearBackground(RlColor.Black);

        // Render textures are stored bottom-up; a negative source height shows them upright.
        var source = new Rectangle(0f, 0f, canvas.Width, -canvas.Height);
        var destination = new Rectangle(box.X, box.Y, box.Width, box.Height);
        DrawTexturePro(canvas.Target.Texture, source, destination, Vector2.Zero, 0f, RlColor.White);
        EndDrawing();
    }

    public bool Export(string path) => canvas.Export(path);

    public void Dispose()
    {
        foreach (IDrawLayer layer in layers)
        {
            layer.Dispose();
        }

        canvas.Dispose();
    }

    private void DrawLayers(int width, int height)
    {
        ClearBackground(Background());

        // 2D passes draw in canvas units scaled by the zoom, so text is rasterised at the final size.
        var context = new DrawContext(runtime, width, height, (float)width / Letterbox.CanvasWidth);
        foreach (IDrawLayer layer in layers)
        {
            layer.Draw(context);
        }
    }

    private RlColor Background() =>
        RaylibConvert.ToRaylib(Camera.Main(runtime)?.Background ?? Camera.DefaultBackground);
}

using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Orvanta.Engine.Raylib;

/// <summary>
/// The draw phase: renders the canvas into a texture the size of the letterbox in real pixels, then shows it
/// centred in the window with black bars.
/// </summary>
internal sealed class WindowRenderer : IFrameSystem, IDisposable
{
    private readonly CanvasTarget canvas = new();
    private readonly Runtime runtime;
    private readonly IDrawLayer[] layers;

    public WindowRenderer(Runtime runtime, IEnumerable<IDrawLayer> layers)
    {
        this.runtime = runtime;
        this.layers = [.. layers.OrderBy(layer => layer.Order)];
    }

    public void Run()
    {
        int screenWidth = GetScreenWidth();
        Letterbox box = Letterbox.Fit(screenWidth, GetScreenHeight());

        // Sized in framebuffer pixels, so a high-density screen gets a sharp picture, not a stretched one.
        float density = screenWidth > 0 ? (float)GetRenderWidth() / screenWidth : 1f;
        canvas.Fit((int)MathF.Round(box.Width * density), (int)MathF.Round(box.Height * density));

        BeginTextureMode(canvas.Target);
        ClearBackground(Background());

        // 2D passes draw in canvas units scaled by the zoom, so text is rasterised at the final size.
        var context = new DrawContext(runtime, canvas.Width, canvas.Height, (float)canvas.Width / Letterbox.CanvasWidth);
        foreach (IDrawLayer layer in layers)
        {
            layer.Draw(context);
        }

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

    private RlColor Background() =>
        RaylibConvert.ToRaylib(Camera.Main(runtime)?.Background ?? Camera.DefaultBackground);
}

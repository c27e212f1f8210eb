using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Orvanta.Engine.Raylib;

/// <summary>
/// The draw phase: renders the canvas into a texture the size of the letterbox in real pixels, then shows it
/// centred in the window with black bars.
/// </summary>
internal sealed class WindowRenderer(PlaceholderView view) : IFrameSystem, IDisposable
{
    private readonly CanvasTarget canvas = new();

    public void Run()
    {
        int screenWidth = GetScreenWidth();
        Letterbox box = Letterbox.Fit(screenWidth, GetScreenHeight());

        // Sized in framebuffer pixels, so a high-density screen gets a sharp picture, not a stretched one.
        float density = screenWidth > 0 ? (float)GetRenderWidth() / screenWidth : 1f;
        canvas.Fit((int)MathF.Round(box.Width * density), (int)MathF.Round(box.Height * density));

        BeginTextureMode(canvas.Target);
        ClearBackground(PlaceholderView.Background);
        BeginMode3D(view.Camera);
        view.Draw3D();
        EndMode3D();

        // 2D is drawn in canvas units and scaled on the way, so text is rasterised at the final size.
        BeginMode2D(new Camera2D { Zoom = (float)canvas.Width / Letterbox.CanvasWidth });
        view.Draw2D();
        EndMode2D();
        EndTextureMode();

        BeginDrawing();
        ClearBackground(Color.Black);

        // Render textures are stored bottom-up; a negative source height shows them upright.
        var source = new Rectangle(0f, 0f, canvas.Width, -canvas.Height);
        var destination = new Rectangle(box.X, box.Y, box.Width, box.Height);
        DrawTexturePro(canvas.Target.Texture, source, destination, Vector2.Zero, 0f, Color.White);
        EndDrawing();
    }

    public bool Export(string path) => canvas.Export(path);

    public void Dispose() => canvas.Dispose();
}

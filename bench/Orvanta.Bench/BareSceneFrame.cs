using System.Numerics;
using Orvanta.Engine.Raylib;
using Raylib_cs;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
using RlFont = Raylib_cs.Font;

namespace Orvanta.Bench;

/// <summary>
/// The scene frame benchmark's baseline: a lit, textured sphere and twenty lines of text drawn with plain Raylib
/// calls straight to the window, about what a screen of the game shows.
/// </summary>
internal sealed class BareSceneFrame : IDisposable
{
    public const int Lines = 20;

    private const float FontSize = 36f;
    private const float LineStep = 80f;

    private readonly BareTexturedSphere sphere = new();
    private readonly RlFont font;
    private readonly float textPixels;
    private readonly float zoom;

    public BareSceneFrame()
    {
        zoom = (float)GetRenderWidth() / Letterbox.CanvasWidth;
        string file = SystemFont.Find(FontStyle.Regular) ?? throw new InvalidOperationException("The bench needs DejaVu Sans (fonts-dejavu-core).");
        font = LoadFontEx(file, FontCache.PixelSize(FontSize, zoom), null, 0);
        SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        textPixels = FontSize * zoom;
    }

    public void Draw()
    {
        BeginDrawing();
        ClearBackground(RlColor.Black);
        sphere.DrawSphere();
        for (int line = 0; line < Lines; line++)
        {
            DrawTextEx(font, "Population 7 512 000 000", new Vector2(60f, 100f + (line * LineStep)) * zoom, textPixels, 0f, RlColor.White);
        }

        EndDrawing();
    }

    public void Dispose()
    {
        UnloadFont(font);
        sphere.Dispose();
    }
}

using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Orvanta.Engine.Raylib;

/// <summary>
/// Draws the active canvases over the 3D scene and its particles: each canvas's graphics depth first in sibling
/// order, in layout space under their node's transform, clipped by the scroll views' viewports.
/// </summary>
internal sealed class UiLayer : IDrawLayer
{
    public const int DrawOrder = 300;

    private readonly Runtime runtime;
    private readonly RaylibTextMeasurer measurer;
    private readonly List<UiDrawItem> items = [];
    private readonly List<Canvas> canvases = [];
    private readonly ImagePainter images;
    private readonly LabelPainter labels;
    private readonly LinePainter lines = new();
    private Rect? clip;
    private bool warnedMeasurer;

    /// <param name="measurer">The measurer whose fonts text is drawn with; canvases should lay text out with it.</param>
    /// <param name="textures">Shared with the other layers and disposed of by their owner, not here.</param>
    public UiLayer(Runtime runtime, RaylibTextMeasurer measurer, TextureStore textures)
    {
        this.runtime = runtime;
        this.measurer = measurer;
        images = new ImagePainter(textures);
        labels = new LabelPainter(new TextPainter(measurer.Fonts, runtime.Log));
    }

    public int Order => DrawOrder;

    /// <summary>A clip rect in canvas units as a scissor box in canvas-texture pixels, covering every pixel it touches.</summary>
    public static (int X, int Y, int Width, int Height) ScissorBox(Rect clip, float zoom)
    {
        int left = (int)MathF.Floor(clip.X * zoom);
        int top = (int)MathF.Floor(clip.Y * zoom);
        int right = (int)MathF.Ceiling(clip.Right * zoom);
        int bottom = (int)MathF.Ceiling(clip.Bottom * zoom);
        return (left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }

    public void Draw(in DrawContext context)
    {
        Canvas.All(runtime, canvases);
        if (canvases.Count == 0)
        {
            return;
        }

        BeginMode2D(new Camera2D { Zoom = context.Zoom });

        // A mirrored node turns its triangles over; the UI is flat, so both faces are drawn.
        Rlgl.DisableBackfaceCulling();
        foreach (Canvas canvas in canvases)
        {
            WarnOfOtherMeasurer(canvas);
            items.Clear();
            canvas.CollectDrawList(items);
            foreach (UiDrawItem item in items)
            {
                if (item.Clip is { Width: <= 0f } or { Height: <= 0f })
                {
                    continue;
                }

                Clip(item.Clip, context.Zoom);
                DrawGraphic(item.Graphic, context.Zoom);
            }
        }

        Clip(null, context.Zoom);
        Rlgl.EnableBackfaceCulling();
        EndMode2D();
    }

    /// <summary>Unloads the font atlases the layer drew with; the fonts' metrics stay usable.</summary>
    public void Dispose() => measurer.Fonts.Dispose();

    private void WarnOfOtherMeasurer(Canvas canvas)
    {
        if (!warnedMeasurer && canvas.TextMeasurer != measurer)
        {
            warnedMeasurer = true;
            runtime.Log.Warning($"The canvas '{canvas.Node.Name}' lays text out with {canvas.TextMeasurer.GetType().Name}, not the drawn fonts' metrics; its text will not line up.");
        }
    }

    private void DrawGraphic(Graphic graphic, float zoom)
    {
        RectNode rect = graphic.RectNode;
        bool transformed = ModelTransform.Push(rect.LocalToScreen);
        switch (graphic)
        {
            case Image image:
                images.Draw(image);
                break;
            case Label label:
                Vector2 scale = Vector2.Abs(rect.ScreenScale);
                labels.Draw(label, zoom * MathF.Max(scale.X, scale.Y), snap: !transformed);
                break;
            case LineGraphic line:
                lines.Draw(line);
                break;
        }

        ModelTransform.Pop(transformed);
    }

    private void Clip(Rect? wanted, float zoom)
    {
        if (wanted == clip)
        {
            return;
        }

        if (clip is not null)
        {
            EndScissorMode();
        }

        clip = wanted;
        if (wanted is { } rect)
        {
            (int x, int y, int width, int height) = ScissorBox(rect, zoom);
            BeginScissorMode(x, y, width, height);
        }
    }
}

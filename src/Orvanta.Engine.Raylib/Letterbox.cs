using System.Numerics;

namespace Orvanta.Engine.Raylib;

/// <summary>Where the reference canvas sits in a window: as large as fits, centred, the rest left as bars.</summary>
internal readonly record struct Letterbox(float X, float Y, float Width, float Height, float Scale)
{
    public const int CanvasWidth = 1080;

    public const int CanvasHeight = 1920;

    public static Letterbox Fit(float windowWidth, float windowHeight)
    {
        float scale = MathF.Max(0f, MathF.Min(windowWidth / CanvasWidth, windowHeight / CanvasHeight));
        float width = CanvasWidth * scale;
        float height = CanvasHeight * scale;
        return new Letterbox((windowWidth - width) / 2f, (windowHeight - height) / 2f, width, height, scale);
    }

    /// <summary>A window point in canvas units; points on the bars land outside 0..1080 x 0..1920.</summary>
    public Vector2 ToCanvas(Vector2 windowPoint) =>
        Scale > 0f ? new Vector2((windowPoint.X - X) / Scale, (windowPoint.Y - Y) / Scale) : Vector2.Zero;
}

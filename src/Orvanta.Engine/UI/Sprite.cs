using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// A texture by name, optionally a part of it (<paramref name="Source"/> in 0..1 UV, origin top left) and its size in
/// pixels (needed to preserve the aspect).
/// </summary>
public sealed record Sprite(string Texture, Rect? Source = null, Vector2? PixelSize = null)
{
    public Rect Uv => Source ?? new Rect(0f, 0f, 1f, 1f);
}

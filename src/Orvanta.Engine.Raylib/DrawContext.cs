namespace Orvanta.Engine.Raylib;

/// <summary>The canvas texture being drawn: its size in pixels and the pixels per canvas unit.</summary>
internal readonly record struct DrawContext(Runtime Runtime, int Width, int Height, float Zoom);

namespace Orvanta.Engine.Raylib;

/// <summary>How a shader's output meets what is already drawn.</summary>
internal enum SurfaceBlend
{
    Opaque,
    Alpha,
    Additive,
}

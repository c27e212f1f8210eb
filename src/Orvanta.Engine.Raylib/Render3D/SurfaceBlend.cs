namespace Orvanta.Engine.Raylib;

/// <summary>How a shader's output meets what is already drawn.</summary>
public enum SurfaceBlend
{
    Opaque,
    Alpha,
    Additive,
}

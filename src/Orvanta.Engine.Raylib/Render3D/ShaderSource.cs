namespace Orvanta.Engine.Raylib;

/// <summary>A shader the app adds to the built-in ones: its declaration, its GLSL 330 fragment stage and its blend.</summary>
public sealed record ShaderSource(ShaderDeclaration Declaration, string Fragment, SurfaceBlend Blend);

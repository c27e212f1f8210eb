using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Orvanta.Engine.Raylib;

/// <summary>Engine values in Raylib's types.</summary>
internal static class RaylibConvert
{
    public static RlColor ToRaylib(Color colour) => new(
        (byte)Math.Clamp(MathF.Round(colour.R * 255f), 0f, 255f),
        (byte)Math.Clamp(MathF.Round(colour.G * 255f), 0f, 255f),
        (byte)Math.Clamp(MathF.Round(colour.B * 255f), 0f, 255f),
        (byte)Math.Clamp(MathF.Round(colour.A * 255f), 0f, 255f));

    /// <summary>The engine camera as Raylib's, looking along the node's forward.</summary>
    public static Camera3D ToRaylib(Camera camera) => new(
        camera.Node.Position,
        camera.Node.Position + camera.Forward,
        camera.Up,
        camera.FieldOfView,
        CameraProjection.Perspective);

    /// <summary>
    /// An engine transform (row vectors, translation in the last row) in Raylib's layout (column vectors,
    /// translation in the last column).
    /// </summary>
    public static Matrix4x4 ToRaylibMatrix(Matrix4x4 transform) => Matrix4x4.Transpose(transform);
}

using System.Numerics;

namespace Orvanta.Engine.Raylib;

/// <summary>What the window shows until the game's own scenes exist: one turning sphere.</summary>
internal static class PlaceholderScene
{
    public const string Name = "placeholder";

    // A tilt makes the turn readable from the bands on the sphere.
    private const float TiltRadians = 0.4f;

    public static void Build(Runtime runtime)
    {
        Node sphere = runtime.CreateNode("Sphere");
        sphere.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, TiltRadians);
        sphere.Add<Spinner>();
    }
}

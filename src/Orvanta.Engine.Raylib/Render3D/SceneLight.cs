using System.Numerics;

namespace Orvanta.Engine.Raylib;

/// <summary>The scene's directional light as the shaders take it: direction of travel and colours as RGB vectors.</summary>
internal readonly record struct SceneLight(Vector3 Direction, Vector3 Colour, Vector3 Ambient)
{
    // Without a light in the scene, the sun comes from the upper left, slightly in front of the camera's view.
    public static SceneLight Default { get; } = new(
        Vector3.Normalize(new Vector3(0.75f, -0.35f, -0.6f)),
        Vector3.One,
        new Vector3(0.08f, 0.09f, 0.12f));

    public static SceneLight From(DirectionalLight? light) => light is null
        ? Default
        : new SceneLight(light.Direction, Rgb(light.Color), Rgb(light.Ambient));

    private static Vector3 Rgb(Color colour) => new(colour.R, colour.G, colour.B);
}

using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>The space the menu and game scenes share: the camera, the sun, the stars and the planet's spawn point.</summary>
internal static class SceneSpace
{
    private static readonly Vector3 CameraPlace = new(0f, 0f, 7.5f);

    /// <summary>Adds the camera, the sun and the stars, and returns the planet's spawn point.</summary>
    public static Node Build(Runtime runtime)
    {
        Node view = runtime.CreateNode("Camera");
        view.LocalPosition = CameraPlace;
        view.Add<Camera>().Background = Color.Black;

        DirectionalLight sun = runtime.CreateNode("Sun").Add<DirectionalLight>();
        sun.ShineAlong(new Vector3(0.7f, -0.3f, -0.65f));
        sun.Ambient = new Color(0.1f, 0.11f, 0.15f);
        PlanetTemplates.AddStars(runtime, new Vector2(26f, 44f));
        return runtime.CreateNode("PlanetSpawn");
    }
}

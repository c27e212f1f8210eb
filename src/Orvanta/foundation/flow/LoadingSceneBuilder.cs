using Orvanta.Engine;

namespace orvanta;

/// <summary>Builds the scene "loading": the loading screen that loads the next scene and shows its progress.</summary>
public static class LoadingSceneBuilder
{
    public static void Build(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        runtime.CreateNode("Camera").Add<Camera>().Background = Color.Black;
        LoadingScreenLayout.Build(runtime, new PlanetConfigs(), runtime.CreateNode("PlanetSpawn"), isFakeLoading: false, backdropAlpha: 1f);
    }
}

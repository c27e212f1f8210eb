using Orvanta.Engine.Raylib;

namespace orvanta;

/// <summary>The game's scenes as the desktop host starts them by name.</summary>
internal static class GameScenes
{
    /// <summary>The scene a plain start opens.</summary>
    public const string? Start = GameManager.MenuSceneName;

    public static readonly HostScene[] All =
    [
        new(GameManager.LoadingSceneName, LoadingSceneBuilder.Build),
        new(GameManager.MenuSceneName, MenuSceneBuilder.Build),
        new(GameManager.GameSceneName, GameSceneBuilder.Build),
        new(GameSceneSample.Name, GameSceneSample.Build),
        new(ScreensSample.Name, ScreensSample.Build),
        new(PlanetViewScenes.EarthName, runtime => PlanetViewScenes.BuildEarth(runtime)),
        new(PlanetViewScenes.MarsName, runtime => PlanetViewScenes.BuildMars(runtime)),
        new(EventsSampleScene.Name, EventsSampleScene.Build),
        new(DefenseScenes.EarthName, runtime => DefenseScenes.BuildEarth(runtime)),
        new(DefenseScenes.MarsName, runtime => DefenseScenes.BuildMars(runtime)),
        new(HudSample.Name, HudSample.Build),
        new(WinSample.Name, WinSample.Build),
        new(MenuSample.Name, MenuSample.BuildMenu),
        new(MenuSample.PlanetChoiceName, MenuSample.BuildPlanetChoice),
        new(LoadingSample.Name, LoadingSample.Build),
    ];
}

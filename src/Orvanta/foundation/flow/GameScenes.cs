using Orvanta.Engine.Raylib;
using PolicyPopup;

namespace orvanta;

/// <summary>The game's scenes as the desktop host starts them by name; the samples have their own executable.</summary>
internal static class GameScenes
{
    /// <summary>The scene a plain start opens: the consent, which hands over to the menu at the next build index.</summary>
    public const string Start = PolicySceneBuilder.SceneName;

    public static readonly HostScene[] All =
    [
        new(PolicySceneBuilder.SceneName, PolicySceneBuilder.Build) { BuildIndex = 0, Listed = false },
        new(GameManager.LoadingSceneName, LoadingSceneBuilder.Build) { BuildIndex = 2 },
        new(GameManager.MenuSceneName, MenuSceneBuilder.Build) { BuildIndex = 1 },
        new(GameManager.GameSceneName, GameSceneBuilder.Build) { BuildIndex = 3 },
    ];
}

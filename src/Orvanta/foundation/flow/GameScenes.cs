using Orvanta.Engine.Raylib;

namespace orvanta;

/// <summary>The game's scenes as the desktop host starts them by name; the samples have their own executable.</summary>
internal static class GameScenes
{
    /// <summary>The scene a plain start opens.</summary>
    public const string Start = GameManager.MenuSceneName;

    public static readonly HostScene[] All =
    [
        new(GameManager.LoadingSceneName, LoadingSceneBuilder.Build),
        new(GameManager.MenuSceneName, MenuSceneBuilder.Build),
        new(GameManager.GameSceneName, GameSceneBuilder.Build),
    ];
}

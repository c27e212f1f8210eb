using Orvanta.Engine.Raylib;

namespace orvanta;

/// <summary>The game as the desktop host runs it: its name, its folders' name, its scenes and its art.</summary>
public static class GameApp
{
    public const string ProductName = "Orvanta";

    /// <summary>The name of the player's data folder and of the cache folder.</summary>
    public const string FolderName = "orvanta";

    public static HostApp Host { get; } = new(ProductName, FolderName)
    {
        Scenes = GameScenes.All,
        StartScene = GameScenes.Start,
        Textures = [.. PlanetTextures.All, .. EffectTextures.All, .. Icons.Textures],
        Shaders = PlanetShaders.Sources,
    };
}

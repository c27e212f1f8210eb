namespace Orvanta.Engine.Raylib;

/// <summary>A scene the host can start by name: its builder fills the runtime's fresh scene.</summary>
public sealed record HostScene(string Name, Action<Runtime> Build)
{
    /// <summary>The index a load by number finds the scene at; its place in the app's table when not given.</summary>
    public int? BuildIndex { get; init; }

    /// <summary>Whether the options may name the scene; a scene that only a plain start opens is not offered.</summary>
    public bool Listed { get; init; } = true;
}

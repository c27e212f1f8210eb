namespace Orvanta.Engine.Raylib;

/// <summary>A scene the host can start by name: its builder fills the runtime's fresh scene.</summary>
public sealed record HostScene(string Name, Action<Runtime> Build);

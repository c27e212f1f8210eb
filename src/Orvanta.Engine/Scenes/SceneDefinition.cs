namespace Orvanta.Engine;

/// <summary>A scene the game can load: its name, build index and the code that builds its objects.</summary>
internal sealed record SceneDefinition(string Name, int BuildIndex, Action<Runtime> Build);

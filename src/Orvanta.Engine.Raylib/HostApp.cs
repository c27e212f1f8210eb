namespace Orvanta.Engine.Raylib;

/// <summary>
/// What a game brings to the desktop host: the name its window shows, the name of its folders (data and cache), its
/// scenes, the scene to start in when the options name none, and the textures and shaders it paints and declares.
/// </summary>
public sealed record HostApp
{
    public HostApp(string productName, string folderName)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(productName);
        ArgumentException.ThrowIfNullOrWhiteSpace(folderName);
        ProductName = productName;
        FolderName = folderName;
    }

    public string ProductName { get; }

    public string FolderName { get; }

    /// <summary>Registered after the engine's own scenes.</summary>
    public IReadOnlyList<HostScene> Scenes { get; init; } = [];

    /// <summary>The placeholder scene when null.</summary>
    public string? StartScene { get; init; }

    public IReadOnlyList<PaintedTexture> Textures { get; init; } = [];

    public IReadOnlyList<ShaderSource> Shaders { get; init; } = [];
}

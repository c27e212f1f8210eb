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

    /// <summary>The scenes the options may name; the host has none of its own.</summary>
    public required IReadOnlyList<HostScene> Scenes { get; init; }

    /// <summary>The scene to start in when the options name none.</summary>
    public required string StartScene { get; init; }

    public IReadOnlyList<PaintedTexture> Textures { get; init; } = [];

    public IReadOnlyList<ShaderSource> Shaders { get; init; } = [];
}

using System.Text;

namespace Orvanta.Engine;

/// <summary>An <see cref="IResources"/> over the assets folder on disk.</summary>
public sealed class AssetResources : IResources
{
    private readonly string rootPrefix;

    public AssetResources()
        : this(Path.Combine(AppContext.BaseDirectory, "assets"))
    {
    }

    public AssetResources(string root)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(root);
        Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        rootPrefix = Root + Path.DirectorySeparatorChar;
    }

    /// <summary>The assets folder's full path.</summary>
    public string Root { get; }

    /// <exception cref="ArgumentException">The path is rooted or leads outside the assets folder.</exception>
    public string? LoadText(string relativePath)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(relativePath);
        if (Path.IsPathRooted(relativePath))
        {
            throw new ArgumentException($"'{relativePath}' is not relative to the assets folder.", nameof(relativePath));
        }

        // Ordinal even where the disk ignores case: at worst an oddly cased path inside is refused, never one outside admitted.
        string path = Path.GetFullPath(Path.Combine(Root, relativePath));
        if (!path.StartsWith(rootPrefix, StringComparison.Ordinal))
        {
            throw new ArgumentException($"'{relativePath}' leads outside the assets folder.", nameof(relativePath));
        }

        return File.Exists(path) ? File.ReadAllText(path, Encoding.UTF8) : null;
    }
}

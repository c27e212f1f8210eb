using Raylib_cs;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
using RlImage = Raylib_cs.Image;

namespace Orvanta.Engine.Raylib;

/// <summary>
/// Textures by name: ones registered from generated images, else <c>assets/textures/NAME.png</c>; uploaded on first
/// use and kept. A name that has neither draws as a grey checker, with one warning per name.
/// </summary>
internal sealed class TextureLibrary : IDisposable
{
    private const string Folder = "textures";
    private const int PlaceholderSize = 16;
    private const int PlaceholderCell = 4;

    private static readonly RlColor PlaceholderLight = new(150, 150, 150, 255);
    private static readonly RlColor PlaceholderDark = new(100, 100, 100, 255);

    private readonly string root;
    private readonly ILog log;
    private readonly Dictionary<string, RlImage> pending = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Texture2D> textures = new(StringComparer.Ordinal);
    private Texture2D placeholder;
    private bool placeholderLoaded;

    /// <param name="assetsRoot">The assets folder; textures are read from its <c>textures</c> folder only.</param>
    public TextureLibrary(string assetsRoot, ILog log)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(assetsRoot);
        ArgumentNullException.ThrowIfNull(log);
        root = Path.Combine(Path.GetFullPath(assetsRoot), Folder);
        this.log = log;
    }

    /// <summary>The PNG file for a texture name inside <paramref name="textureFolder"/>, or null when the name leads outside it.</summary>
    public static string? FileFor(string textureFolder, string name)
    {
        if (string.IsNullOrWhiteSpace(name) || Path.IsPathRooted(name) || name.Contains('\0', StringComparison.Ordinal))
        {
            return null;
        }

        string folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(textureFolder)) + Path.DirectorySeparatorChar;
        string path = Path.GetFullPath(Path.Combine(folder, name + ".png"));
        return path.StartsWith(folder, StringComparison.Ordinal) ? path : null;
    }

    /// <summary>Takes the image as the texture for the name, replacing an earlier one; the image is unloaded once uploaded.</summary>
    public void Register(string name, RlImage image)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        if (pending.Remove(name, out RlImage earlier))
        {
            UnloadImage(earlier);
        }

        if (textures.Remove(name, out Texture2D uploaded) && uploaded.Id != placeholder.Id)
        {
            UnloadTexture(uploaded);
        }

        pending[name] = image;
    }

    /// <summary>The texture for the name; needs the window.</summary>
    public Texture2D Get(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (textures.TryGetValue(name, out Texture2D texture))
        {
            return texture;
        }

        texture = pending.Remove(name, out RlImage image) ? Upload(image) : LoadFile(name);
        textures[name] = texture;
        return texture;
    }

    public void Dispose()
    {
        foreach (Texture2D texture in textures.Values)
        {
            if (texture.Id != placeholder.Id)
            {
                UnloadTexture(texture);
            }
        }

        foreach (RlImage image in pending.Values)
        {
            UnloadImage(image);
        }

        if (placeholderLoaded)
        {
            UnloadTexture(placeholder);
        }

        textures.Clear();
        pending.Clear();
        placeholderLoaded = false;
    }

    private static Texture2D Upload(RlImage image)
    {
        Texture2D texture = LoadTextureFromImage(image);
        UnloadImage(image);
        SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    private Texture2D LoadFile(string name)
    {
        string? path = FileFor(root, name);
        if (path is null)
        {
            log.Warning($"The texture name '{name}' leads outside the textures folder; a placeholder is drawn.");
            return Placeholder();
        }

        if (!File.Exists(path))
        {
            log.Warning($"There is no texture '{name}' ({path}); a placeholder is drawn.");
            return Placeholder();
        }

        RlImage image = LoadImage(path);
        if (!IsImageValid(image))
        {
            log.Warning($"The texture '{path}' could not be read as a PNG; a placeholder is drawn.");
            return Placeholder();
        }

        return Upload(image);
    }

    private Texture2D Placeholder()
    {
        if (!placeholderLoaded)
        {
            RlImage image = GenImageChecked(PlaceholderSize, PlaceholderSize, PlaceholderCell, PlaceholderCell, PlaceholderLight, PlaceholderDark);
            placeholder = LoadTextureFromImage(image);
            UnloadImage(image);
            placeholderLoaded = true;
        }

        return placeholder;
    }
}

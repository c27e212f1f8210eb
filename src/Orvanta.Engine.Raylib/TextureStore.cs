using Raylib_cs;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
using RlImage = Raylib_cs.Image;

namespace Orvanta.Engine.Raylib;

/// <summary>
/// Every texture by name, uploaded on first use and kept: images handed over by <see cref="Register"/>, then the
/// app's painted textures (through the painted-image cache), then <c>assets/textures/NAME.png</c>. No texture at all
/// is plain white; a name no source has draws as a grey checker, with one warning per name.
/// </summary>
internal sealed class TextureStore : IDisposable
{
    private const string Folder = "textures";
    private const int PlaceholderSize = 16;
    private const int PlaceholderCell = 4;

    private static readonly RlColor PlaceholderLight = new(150, 150, 150, 255);
    private static readonly RlColor PlaceholderDark = new(100, 100, 100, 255);

    private readonly string root;
    private readonly ILog log;
    private readonly PaintedImageCache cache;
    private readonly Dictionary<string, PaintedTexture> painted = new(StringComparer.Ordinal);
    private readonly Dictionary<string, RlImage> pending = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Texture2D> textures = new(StringComparer.Ordinal);
    private Texture2D placeholder;
    private Texture2D white;

    /// <param name="assetsRoot">The assets folder; textures are read from its <c>textures</c> folder only.</param>
    /// <param name="paintings">The app's painted textures; the cache's files of any others are removed.</param>
    /// <param name="cache">Owned by the store from now on.</param>
    public TextureStore(string assetsRoot, IEnumerable<PaintedTexture> paintings, PaintedImageCache cache, ILog log)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(assetsRoot);
        ArgumentNullException.ThrowIfNull(paintings);
        ArgumentNullException.ThrowIfNull(cache);
        ArgumentNullException.ThrowIfNull(log);
        root = Path.Combine(Path.GetFullPath(assetsRoot), Folder);
        this.cache = cache;
        this.log = log;
        foreach (PaintedTexture texture in paintings)
        {
            painted.Add(texture.Name, texture);
        }

        cache.RemoveAllBut(painted.Values);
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

    /// <summary>The texture for the name, plain white for none; needs the window.</summary>
    public Texture2D Get(string? name)
    {
        if (name is null)
        {
            return White();
        }

        if (textures.TryGetValue(name, out Texture2D texture))
        {
            return texture;
        }

        if (pending.Remove(name, out RlImage image))
        {
            texture = Upload(image, TextureSampling.Flat);
            UnloadImage(image);
        }
        else
        {
            texture = painted.TryGetValue(name, out PaintedTexture? painting) ? Upload(cache.Get(painting), painting.Sampling) : LoadFile(name);
        }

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

        foreach (Texture2D own in (ReadOnlySpan<Texture2D>)[placeholder, white])
        {
            if (own.Id != 0)
            {
                UnloadTexture(own);
            }
        }

        textures.Clear();
        pending.Clear();
        cache.Dispose();
        placeholder = default;
        white = default;
    }

    private static unsafe Texture2D Upload(PixelImage pixels, TextureSampling sampling)
    {
        fixed (byte* data = pixels.Rgba)
        {
            var image = new RlImage { Data = data, Width = pixels.Width, Height = pixels.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            return Upload(image, sampling);
        }
    }

    private static Texture2D Upload(RlImage image, TextureSampling sampling)
    {
        Texture2D texture = LoadTextureFromImage(image);
        if (sampling == TextureSampling.Flat)
        {
            SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }

        GenTextureMipmaps(ref texture);
        SetTextureFilter(texture, TextureFilter.Trilinear);

        // Around the sphere the map repeats; over the poles it must not bleed into the other pole.
        Rlgl.TextureParameters(texture.Id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_REPEAT);
        Rlgl.TextureParameters(texture.Id, Rlgl.TEXTURE_WRAP_T, sampling == TextureSampling.Repeat ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP);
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

        Texture2D texture = Upload(image, TextureSampling.Flat);
        UnloadImage(image);
        return texture;
    }

    private Texture2D Placeholder()
    {
        if (placeholder.Id == 0)
        {
            placeholder = Generated(GenImageChecked(PlaceholderSize, PlaceholderSize, PlaceholderCell, PlaceholderCell, PlaceholderLight, PlaceholderDark));
        }

        return placeholder;
    }

    private Texture2D White()
    {
        if (white.Id == 0)
        {
            white = Generated(GenImageColor(1, 1, RlColor.White));
        }

        return white;
    }

    private static Texture2D Generated(RlImage image)
    {
        Texture2D texture = LoadTextureFromImage(image);
        UnloadImage(image);
        return texture;
    }
}

using Raylib_cs;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
using RlImage = Raylib_cs.Image;

namespace Orvanta.Engine.Raylib;

/// <summary>
/// Every texture by name, uploaded on first use and kept: images handed over by <see cref="Register"/>, then the
/// app's painted textures (made ready on worker threads, see <see cref="PaintingWork"/>), then
/// <c>assets/textures/NAME.png</c>. No texture at all is plain white; a name no source has draws as a grey checker,
/// with one warning per name. A painted texture not ready yet draws as a plain stand-in, asked for again each frame.
/// </summary>
internal sealed class TextureStore : IDisposable
{
    private const string Folder = "textures";
    private const int PlaceholderSize = 16;
    private const int PlaceholderCell = 4;

    private static readonly RlColor PlaceholderLight = new(150, 150, 150, 255);
    private static readonly RlColor PlaceholderDark = new(100, 100, 100, 255);
    private static readonly RlColor SphereStandIn = new(92, 96, 104, 255);

    private readonly string root;
    private readonly ILog log;
    private readonly PaintingWork paintings;
    private readonly Dictionary<string, PaintedTexture> painted = new(StringComparer.Ordinal);
    private readonly Dictionary<string, RlImage> pending = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Texture2D> textures = new(StringComparer.Ordinal);
    private Texture2D placeholder;
    private Texture2D white;
    private Texture2D clear;
    private Texture2D sphereStandIn;

    /// <param name="assetsRoot">The assets folder; textures are read from its <c>textures</c> folder only.</param>
    /// <param name="paintings">The app's painted textures; the cache's files of any others are removed.</param>
    /// <param name="cache">Owned by the store from now on.</param>
    /// <param name="waitForPainting">Whether the first use of a texture still being painted waits for it, as screenshots need.</param>
    public TextureStore(string assetsRoot, IEnumerable<PaintedTexture> paintings, PaintedImageCache cache, ILog log, bool waitForPainting)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(assetsRoot);
        ArgumentNullException.ThrowIfNull(paintings);
        ArgumentNullException.ThrowIfNull(cache);
        ArgumentNullException.ThrowIfNull(log);
        root = Path.Combine(Path.GetFullPath(assetsRoot), Folder);
        this.log = log;
        foreach (PaintedTexture texture in paintings)
        {
            painted.Add(texture.Name, texture);
        }

        cache.RemoveAllBut(painted.Values);
        this.paintings = new PaintingWork(painted.Values, cache, waitForPainting);
    }

    /// <summary>Done when the painting started for the cache has ended; it may outlive the store.</summary>
    public Task PaintingSettled => paintings.Settled;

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
        else if (painted.TryGetValue(name, out PaintedTexture? painting) && paintings.Contains(name))
        {
            if (paintings.TryTake(name) is not { } pixels)
            {
                return StandIn(painting.Sampling);
            }

            texture = Upload(pixels, painting.Sampling);
        }
        else
        {
            texture = LoadFile(name);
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

        foreach (Texture2D own in (ReadOnlySpan<Texture2D>)[placeholder, white, clear, sphereStandIn])
        {
            if (own.Id != 0)
            {
                UnloadTexture(own);
            }
        }

        textures.Clear();
        pending.Clear();
        placeholder = default;
        white = default;
        clear = default;
        sphereStandIn = default;
    }

    private static unsafe Texture2D Upload(MipChain pixels, TextureSampling sampling)
    {
        fixed (byte* data = pixels.Data)
        {
            var image = new RlImage { Data = data, Width = pixels.Width, Height = pixels.Height, Mipmaps = pixels.Levels, Format = PixelFormat.UncompressedR8G8B8A8 };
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

        // The image brings its mipmaps (see MipChain): the GPU making them costs a software rasteriser dearly.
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

    private Texture2D StandIn(TextureSampling sampling)
    {
        if (sampling == TextureSampling.Flat)
        {
            if (clear.Id == 0)
            {
                clear = Generated(GenImageColor(1, 1, RlColor.Blank));
            }

            return clear;
        }

        if (sphereStandIn.Id == 0)
        {
            sphereStandIn = Generated(GenImageColor(1, 1, SphereStandIn));
        }

        return sphereStandIn;
    }

    private static Texture2D Generated(RlImage image)
    {
        Texture2D texture = LoadTextureFromImage(image);
        UnloadImage(image);
        return texture;
    }
}

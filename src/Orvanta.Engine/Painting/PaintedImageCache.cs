using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Orvanta.Engine;

/// <summary>
/// Painted images kept as files in the cache folder, each under a key made from what painted it, so an image is
/// painted once and again only when its painter changes. Without a usable folder every image is painted in memory.
/// Images may be asked for from several threads at once, each image from one.
/// </summary>
public sealed partial class PaintedImageCache : IDisposable
{
    private readonly DataFolderFileStore? files;
    private readonly IImageCodec codec;
    private readonly ILog log;

    public PaintedImageCache(string folder, IImageCodec codec, ILog log)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(folder);
        ArgumentNullException.ThrowIfNull(codec);
        ArgumentNullException.ThrowIfNull(log);
        this.codec = codec;
        this.log = log;
        try
        {
            files = new DataFolderFileStore(folder, new SystemDeviceClock(), log);
        }
        catch (DataFolderException exception)
        {
            log.Warning($"{exception.Message} Painted images are painted afresh on every start.");
        }
    }

    /// <summary>The file a texture is kept in: its name with slashes as dashes, then the key of its painting.</summary>
    public static string FileName(PaintedTexture texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        byte[] hash = SHA256.HashData(Encoding.UTF8.GetBytes(texture.Painting.Origin));
        return $"{texture.Name.Replace('/', '-')}-{Convert.ToHexStringLower(hash.AsSpan(0, 8))}.png";
    }

    /// <summary>Whether a copy of the texture is kept, readable or not.</summary>
    public bool IsKept(PaintedTexture texture) => files?.Exists(FileName(texture)) ?? false;

    /// <summary>The kept image when there is a readable one of the right size, else the image painted and kept.</summary>
    public PixelImage Get(PaintedTexture texture)
    {
        string file = FileName(texture);
        if (Read(file) is { } kept && kept.Width == texture.Painting.Width && kept.Height == texture.Painting.Height)
        {
            return kept;
        }

        PixelImage image = texture.Painting.Paint();
        Keep(file, image);
        return image;
    }

    /// <summary>Removes every kept image that none of <paramref name="current"/> is kept in: old keys and dropped textures.</summary>
    public void RemoveAllBut(IEnumerable<PaintedTexture> current)
    {
        ArgumentNullException.ThrowIfNull(current);
        if (files is null)
        {
            return;
        }

        var wanted = current.Select(FileName).ToHashSet(StringComparer.Ordinal);
        foreach (string path in Directory.EnumerateFiles(files.Root))
        {
            string name = Path.GetFileName(path);
            if (KeptName().IsMatch(name) && !wanted.Contains(name))
            {
                try
                {
                    files.Delete(name);
                }
                catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
                {
                    log.Warning($"Could not remove the old painted image '{path}': {exception.Message}");
                }
            }
        }
    }

    public void Dispose() => files?.Dispose();

    private PixelImage? Read(string file)
    {
        try
        {
            return files?.ReadBytes(file) is { } bytes ? codec.Decode(bytes) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Could not read the painted image '{file}'; it is painted again: {exception.Message}");
            return null;
        }
    }

    private void Keep(string file, PixelImage image)
    {
        if (files is null)
        {
            return;
        }

        try
        {
            files.WriteBytes(file, codec.Encode(image));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Could not keep the painted image '{file}'; it is painted again next time: {exception.Message}");
        }
    }

    [GeneratedRegex("^[a-z0-9_-]+-[0-9a-f]{16}\\.png$")]
    private static partial Regex KeptName();
}

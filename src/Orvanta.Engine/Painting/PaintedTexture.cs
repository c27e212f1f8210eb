namespace Orvanta.Engine;

/// <summary>A texture the app paints in code, under the name materials and sprites use for it.</summary>
public sealed record PaintedTexture
{
    /// <exception cref="ArgumentException">The name has more than lower-case letters, digits, dashes, underscores and inner slashes.</exception>
    public PaintedTexture(string name, IPainting painting, TextureSampling sampling)
    {
        ArgumentNullException.ThrowIfNull(painting);
        if (!IsPlain(name))
        {
            throw new ArgumentException($"'{name}' is not a plain texture name.", nameof(name));
        }

        Name = name;
        Painting = painting;
        Sampling = sampling;
    }

    public string Name { get; }

    public IPainting Painting { get; }

    public TextureSampling Sampling { get; }

    private static bool IsPlain(string? name) =>
        !string.IsNullOrEmpty(name)
        && name[0] != '/' && name[^1] != '/' && !name.Contains("//", StringComparison.Ordinal)
        && name.All(c => c is (>= 'a' and <= 'z') or (>= '0' and <= '9') or '-' or '_' or '/');
}

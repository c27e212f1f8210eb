namespace Orvanta.Engine.Raylib;

/// <summary>The painted textures by name, and the data-folder file each is kept in once painted.</summary>
internal static class ProceduralTextures
{
    /// <summary>Raised whenever a painter changes, so stale files from older versions are painted afresh.</summary>
    public const int Version = 1;

    public static ISpherePainter? PainterFor(string name) => name switch
    {
        TextureNames.Earth => new EarthPainter(),
        TextureNames.Mars => new MarsPainter(),
        TextureNames.Ice => new IcePainter(),
        TextureNames.Lava => new LavaPainter(),
        TextureNames.Clouds => new CloudPainter(61, 0.08f, Color.White),
        TextureNames.StormClouds => new CloudPainter(71, 0.25f, new Color(0.86f, 0.87f, 0.9f)),
        TextureNames.Stars => new StarPainter(),
        _ => null,
    };

    /// <exception cref="ArgumentException">The name has more than lower-case letters, digits and dashes.</exception>
    public static string FileName(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!name.All(c => c is (>= 'a' and <= 'z') or (>= '0' and <= '9') or '-'))
        {
            throw new ArgumentException($"'{name}' is not a plain texture name.", nameof(name));
        }

        return $"tex-{name}-v{Version}.png";
    }
}

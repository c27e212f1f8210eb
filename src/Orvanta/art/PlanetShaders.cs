using Orvanta.Engine;
using Orvanta.Engine.Raylib;

namespace orvanta;

/// <summary>The planet's own shaders, their properties, and their sources for the backend's shader registry.</summary>
internal static class PlanetShaders
{
    /// <summary>The planet's ice texture, blended in by <see cref="BlendIce"/>.</summary>
    public const string IceTexture = "_IceTex";

    /// <summary>The planet's lava texture, blended in by <see cref="BlendLava"/>.</summary>
    public const string LavaTexture = "_LavaTex";

    /// <summary>0 shows the planet's own surface, 1 covers it in ice.</summary>
    public const string BlendIce = "_BlendIce";

    /// <summary>0 shows the planet's own surface, 1 covers it in lava.</summary>
    public const string BlendLava = "_BlendLava";

    /// <summary>A cloud layer's visibility: 0 invisible, 1 fully visible.</summary>
    public const string Fader = "_Fader";

    /// <summary>The base, ice and lava textures blended, with a soft day-night line and an atmosphere rim.</summary>
    public static readonly ShaderDeclaration Planet = new("Planet")
    {
        Textures =
        [
            new(ShaderProperties.MainTexture, PlanetTextures.Earth),
            new(IceTexture, PlanetTextures.Ice),
            new(LavaTexture, PlanetTextures.Lava),
        ],
        Floats = [new(BlendIce, 0f), new(BlendLava, 0f)],
    };

    /// <summary>A cloud texture's alpha tinted by the colour and faded by <see cref="Fader"/>; lit like the planet.</summary>
    public static readonly ShaderDeclaration Clouds = new("Clouds")
    {
        Textures = [new(ShaderProperties.MainTexture, PlanetTextures.Clouds)],
        Floats = [new(Fader, 1f)],
    };

    public static IReadOnlyList<ShaderSource> Sources { get; } =
    [
        new(Planet, PlanetShaderCode.Planet, SurfaceBlend.Opaque),
        new(Clouds, PlanetShaderCode.Clouds, SurfaceBlend.Alpha),
    ];
}

namespace Orvanta.Engine;

/// <summary>The built-in shaders and the properties, with defaults, that each declares.</summary>
public static class ShaderNames
{
    /// <summary>Colour times texture, no light.</summary>
    public const string Unlit = "Unlit";

    /// <summary>Colour times texture with the scene's directional light and ambient.</summary>
    public const string Lit = "Lit";

    /// <summary>The base, ice and lava textures blended, with a soft day-night line and an atmosphere rim.</summary>
    public const string Planet = "Planet";

    /// <summary>A cloud texture's alpha tinted by the colour and faded by "_Fader"; lit like the planet.</summary>
    public const string Clouds = "Clouds";

    /// <summary>Colour times texture added to what is behind, for glows and effects.</summary>
    public const string Additive = "Additive";

    internal static void Declare(
        string shader,
        Dictionary<string, float> floats,
        Dictionary<string, Color> colours,
        Dictionary<string, string?> textures)
    {
        switch (shader)
        {
            case Planet:
                colours[ShaderProperties.Color] = Color.White;
                textures[ShaderProperties.MainTexture] = TextureNames.Earth;
                textures[ShaderProperties.IceTexture] = TextureNames.Ice;
                textures[ShaderProperties.LavaTexture] = TextureNames.Lava;
                floats[ShaderProperties.BlendIce] = 0f;
                floats[ShaderProperties.BlendLava] = 0f;
                break;
            case Clouds:
                colours[ShaderProperties.Color] = Color.White;
                textures[ShaderProperties.MainTexture] = TextureNames.Clouds;
                floats[ShaderProperties.Fader] = 1f;
                break;
            case Unlit or Lit or Additive:
                colours[ShaderProperties.Color] = Color.White;
                textures[ShaderProperties.MainTexture] = null;
                break;
        }
    }
}

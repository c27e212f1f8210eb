namespace Orvanta.Engine;

/// <summary>The property names the built-in shaders read.</summary>
public static class ShaderProperties
{
    public const string MainTexture = "_MainTex";

    public const string Color = "_Color";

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
}

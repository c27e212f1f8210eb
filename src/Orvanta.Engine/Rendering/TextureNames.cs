namespace Orvanta.Engine;

/// <summary>The textures the backend paints itself, as longitude-latitude maps (see <see cref="SphereMapping"/>).</summary>
public static class TextureNames
{
    public const string Earth = "earth";

    public const string Mars = "mars";

    public const string Ice = "ice";

    public const string Lava = "lava";

    /// <summary>White clouds whose alpha is the cover.</summary>
    public const string Clouds = "clouds";

    /// <summary>A second, denser cloud cover, for a storm layer.</summary>
    public const string StormClouds = "clouds-storm";

    public const string Stars = "stars";
}

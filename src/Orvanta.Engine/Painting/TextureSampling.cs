namespace Orvanta.Engine;

/// <summary>How a texture is read where it is drawn.</summary>
public enum TextureSampling
{
    /// <summary>Smoothed between texels, clamped at the edges; for interface images.</summary>
    Flat,

    /// <summary>
    /// A longitude-latitude map (see <see cref="SphereMapping"/>): mipmapped, repeating around the sphere and clamped
    /// over the poles, so neither pole bleeds into the other.
    /// </summary>
    SphereMap,

    /// <summary>Mipmapped and repeating both ways, for a map whose offset scrolls on and on.</summary>
    Repeat,
}

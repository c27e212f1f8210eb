using Orvanta.Engine;

namespace orvanta;

/// <summary>The flat textures of the planets' catastrophe effects.</summary>
internal static class EffectTextures
{
    /// <summary>A storm seen from above, white with its cover in the alpha.</summary>
    public const string Hurricane = "effects/hurricane";

    public static IReadOnlyList<PaintedTexture> All { get; } =
    [
        new(Hurricane, new HurricanePainting(91), TextureSampling.Flat),
    ];
}

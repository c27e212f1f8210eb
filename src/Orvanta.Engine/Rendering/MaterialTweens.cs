/*
 * Animates a material by giving `runtime.Tweens` a getter and a setter that close over the
 * material, plus an end value and a duration. The three methods differ only in the property they
 * read and write and in its type. A null material or runtime is rejected before a tween exists;
 * the property name, end value and duration are passed on unchecked.
 */
using System.Numerics;

namespace Orvanta.Engine;

/// <summary>Tweens of a material's shader properties; each has the material as its target.</summary>
public static class MaterialTweens
{
    public static Tween TweenColor(this Material material, Runtime runtime, string property, Color to, float duration)
    {
        ArgumentNullException.ThrowIfNull(material);
        ArgumentNullException.ThrowIfNull(runtime);
        return runtime.Tweens
            .To(() => material.GetColor(property), value => material.SetColor(property, value), to, duration)
            .SetTarget(material);
    }

    public static Tween TweenFloat(this Material material, Runtime runtime, string property, float to, float duration)
    {
        ArgumentNullException.ThrowIfNull(material);
        ArgumentNullException.ThrowIfNull(runtime);
        return runtime.Tweens
            .To(() => material.GetFloat(property), value => material.SetFloat(property, value), to, duration)
            .SetTarget(material);
    }

    /// <summary>Slides the main texture's offset, as a drifting or flowing surface does.</summary>
    public static Tween TweenTextureOffset(this Material material, Runtime runtime, Vector2 to, float duration)
    {
        ArgumentNullException.ThrowIfNull(material);
        ArgumentNullException.ThrowIfNull(runtime);
        // The offset is a member of the material itself, so no property name is needed.
        return runtime.Tweens
            .To(() => material.TextureOffset, value => material.TextureOffset = value, to, duration)
            .SetTarget(material);
    }
}

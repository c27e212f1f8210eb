namespace Orvanta.Engine;

/// <summary>Fades and colour tweens of the UI; each has its widget as its target.</summary>
public static class UiTweens
{
    /// <summary>Fades the group's alpha, which multiplies its whole subtree.</summary>
    public static Tween Fade(this CanvasGroup group, float to, float duration)
    {
        ArgumentNullException.ThrowIfNull(group);
        return group.Runtime.Tweens.To(() => group.Alpha, value => group.Alpha = value, to, duration).SetTarget(group);
    }

    /// <summary>Fades the graphic's own colour alpha.</summary>
    public static Tween Fade(this Graphic graphic, float to, float duration)
    {
        ArgumentNullException.ThrowIfNull(graphic);
        return graphic.Runtime.Tweens
            .To(() => graphic.Color.A, value => graphic.Color = graphic.Color.WithAlpha(value), to, duration)
            .SetTarget(graphic);
    }

    public static Tween TweenColor(this Graphic graphic, Color to, float duration)
    {
        ArgumentNullException.ThrowIfNull(graphic);
        return graphic.Runtime.Tweens.To(() => graphic.Color, value => graphic.Color = value, to, duration).SetTarget(graphic);
    }
}

namespace Orvanta.Engine;

/// <summary>Fluent set-up of a tween; each returns the same tween, keeping its type (a sequence stays a sequence).</summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T tween, Ease ease)
        where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.Ease = ease;
        return tween;
    }

    /// <summary>Seconds to wait before starting; set before the tween first runs or joins a sequence.</summary>
    public static T SetDelay<T>(this T tween, float delay)
        where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        ArgumentOutOfRangeException.ThrowIfNegative(delay);
        tween.ThrowIfLocked();
        tween.Delay = delay;
        return tween;
    }

    /// <summary>
    /// Plays the tween <paramref name="loops"/> rounds (-1: until killed), each from the same start values; set
    /// before it first runs or joins a sequence. A tween looping for ever cannot join a sequence.
    /// </summary>
    public static T SetLoops<T>(this T tween, int loops)
        where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.SetLoopCount(loops);
        return tween;
    }

    /// <summary>With <paramref name="ignoreTimeScale"/> the tween runs on unscaled time. Inside a sequence the sequence's setting counts.</summary>
    public static T SetUpdate<T>(this T tween, bool ignoreTimeScale)
        where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.IgnoresTimeScale = ignoreTimeScale;
        return tween;
    }

    public static T SetId<T>(this T tween, object? id)
        where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.Id = id;
        return tween;
    }

    public static T SetTarget<T>(this T tween, object? target)
        where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.Target = target;
        return tween;
    }

    /// <summary>Runs once, after the end value is set. Replaces an earlier completion callback.</summary>
    public static T OnComplete<T>(this T tween, Action? action)
        where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.CompleteAction = action;
        return tween;
    }

    /// <summary>Runs after every step that set values. Replaces an earlier update callback.</summary>
    public static T OnUpdate<T>(this T tween, Action? action)
        where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.UpdateAction = action;
        return tween;
    }
}

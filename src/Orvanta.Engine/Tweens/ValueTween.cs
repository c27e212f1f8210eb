namespace Orvanta.Engine;

/// <summary>A tween of one value through a getter and a setter.</summary>
internal sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly Func<T, T, float, T> interpolate;
    private readonly Func<T>? endAtStart;
    private T start;
    private T end;

    /// <param name="endAtStart">When given, the end value is read from it at the start, as the start value is.</param>
    public ValueTween(
        TweenManager manager,
        Func<T> getter,
        Action<T> setter,
        T end,
        float duration,
        Func<T, T, float, T> interpolate,
        Func<T>? endAtStart = null)
        : base(manager, duration, manager.DefaultEase)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        this.getter = getter;
        this.setter = setter;
        this.end = end;
        this.interpolate = interpolate;
        this.endAtStart = endAtStart;
    }

    private protected override void Begin()
    {
        start = getter();
        if (endAtStart is not null)
        {
            end = endAtStart();
        }
    }

    private protected override void RestoreStart() => setter(start);

    private protected override void Apply(float fraction, bool atEnd) =>
        setter(atEnd ? end : interpolate(start, end, Eases.Evaluate(Ease, fraction)));
}

namespace Orvanta.Engine;

/// <summary>A sequence's callback: a tween of no length that calls its action when reached.</summary>
internal sealed class CallbackTween : Tween
{
    private readonly Action callback;

    public CallbackTween(TweenManager manager, Action callback)
        : base(manager, 0f, Ease.Linear)
    {
        ArgumentNullException.ThrowIfNull(callback);
        this.callback = callback;
    }

    private protected override void Apply(float fraction, bool atEnd) => callback();
}

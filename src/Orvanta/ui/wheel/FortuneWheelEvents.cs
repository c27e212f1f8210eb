using Orvanta.Engine;

namespace orvanta;

/// <summary>Relays the end of the wheel's start-of-spin clip, which calls <see cref="OnWheelEnd"/> as its last event.</summary>
public sealed class FortuneWheelEvents : Behaviour
{
    private Action? onWheelEnd;

    public void AddListener(Action listener) => onWheelEnd += listener;

    public void RemoveListener(Action listener) => onWheelEnd -= listener;

    public void OnWheelEnd() => onWheelEnd?.Invoke();
}

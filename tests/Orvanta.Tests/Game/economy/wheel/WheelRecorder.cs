/*
 * Keeps the wheel's panel and timer callbacks as text in one list, in call order, while refresh
 * and spin seconds go as raw numbers to two lists, so their order relative to the text calls is
 * not recorded.
 */
using orvanta;

namespace Orvanta.Tests.Game.Economy.Wheel;

/// <summary>Writes down what the wheel tells its listeners, the per-frame seconds apart.</summary>
internal sealed class WheelRecorder : ILuckyWheelListener
{
    public List<string> Calls { get; } = [];

    public List<float> RefreshSeconds { get; } = [];

    public List<float> SpinSeconds { get; } = [];

    public void OnDateChange(float timerTotalSeconds) => RefreshSeconds.Add(timerTotalSeconds);

    public void OnActivatePanel(bool activate, bool needAnimation) => Calls.Add($"panel({activate}, {needAnimation})");

    public void OnDateTimerLucky(float timerTotalSeconds) => SpinSeconds.Add(timerTotalSeconds);

    public void OnActivateTimerLucky(bool activate) => Calls.Add($"timer({activate})");
}

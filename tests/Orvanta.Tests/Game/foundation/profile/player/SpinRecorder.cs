/*
 * Keeps each lucky spin change as a (new, old) pair, in call order.
 */
using orvanta;

namespace Orvanta.Tests.Game.Foundation.Profile.Player;

internal sealed class SpinRecorder : ILuckySpinListener
{
    public List<(int New, int Old)> Calls { get; } = [];

    public void OnLuckySpinChange(int newLuckySpin, int oldLuckySpin) => Calls.Add((newLuckySpin, oldLuckySpin));
}

/*
 * Keeps each OnModeChange call in arrival order, for tests to compare afterwards.
 */
using orvanta;

namespace Orvanta.Tests.Game.Foundation.Profile.Player;

internal sealed class ModeRecorder : IModeGameListener
{
    public List<(int Count, bool Infinity)> Calls { get; } = [];

    public void OnModeChange(int count, bool infinity) => Calls.Add((count, infinity));
}

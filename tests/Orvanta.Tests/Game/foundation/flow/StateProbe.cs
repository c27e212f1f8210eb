/*
 * Appends its name and the new state to the caller's list; probes sharing one list record their
 * order.
 */
using orvanta;

namespace Orvanta.Tests.Game.Foundation.Flow;

public sealed class StateProbe(string name, List<string> calls) : IChangeStateGame
{
    public void OnChangeStateGame(StateGameEnum newState) => calls.Add($"{name}:{newState}");
}

/*
 * Counts how often StartGame is called, for tests to read.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Foundation.Flow;

public sealed class RootProbe : Behaviour, IGame
{
    public int Starts { get; private set; }

    public void StartGame() => Starts++;
}

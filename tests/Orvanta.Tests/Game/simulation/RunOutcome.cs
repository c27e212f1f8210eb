/*
 * Holds how a simulated run ended and prints it, won taking precedence over lost.
 */
namespace Orvanta.Tests.Game.Simulation;

internal readonly record struct RunOutcome(bool Won, bool Lost, int Days, long Population)
{
    public override string ToString() => $"{(Won ? "won" : Lost ? "lost" : "undecided")} on day {Days} (population {Population:N0})";
}

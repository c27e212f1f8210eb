/*
 * Tells `Routine` how to treat a yielded wait; `Frame` comes first, so a default `Wait` has that
 * kind.
 */
namespace Orvanta.Engine;

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    Seconds,
    Realtime,
    Until,
    While,
    Nested,
}

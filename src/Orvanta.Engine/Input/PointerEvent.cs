/*
 * Pairs the pointer's position with the receiving handler's node, not the node hit.
 */
using System.Numerics;

namespace Orvanta.Engine;

public readonly record struct PointerEvent(Vector2 Position, Node Target);

using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Core;

/// <summary>Hits the same node wherever the pointer is.</summary>
internal sealed class EverywhereHitTester(Func<Node?> target) : IHitTester
{
    public Node? HitTest(Vector2 screenPoint) => target();
}

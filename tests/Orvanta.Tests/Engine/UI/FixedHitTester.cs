using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.UI;

/// <summary>Stands in for the 3D world: hits one node wherever the pointer is.</summary>
internal sealed class FixedHitTester(Node target) : IHitTester
{
    public Node? HitTest(Vector2 screenPoint) => target;
}

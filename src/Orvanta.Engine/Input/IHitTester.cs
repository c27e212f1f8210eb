using System.Numerics;

namespace Orvanta.Engine;

/// <summary>Finds the node under a screen point; testers are asked in the order they were added (UI before 3D).</summary>
public interface IHitTester
{
    Node? HitTest(Vector2 screenPoint);
}

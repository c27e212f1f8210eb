/*
 * Checks how a screen point is resolved to a node when the UI and colliders both take part. The
 * constructor adds a counting UI tester and a camera; tests then place spheres and ask Input for a
 * hit, or tap through the host. The UI tester answers null unless a test sets Answer, which lets
 * the question pass on to the colliders.
 */
using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Physics;

public sealed class ColliderHitTesterTests : IDisposable
{
    /// <summary>
    /// The screen point whose ray from the camera runs through the world origin, where the planets
    /// stand.
    /// </summary>
    private static readonly Vector2 Middle = new(540f, 960f);

    private readonly TestHost host = new();
    private readonly CountingTester ui = new();

    public ColliderHitTesterTests()
    {
        host.Runtime.Input.AddHitTester(ui);
        host.Runtime.CreateNode("camera").Add<Camera>().Node.Position = new Vector3(0f, 0f, 10f);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void APointTheUiMissesFallsThroughToTheNearestColliderUnderIt()
    {
        SphereCollider planet = PhysicsScene.Sphere(host.Runtime, "planet", Vector3.Zero, 1f, trigger: true);
        PhysicsScene.Sphere(host.Runtime, "moon", new Vector3(0f, 0f, -4f), 2f);
        PhysicsScene.Sphere(host.Runtime, "far", new Vector3(4f, 0f, 0f), 0.5f);

        // The ray starts at z = 10 and meets the planet's front at z = 1, after 9 units, but the
        // moon's at z = -2, after 12. The far sphere lies off the ray. The planet is a trigger, so
        // triggers can be hit too.
        Assert.Same(planet.Node, host.Runtime.Input.HitTest(Middle));
        Assert.Null(host.Runtime.Input.HitTest(new Vector2(20f, 20f)));
        // One question for each of the two points: the UI is consulted even where a collider ends
        // up giving the answer.
        Assert.Equal(2, ui.Asked);
    }

    [Fact]
    public void TheUiAnswersFirstWhenItHitsSomething()
    {
        PhysicsScene.Sphere(host.Runtime, "planet", Vector3.Zero, 1f);
        Node panel = host.Runtime.CreateNode("panel");
        ui.Answer = panel;

        Assert.Same(panel, host.Runtime.Input.HitTest(Middle));
    }

    [Fact]
    public void ATapOnAColliderReachesItsClickHandler()
    {
        SphereCollider planet = PhysicsScene.Sphere(host.Runtime, "planet", Vector3.Zero, 1f, trigger: true);
        var taps = planet.Node.Add<TapCounter>();

        host.Tap(Middle);
        // The corner point has no collider under it, so it must not add to the count.
        host.Tap(new Vector2(20f, 20f));

        Assert.Equal(1, taps.Taps);
    }

    [Fact]
    public void WithoutACameraNothingIsHit()
    {
        PhysicsScene.Sphere(host.Runtime, "planet", Vector3.Zero, 1f);
        // Without an enabled camera there is no ray to cast, so the planet in the middle can't be
        // found.
        host.Runtime.FindFirst<Camera>()!.Enabled = false;

        Assert.Null(host.Runtime.Input.HitTest(Middle));
    }

    private sealed class CountingTester : IHitTester
    {
        public int Asked { get; private set; }

        public Node? Answer { get; set; }

        public Node? HitTest(Vector2 screenPoint)
        {
            Asked++;
            return Answer;
        }
    }

    private sealed class TapCounter : Behaviour, IPointerClickHandler
    {
        public int Taps { get; private set; }

        public void OnPointerClick(PointerEvent pointer) => Taps++;
    }
}

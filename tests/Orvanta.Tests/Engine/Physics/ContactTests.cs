/*
 * Checks which collider pairs report contacts, to whom and how often. Tests build spheres and
 * boxes with PhysicsScene, add a ContactRecorder to the nodes of interest, run frames and compare
 * what was heard. The allocation test instead steps the physics world directly and uses
 * ContactCounter, as the recorder builds strings that would spoil the measurement.
 */
using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Physics;

public sealed class ContactTests : IDisposable
{
    /// <summary>
    /// With frames of 0.1 s, a body at speed 10 moves one unit a frame.
    /// </summary>
    private readonly TestHost host = new() { FrameDelta = 0.1f };

    public void Dispose() => host.Dispose();

    private Runtime Runtime => host.Runtime;

    [Fact]
    public void ASphereMovingThroughATriggerIsToldOncePerEntry()
    {
        SphereCollider ball = PhysicsScene.Sphere(Runtime, "ball", new Vector3(-3f, 0f, 0f), 0.25f);
        Rigidbody body = PhysicsScene.Body(ball, new Vector3(10f, 0f, 0f));
        var ballEars = ball.Node.Add<ContactRecorder>();
        BoxCollider zone = PhysicsScene.Box(Runtime, "zone", Vector3.Zero, new Vector3(2f, 2f, 2f), trigger: true);
        var zoneEars = zone.Node.Add<ContactRecorder>();

        // The zone spans -1 to 1. The ball goes from x = -3 to 0, so it ends up inside, and both
        // sides have heard one entry.
        host.RunFrames(3);
        Assert.Equal(["trigger-enter:ball"], zoneEars.Heard);
        Assert.Equal(["trigger-enter:zone"], ballEars.Heard);

        body.Velocity = Vector3.Zero;
        // Resting inside the zone for many frames must not repeat the entry.
        host.RunFrames(20);
        Assert.Equal(["trigger-enter:ball"], zoneEars.Heard);

        body.Velocity = new Vector3(10f, 0f, 0f);
        // Five units on, the ball is at x = 5, well past the zone's edge, so the exit has been
        // reported.
        host.RunFrames(5);
        Assert.Equal(["trigger-enter:zone", "trigger-exit:zone"], ballEars.Heard);

        body.Velocity = new Vector3(-10f, 0f, 0f);
        // Coming back from x = 5 takes about four frames to reach the zone, within the limit of
        // ten. A new entry is reported because the exit ended the earlier contact.
        host.RunUntil(() => zoneEars.Heard.Count == 3, maxFrames: 10);
        Assert.Equal(["trigger-enter:ball", "trigger-exit:ball", "trigger-enter:ball"], zoneEars.Heard);
    }

    /// <summary>
    /// One trigger on either side is enough to turn the pair's callbacks into trigger ones. Only
    /// the ball has a body, yet both nodes are told.
    /// </summary>
    [Theory]
    [InlineData(false, false, "collision-enter")]
    [InlineData(true, false, "trigger-enter")]
    [InlineData(false, true, "trigger-enter")]
    public void SolidPairsCollideAndPairsWithATriggerTrigger(bool ballIsTrigger, bool wallIsTrigger, string expected)
    {
        SphereCollider ball = PhysicsScene.Sphere(Runtime, "ball", new Vector3(-2f, 0f, 0f), trigger: ballIsTrigger);
        PhysicsScene.Body(ball, new Vector3(10f, 0f, 0f));
        var ballEars = ball.Node.Add<ContactRecorder>();
        BoxCollider wall = PhysicsScene.Box(Runtime, "wall", Vector3.Zero, Vector3.One, wallIsTrigger);
        var wallEars = wall.Node.Add<ContactRecorder>();

        host.RunFrames(2);

        Assert.Equal([expected + ":wall"], ballEars.Heard);
        Assert.Equal([expected + ":ball"], wallEars.Heard);
    }

    [Fact]
    public void ACollisionGivesTheOthersSurfacePointAndANormalTowardTheReceiver()
    {
        SphereCollider ball = PhysicsScene.Sphere(Runtime, "ball", new Vector3(1.9f, 0.2f, 0f), 0.5f);
        PhysicsScene.Body(ball, new Vector3(-1f, 0f, 0f));
        var ballEars = ball.Node.Add<ContactRecorder>();
        BoxCollider wall = PhysicsScene.Box(Runtime, "wall", Vector3.Zero, new Vector3(2f, 2f, 2f));
        var wallEars = wall.Node.Add<ContactRecorder>();

        // The ball's near edge starts at 1.4 and moves 0.1 a frame towards the wall's face at x =
        // 1, so they touch after about four frames; six leave room for rounding. Its centre stays
        // outside the box, so the nearest surface point is (1, 0.2, 0) whichever frame reports it.
        host.RunFrames(6);

        Collision seenByBall = Assert.Single(ballEars.Collisions);
        Assert.Same(wall, seenByBall.Other);
        Assert.Same(ball, seenByBall.Collider);
        AssertNear(new Vector3(1f, 0.2f, 0f), seenByBall.Point);
        AssertNear(Vector3.UnitX, seenByBall.Normal);
        Collision seenByWall = Assert.Single(wallEars.Collisions);
        Assert.Same(ball.Node.Get<Rigidbody>(), seenByWall.OtherBody);
        // Each side gets its own normal, pointing at itself: +X for the ball, -X for the wall.
        Assert.True(seenByWall.Normal.X < -0.9f, $"the wall's normal {seenByWall.Normal} should point back at it");
    }

    /// <summary>
    /// The spheres overlap from the start, so only the kinds of body and collider decide. Without a
    /// body nothing is reported, a kinematic body is enough for a trigger, and a solid pair needs a
    /// simulated one.
    /// </summary>
    [Theory]
    [InlineData("none", false, false)]
    [InlineData("none", true, false)]
    [InlineData("kinematic", false, false)]
    [InlineData("kinematic", true, true)]
    [InlineData("simulated", false, true)]
    [InlineData("simulated", true, true)]
    public void APairNeedsABodyAndASolidPairASimulatedOne(string body, bool trigger, bool reported)
    {
        SphereCollider mover = PhysicsScene.Sphere(Runtime, "mover", Vector3.Zero);
        if (body != "none")
        {
            PhysicsScene.Body(mover, kinematic: body == "kinematic");
        }

        PhysicsScene.Sphere(Runtime, "still", new Vector3(0.5f, 0f, 0f), trigger: trigger);
        var ears = mover.Node.Add<ContactRecorder>();

        host.RunFrames(2);

        Assert.Equal(reported ? 1 : 0, ears.Heard.Count);
    }

    [Fact]
    public void TheBodysNodeHearsTheContactsOfItsChildColliders()
    {
        Node ship = Runtime.CreateNode("ship");
        PhysicsScene.Body(ship.Add<SphereCollider>());
        var shipEars = ship.Add<ContactRecorder>();
        Node wing = Runtime.CreateNode("wing", ship);
        wing.LocalPosition = new Vector3(2f, 0f, 0f);
        wing.Add<BoxCollider>();
        var wingEars = wing.Add<ContactRecorder>();
        // Placed within reach of the wing's box, so the contact belongs to the child collider. The
        // wing's node hears it, and so does the ship's node, which holds the body.
        PhysicsScene.Sphere(Runtime, "mine", new Vector3(2.5f, 0f, 0f), 0.2f, trigger: true);

        host.RunFrames(2);

        Assert.Equal(["trigger-enter:mine"], shipEars.Heard);
        Assert.Equal(["trigger-enter:mine"], wingEars.Heard);
    }

    [Fact]
    public void OffCollidersDoNotTouchAndLosingAColliderEndsItsContactSilently()
    {
        SphereCollider ball = PhysicsScene.Sphere(Runtime, "ball", Vector3.Zero);
        PhysicsScene.Body(ball);
        var ears = ball.Node.Add<ContactRecorder>();
        SphereCollider off = PhysicsScene.Sphere(Runtime, "off", Vector3.Zero, trigger: true);
        off.Enabled = false;
        SphereCollider hidden = PhysicsScene.Sphere(Runtime, "hidden", Vector3.Zero, trigger: true);
        hidden.Node.SetActive(false);
        SphereCollider doomed = PhysicsScene.Sphere(Runtime, "doomed", Vector3.Zero, trigger: true);

        host.RunFrames(2);
        // The disabled collider and the one on an inactive node lie in the same place but stay
        // unheard.
        Assert.Equal(["trigger-enter:doomed"], ears.Heard);

        // Destroying the node ends the contact without a trigger-exit, and activating the hidden
        // one counts as an entry.
        doomed.Node.Destroy();
        hidden.Node.SetActive(true);
        host.RunFrames(2);
        Assert.Equal(["trigger-enter:doomed", "trigger-enter:hidden"], ears.Heard);

        hidden.Enabled = false;
        // Lets a frame pass without the collider so that its contact is dropped. Enabled again, it
        // then counts as a new entry, again with no exit in between.
        host.RunFrames(1);
        hidden.Enabled = true;
        host.RunFrames(1);
        Assert.Equal(["trigger-enter:doomed", "trigger-enter:hidden", "trigger-enter:hidden"], ears.Heard);
    }

    /// <summary>
    /// The three colliders overlap at the ship's position and one is a trigger, so they would
    /// report contacts if they did not share a body.
    /// </summary>
    [Fact]
    public void CollidersOfOneBodyNeverTouchEachOther()
    {
        Node ship = Runtime.CreateNode("ship");
        PhysicsScene.Body(ship.Add<SphereCollider>());
        ship.Add<BoxCollider>().IsTrigger = true;
        Runtime.CreateNode("part", ship).Add<SphereCollider>();
        var ears = ship.Add<ContactRecorder>();

        host.RunFrames(2);

        Assert.Empty(ears.Heard);
    }

    [Fact]
    public void AThrowingHandlerIsLoggedAndTheOthersStillHear()
    {
        // Lets the run go on after a handler throws, so that the test can look at the logged
        // exception itself.
        host.FailOnException = false;
        SphereCollider ball = PhysicsScene.Sphere(Runtime, "ball", Vector3.Zero);
        PhysicsScene.Body(ball);
        // Added ahead of the recorder on the same node; its exception must not keep the recorder
        // from hearing the same entry.
        ball.Node.Add<ThrowingHandler>();
        var ears = ball.Node.Add<ContactRecorder>();
        PhysicsScene.Sphere(Runtime, "zone", Vector3.Zero, trigger: true);

        host.RunFrames(1);

        Assert.Single(host.Log.Exceptions);
        Assert.Equal(["trigger-enter:zone"], ears.Heard);
    }

    [Fact]
    public void ASteadyStepAllocatesNothing()
    {
        // Twelve separate groups, 3 units apart, each a ball over a box. The two remainders mix
        // kinematic and simulated bodies with solid and trigger boxes, so the measured steps cover
        // the different kinds of pair.
        for (int i = 0; i < 12; i++)
        {
            SphereCollider ball = PhysicsScene.Sphere(Runtime, "ball" + i, new Vector3(i * 3f, 0f, 0f));
            PhysicsScene.Body(ball, kinematic: i % 3 == 0);
            ball.Node.Add<ContactCounter>();
            PhysicsScene.Box(Runtime, "zone" + i, new Vector3(i * 3f, 0.5f, 0f), Vector3.One, trigger: i % 2 == 0);
        }

        SphereCollider shuttle = PhysicsScene.Sphere(Runtime, "shuttle", new Vector3(0f, 5f, 0f));
        Rigidbody body = PhysicsScene.Body(shuttle, new Vector3(0f, 10f, 0f));
        var counter = shuttle.Node.Add<ContactCounter>();
        host.RunFrames(1);
        PhysicsWorld world = Runtime.Physics;

        // The shuttle bounces through a zone every few steps, so contacts keep beginning and ending.
        void Steps(int count)
        {
            for (int i = 0; i < count; i++)
            {
                // At one unit a step, turning round every five steps moves the shuttle between y =
                // 6 and y = 1, where it meets the first zone. Both calls use a multiple of five,
                // so the rhythm carries on from one to the next.
                if (i % 5 == 0)
                {
                    body.Velocity = -body.Velocity;
                }

                world.Run();
            }
        }

        // A long warm-up, so that buffers reach their working size and one-time costs are paid
        // before the measurement.
        Steps(2000);
        // Compared afterwards to prove that contacts were reported during the measured steps;
        // without that, zero bytes could just mean that nothing happened.
        int heardBefore = counter.Heard;
        long before = GC.GetAllocatedBytesForCurrentThread();
        Steps(200);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(counter.Heard > heardBefore);
        Assert.Equal(0, allocated);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    /// <summary>
    /// Only adds to a number, so that its handlers allocate nothing themselves.
    /// </summary>
    private sealed class ContactCounter : Behaviour, ITriggerEnterHandler, ITriggerExitHandler, ICollisionEnterHandler
    {
        public int Heard { get; private set; }

        public void OnTriggerEnter(Collider other) => Heard++;

        public void OnTriggerExit(Collider other) => Heard++;

        public void OnCollisionEnter(Collision collision) => Heard++;
    }

    private sealed class ThrowingHandler : Behaviour, ITriggerEnterHandler
    {
        public void OnTriggerEnter(Collider other) => throw new InvalidOperationException("boom");
    }
}

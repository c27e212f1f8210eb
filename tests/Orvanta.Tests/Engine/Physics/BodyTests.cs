/*
 * Checks how a Rigidbody moves its node: by velocity, gravity or MovePosition, and not at all when
 * asleep or disabled. The host's frames last 0.25 s, so four frames make one second and the
 * expected positions are exact sums.
 */
using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Physics;

public sealed class BodyTests : IDisposable
{
    private readonly TestHost host = new() { FrameDelta = 0.25f };

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1f, 2f)]
    [InlineData(0.5f, 1f)]
    [InlineData(0f, 0f)]
    public void AnAwakeBodyMovesByItsVelocityOverScaledTime(float timeScale, float expectedX)
    {
        Rigidbody body = NewBody(new Vector3(2f, 0f, 0f));
        host.Runtime.Time.TimeScale = timeScale;

        // One second at speed 2 covers 2 units; at half time scale it covers 1, and with time
        // stopped none.
        host.RunFrames(4);

        Assert.Equal(expectedX, body.Node.Position.X, 4);
    }

    [Fact]
    public void ASleepingBodyStaysUntilWokenAndKeepsItsVelocity()
    {
        Rigidbody body = NewBody(new Vector3(4f, 0f, 0f));
        body.Sleep();

        host.RunFrames(4);
        Assert.True(body.IsSleeping);
        Assert.Equal(Vector3.Zero, body.Node.Position);

        body.WakeUp();
        host.RunFrames(1);
        // A single frame at the old speed moves it 4 * 0.25 = 1, so sleep suspended the velocity
        // without clearing it.
        Assert.Equal(1f, body.Node.Position.X, 4);
    }

    [Fact]
    public void AKinematicBodyIgnoresVelocityAndGoesWhereItIsMoved()
    {
        Node pool = host.Runtime.CreateNode("pool");
        pool.Position = new Vector3(10f, 0f, 0f);
        Node shot = host.Runtime.CreateNode("shot", pool);
        var body = shot.Add<Rigidbody>();
        body.IsKinematic = true;
        body.Velocity = new Vector3(5f, 5f, 5f);
        body.UseGravity = true;

        host.RunFrames(2);
        // Velocity is set and gravity allowed, yet a kinematic body stays put.
        Assert.Equal(new Vector3(10f, 0f, 0f), shot.Position);

        body.MovePosition(new Vector3(1f, 2f, 3f));
        // MovePosition only notes the target; the node gets there in the next frame.
        Assert.Equal(new Vector3(10f, 0f, 0f), shot.Position);
        host.RunFrames(1);
        Assert.Equal(new Vector3(1f, 2f, 3f), shot.Position);
        // The target is a world position: under a parent at x = 10, world x = 1 is local x = -9.
        Assert.Equal(new Vector3(-9f, 2f, 3f), shot.LocalPosition);
    }

    [Theory]
    [InlineData(true, -2.5f)]
    [InlineData(false, 0f)]
    public void GravityPullsOnlyBodiesThatUseIt(bool useGravity, float expectedVelocityY)
    {
        Rigidbody body = NewBody(Vector3.Zero);
        body.UseGravity = useGravity;
        host.Runtime.Physics.Gravity = new Vector3(0f, -10f, 0f);

        host.RunFrames(1);

        Assert.Equal(expectedVelocityY, body.Velocity.Y, 4);
        // The step updates velocity first and moves by the new value: -10 * 0.25 = -2.5, then -2.5
        // * 0.25 = -0.625. Moving first would leave the body at 0 after one frame.
        Assert.Equal(expectedVelocityY * 0.25f, body.Node.Position.Y, 4);
    }

    [Fact]
    public void ADisabledBodyDoesNotMove()
    {
        Rigidbody body = NewBody(new Vector3(4f, 0f, 0f));
        body.Enabled = false;

        host.RunFrames(4);

        Assert.Equal(Vector3.Zero, body.Node.Position);
    }

    private Rigidbody NewBody(Vector3 velocity)
    {
        var body = host.Runtime.CreateNode("body").Add<Rigidbody>();
        body.Velocity = velocity;
        return body;
    }
}

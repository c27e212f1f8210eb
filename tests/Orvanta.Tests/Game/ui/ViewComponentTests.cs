/*
 * Checks three small helpers of the view: the Euler angle conversion, the Rotate spinner and the
 * BehaviourSize growth effect. The component tests put one component on a bare node and advance it
 * by running the host, since it moves only with frames.
 */
using System.Numerics;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.UI;

public sealed class ViewComponentTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(30f, 0f, 0f)]
    [InlineData(20f, 45f, -15f)]
    [InlineData(-60f, 170f, 80f)]
    public void EulerAnglesRoundTrip(float x, float y, float z)
    {
        Quaternion rotation = EulerAngles.ToRotation(new Vector3(x, y, z));

        Quaternion again = EulerAngles.ToRotation(EulerAngles.From(rotation));

        // A quaternion and its negative are the same rotation, so the absolute dot product is
        // compared; the angles themselves may come back different.
        Assert.True(MathF.Abs(Quaternion.Dot(rotation, again)) > 0.99999f, $"{EulerAngles.From(rotation)}");
    }

    [Fact]
    public void RotateSpinsAboutTheWorldsVerticalAndKeepsTheTilt()
    {
        Node node = host.Runtime.CreateNode("spinner");
        node.Rotation = EulerAngles.ToRotation(new Vector3(30f, 0f, 0f));
        node.Add<Rotate>();
        host.RunFrames(1);
        // The 30 degree tilt makes the up vector lean sideways, which gives it a heading to
        // measure; an upright node would have none.
        Vector3 up = Vector3.Transform(Vector3.UnitY, node.Rotation);

        host.RunSeconds(0.9);

        Vector3 turned = Vector3.Transform(Vector3.UnitY, node.Rotation);
        Assert.Equal(up.Y, turned.Y, 4);
        // The heading about the vertical comes from X and Z: 90 degrees in 0.9 seconds, a speed of
        // 100 a second.
        float degrees = (MathF.Atan2(turned.X, turned.Z) - MathF.Atan2(up.X, up.Z)) * (180f / MathF.PI);
        Assert.Equal(90f, degrees, 0);
    }

    [Fact]
    public void BehaviourSizeGrowsFromAFlatLineEachTimeItIsSwitchedOn()
    {
        Node node = host.Runtime.CreateNode("storm");
        BehaviourSize size = node.Add<BehaviourSize>();
        host.RunSeconds(size.speedScale + 0.1);
        Assert.Equal(Vector3.One, node.LocalScale);

        // Switching off and on restarts the growth: after one frame X is near 0 again while Y
        // stays 1.
        node.SetActive(false);
        node.SetActive(true);
        host.RunFrames(1);

        Assert.Equal(0f, node.LocalScale.X, 1);
        Assert.Equal(1f, node.LocalScale.Y);
    }
}

using System.Numerics;

namespace Orvanta.Engine.Raylib;

/// <summary>Turns its node about the node's own up axis.</summary>
internal sealed class Spinner : Behaviour
{
    private const float RadiansPerSecond = 0.7f;

    protected override void Update()
    {
        Quaternion step = Quaternion.CreateFromAxisAngle(Vector3.UnitY, RadiansPerSecond * Time.DeltaTime);
        Node.LocalRotation = Quaternion.Normalize(Quaternion.Concatenate(step, Node.LocalRotation));
    }
}

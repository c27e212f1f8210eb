using System.Numerics;

namespace Orvanta.Engine.Raylib;

/// <summary>Turns its node about its own up axis at a steady speed.</summary>
internal sealed class Turner : Behaviour
{
    public float RadiansPerSecond { get; set; } = 0.25f;

    protected override void Update()
    {
        Quaternion step = Quaternion.CreateFromAxisAngle(Vector3.UnitY, RadiansPerSecond * Time.DeltaTime);
        Node.LocalRotation = Quaternion.Normalize(Quaternion.Concatenate(step, Node.LocalRotation));
    }
}

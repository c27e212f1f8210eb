using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>Turns its node about one of its own axes at a steady rate of game time: a storm's spin, a cloud's drift.</summary>
public sealed class EffectSpin : Behaviour
{
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    /// <summary>Positive turns anticlockwise seen from the axis's tip.</summary>
    public float RadiansPerSecond { get; set; }

    protected override void Update()
    {
        float radians = RadiansPerSecond * Time.DeltaTime;
        if (radians != 0f)
        {
            Node.LocalRotation = Quaternion.Normalize(Quaternion.Concatenate(Quaternion.CreateFromAxisAngle(Axis, radians), Node.LocalRotation));
        }
    }
}

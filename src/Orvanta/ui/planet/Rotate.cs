using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>Spins its object about the world's vertical axis at 100 degrees per second of game time.</summary>
public sealed class Rotate : Behaviour
{
    private const float DegreesPerSecond = 100f;

    /// <summary>World Euler angles in degrees, applied z, then x, then y.</summary>
    public Vector3 angle;

    protected override void Start() => angle = EulerAngles.From(Node.Rotation);

    protected override void Update()
    {
        angle.Y += DegreesPerSecond * Time.DeltaTime;
        Node.Rotation = EulerAngles.ToRotation(angle);
    }
}

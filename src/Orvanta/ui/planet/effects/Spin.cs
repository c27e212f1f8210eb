using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>Turns its node about one of its own axes at a steady rate of game time.</summary>
public sealed class Spin : Behaviour
{
    public Vector3 axis = Vector3.UnitY;
    public float degreesPerSecond = 10f;

    protected override void Update()
    {
        float radians = degreesPerSecond * Time.DeltaTime * (MathF.PI / 180f);
        Node.LocalRotation = Quaternion.Normalize(Quaternion.Concatenate(Quaternion.CreateFromAxisAngle(axis, radians), Node.LocalRotation));
    }
}

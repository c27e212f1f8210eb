using System.Numerics;

namespace orvanta;

/// <summary>Euler angles in degrees, applied about z, then x, then y: the order of a yaw-pitch-roll rotation.</summary>
public static class EulerAngles
{
    private const float ToRadians = MathF.PI / 180f;

    public static Quaternion ToRotation(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * ToRadians, degrees.X * ToRadians, degrees.Z * ToRadians);

    public static Vector3 From(Quaternion q)
    {
        float pitch = MathF.Asin(Math.Clamp(2f * ((q.W * q.X) - (q.Y * q.Z)), -1f, 1f));
        float yaw = MathF.Atan2(2f * ((q.W * q.Y) + (q.X * q.Z)), 1f - (2f * ((q.X * q.X) + (q.Y * q.Y))));
        float roll = MathF.Atan2(2f * ((q.W * q.Z) + (q.X * q.Y)), 1f - (2f * ((q.X * q.X) + (q.Z * q.Z))));
        return new Vector3(pitch, yaw, roll) / ToRadians;
    }
}

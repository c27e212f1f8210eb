using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// How texture coordinates wrap a sphere: u is the longitude over 360 degrees, growing eastward (towards +X seen
/// from +Z), and v the latitude from the north pole (+Y, v = 0) to the south pole (v = 1).
/// </summary>
public static class SphereMapping
{
    /// <summary>The unit vector from the centre through the point at (<paramref name="u"/>, <paramref name="v"/>).</summary>
    public static Vector3 Direction(float u, float v)
    {
        // Whole turns are dropped first, so u = 1 lands exactly where u = 0 does.
        float longitude = (u - MathF.Floor(u)) * MathF.Tau;
        float latitude = (0.5f - v) * MathF.PI;
        float ring = MathF.Cos(latitude);
        return new Vector3(ring * MathF.Sin(longitude), MathF.Sin(latitude), ring * MathF.Cos(longitude));
    }
}

using System.Numerics;

namespace orvanta;

/// <summary>Places on a planet's sphere: the way out through a latitude and longitude, and the turn that stands a thing up there.</summary>
public static class SurfacePlace
{
    /// <summary>The unit vector through a latitude and longitude, in degrees; longitude 0 faces +Z.</summary>
    public static Vector3 Direction(float latitude, float longitude)
    {
        float lat = latitude * (MathF.PI / 180f);
        float lon = longitude * (MathF.PI / 180f);
        return new Vector3(MathF.Cos(lat) * MathF.Sin(lon), MathF.Sin(lat), MathF.Cos(lat) * MathF.Cos(lon));
    }

    /// <summary>The shortest turn taking +Y to <paramref name="up"/>, a unit vector.</summary>
    public static Quaternion FromUp(Vector3 up)
    {
        Vector3 axis = Vector3.Cross(Vector3.UnitY, up);
        float length = axis.Length();
        return length < 1e-5f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis / length, MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.UnitY, up), -1f, 1f)));
    }
}

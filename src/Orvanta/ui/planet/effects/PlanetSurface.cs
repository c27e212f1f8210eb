using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// Places things on a turning planet's sphere. An effect's holder is a child of the planet's node that undoes the
/// node's scale, so inside it distances and particle sizes are world units and everything turns with the ground.
/// Planets turn about their own +Y; effects are placed a little upstream of the middle of the seen side, so the turn
/// carries them across it.
/// </summary>
public static class PlanetSurface
{
    // How far upstream of the seen side's middle the effects are centred (about 20 degrees).
    private const float Lead = 0.36f;

    // Turning by the golden angle from one point to the next spreads points evenly over a disc.
    private static readonly float GoldenAngle = MathF.PI * (3f - MathF.Sqrt(5f));

    /// <summary>
    /// A holder for an effect on <paramref name="planet"/> whose surface lies <paramref name="radius"/> from its
    /// middle in the node's own units; returns it with that radius in world units.
    /// </summary>
    public static (Node Holder, float WorldRadius) Holder(Node planet, float radius, string name)
    {
        ArgumentNullException.ThrowIfNull(planet);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(radius);
        Vector3 scale = planet.LossyScale;
        Node holder = planet.Runtime.CreateNode(name, planet);
        holder.LocalScale = new Vector3(1f / scale.X, 1f / scale.Y, 1f / scale.Z);
        return (holder, radius * scale.X);
    }

    /// <summary>The unit vector through a latitude and longitude, in degrees; longitude 0 faces +Z.</summary>
    public static Vector3 Direction(float latitude, float longitude)
    {
        float lat = latitude * (MathF.PI / 180f);
        float lon = longitude * (MathF.PI / 180f);
        return new Vector3(MathF.Cos(lat) * MathF.Sin(lon), MathF.Sin(lat), MathF.Cos(lat) * MathF.Cos(lon));
    }

    /// <summary>The shortest turn that takes +Y onto <paramref name="up"/>: what stands a thing up there.</summary>
    public static Quaternion UpAlong(Vector3 up)
    {
        up = Vector3.Normalize(up);
        Vector3 axis = Vector3.Cross(Vector3.UnitY, up);
        float length = axis.Length();
        if (length < 1e-5f)
        {
            return up.Y > 0f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        }

        return Quaternion.CreateFromAxisAngle(axis / length, MathF.Acos(Math.Clamp(up.Y, -1f, 1f)));
    }

    /// <summary>
    /// A random direction on the side of the planet the camera sees, within about <paramref name="spread"/>
    /// (0 to 1, 1 being some 45 degrees) of the middle of that side.
    /// </summary>
    public static Vector3 FacingCamera(Node holder, float spread)
    {
        ArgumentNullException.ThrowIfNull(holder);
        IRandom random = holder.Runtime.Random;
        float distance = spread * MathF.Sqrt(random.Value);
        return AroundCamera(holder, distance, random.Range(0f, MathF.Tau));
    }

    /// <summary>
    /// The <paramref name="index"/>-th of <paramref name="count"/> directions spread evenly over the seen side,
    /// within about <paramref name="spread"/> of its middle, the pattern turned by <paramref name="twist"/> radians.
    /// </summary>
    public static Vector3 AroundCamera(Node holder, int index, int count, float spread, float twist)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(count);
        return AroundCamera(holder, spread * MathF.Sqrt((index + 0.5f) / count), (index * GoldenAngle) + twist);
    }

    // A point of the seen side's tangent plane, at a distance and an angle from its middle, taken back onto the sphere.
    private static Vector3 AroundCamera(Node holder, float distance, float angle)
    {
        Vector3 toward = TowardCamera(holder);
        Vector3 middle = Vector3.Normalize(toward + (Lead * Vector3.Cross(toward, Vector3.UnitY)));
        Vector3 side = Vector3.Cross(MathF.Abs(middle.Y) < 0.95f ? Vector3.UnitY : Vector3.UnitX, middle);
        side = Vector3.Normalize(side);
        Vector3 up = Vector3.Cross(middle, side);
        return Vector3.Normalize(middle + (distance * ((MathF.Cos(angle) * side) + (MathF.Sin(angle) * up))));
    }

    // The way from the planet's middle to the main camera, in the holder's space; +Z without a camera.
    private static Vector3 TowardCamera(Node holder)
    {
        if (Camera.Main(holder.Runtime) is not { } camera || !Matrix4x4.Invert(holder.LocalToWorld, out Matrix4x4 toLocal))
        {
            return Vector3.UnitZ;
        }

        Vector3 toCamera = Vector3.Transform(camera.Node.Position, toLocal);
        return toCamera.LengthSquared() > 1e-6f ? Vector3.Normalize(toCamera) : Vector3.UnitZ;
    }
}

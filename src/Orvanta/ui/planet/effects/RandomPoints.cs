using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>Random places and directions spread evenly, for the effects' spawn points.</summary>
public static class RandomPoints
{
    /// <summary>A unit vector, every direction as likely as any other.</summary>
    public static Vector3 Direction(IRandom random)
    {
        ArgumentNullException.ThrowIfNull(random);
        float z = random.Range(-1f, 1f);
        float around = random.Range(0f, MathF.Tau);
        float ring = MathF.Sqrt(MathF.Max(0f, 1f - (z * z)));
        return new Vector3(ring * MathF.Cos(around), ring * MathF.Sin(around), z);
    }

    /// <summary>A point inside a ball of <paramref name="radius"/> about the origin, evenly over its volume.</summary>
    public static Vector3 InsideSphere(IRandom random, float radius) =>
        Direction(random) * (radius * MathF.Cbrt(random.Value));
}

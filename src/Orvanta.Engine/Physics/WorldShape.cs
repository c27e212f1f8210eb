/*
 * Answers closest-point, surface-contact and ray queries for one sphere or oriented box held in
 * world space. The factories Sphere and Box fill the same fields, and Kind picks the branch each
 * query takes. Box queries move the input into the box's own frame with ToLocal, work there
 * against HalfExtents as if the box were axis-aligned, then return to world space through ToWorld
 * or Axis.
 */
using System.Numerics;

namespace Orvanta.Engine;

/// <summary>A collider's shape in world space for one physics step: a sphere, or an oriented box.</summary>
internal readonly struct WorldShape
{
    /// <summary>
    /// Rotating the three unit vectors once here lets later queries change frame with plain dot
    /// products instead of quaternion work.
    /// </summary>
    private WorldShape(ShapeKind kind, Vector3 center, float radius, Quaternion rotation, Vector3 halfExtents)
    {
        Kind = kind;
        Center = center;
        Radius = radius;
        AxisX = Vector3.Transform(Vector3.UnitX, rotation);
        AxisY = Vector3.Transform(Vector3.UnitY, rotation);
        AxisZ = Vector3.Transform(Vector3.UnitZ, rotation);
        HalfExtents = halfExtents;
    }

    public ShapeKind Kind { get; }

    public Vector3 Center { get; }

    public float Radius { get; }

    public Vector3 AxisX { get; }

    public Vector3 AxisY { get; }

    public Vector3 AxisZ { get; }

    public Vector3 HalfExtents { get; }

    public static WorldShape Sphere(Vector3 center, float radius) =>
        new(ShapeKind.Sphere, center, radius, Quaternion.Identity, Vector3.Zero);

    /// <summary>
    /// Normalising keeps the axes unit length and perpendicular; without that, ToLocal and ToWorld
    /// would no longer undo each other.
    /// </summary>
    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 halfExtents) =>
        new(ShapeKind.Box, center, 0f, Quaternion.Normalize(rotation), halfExtents);

    public Vector3 Axis(int index) => index switch
    {
        0 => AxisX,
        1 => AxisY,
        _ => AxisZ,
    };

    /// <summary>A world point in the box's own frame (its centre at the origin, its edges along the axes).</summary>
    public Vector3 ToLocal(Vector3 world)
    {
        Vector3 offset = world - Center;
        return new Vector3(Vector3.Dot(offset, AxisX), Vector3.Dot(offset, AxisY), Vector3.Dot(offset, AxisZ));
    }

    public Vector3 ToWorld(Vector3 local) => Center + (AxisX * local.X) + (AxisY * local.Y) + (AxisZ * local.Z);

    /// <summary>The point of this shape nearest to <paramref name="world"/>; the point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 world)
    {
        if (Kind == ShapeKind.Sphere)
        {
            Vector3 offset = world - Center;
            float distance = offset.Length();
            // The inside test also guards the division: a point at the centre has distance 0 and
            // returns before Radius / distance is evaluated.
            return distance <= Radius ? world : Center + (offset * (Radius / distance));
        }

        // Clamping each local coordinate leaves an inside point unchanged. With half extents of 1,
        // local (3, 0.5, 0) becomes (1, 0.5, 0).
        return ToWorld(Vector3.Clamp(ToLocal(world), -HalfExtents, HalfExtents));
    }

    /// <summary>
    /// Where another collider centred at <paramref name="toward"/> touches this shape: the surface point nearest
    /// to that centre, and the surface normal there pointing toward it.
    /// </summary>
    public Vector3 SurfacePoint(Vector3 toward, out Vector3 normal)
    {
        if (Kind == ShapeKind.Sphere)
        {
            Vector3 offset = toward - Center;
            // At the centre no direction is nearest and normalising would divide by zero, so
            // straight up is chosen.
            normal = offset.LengthSquared() > 1e-12f ? Vector3.Normalize(offset) : Vector3.UnitY;
            return Center + (normal * Radius);
        }

        Vector3 local = ToLocal(toward);
        Vector3 clamped = Vector3.Clamp(local, -HalfExtents, HalfExtents);
        // Clamping changes the point only when it lies outside, so the offset from the surface has
        // a length to normalise.
        if (clamped != local)
        {
            Vector3 surface = ToWorld(clamped);
            normal = Vector3.Normalize(toward - surface);
            return surface;
        }

        // Inside the box: push out through the nearest face.
        int face = 0;
        float nearest = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            // The gap is the depth below the nearer face on this axis: half extent 1 and
            // coordinate -0.9 give 0.1. On a tie the earlier axis wins, because the comparison is
            // strict.
            float gap = Component(HalfExtents, axis) - MathF.Abs(Component(local, axis));
            if (gap < nearest)
            {
                nearest = gap;
                face = axis;
            }
        }

        float side = Component(local, face) < 0f ? -1f : 1f;
        normal = Axis(face) * side;
        // Moving out by the smallest gap lands on that face, so a coordinate of -0.9 ends at -1.
        return toward + (normal * nearest);
    }

    /// <summary>The entry distance of a unit ray into this shape; rays starting inside miss it.</summary>
    public bool Raycast(Ray ray, out float distance, out Vector3 normal)
    {
        return Kind == ShapeKind.Sphere
            ? RaycastSphere(ray, out distance, out normal)
            : RaycastBox(ray, out distance, out normal);
    }

    public static float Component(Vector3 vector, int index) => index switch
    {
        0 => vector.X,
        1 => vector.Y,
        _ => vector.Z,
    };

    private bool RaycastSphere(Ray ray, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        Vector3 offset = ray.Origin - Center;
        float along = Vector3.Dot(offset, ray.Direction);
        float outside = Vector3.Dot(offset, offset) - (Radius * Radius);
        // A positive outside means the origin is beyond the surface, and a positive along means
        // the ray is heading away from the centre.
        if (outside <= 0f || along > 0f)
        {
            return false;
        }

        float discriminant = (along * along) - outside;
        if (discriminant < 0f)
        {
            return false;
        }

        // The smaller root of the quadratic is the entry point; it relies on a unit direction. For
        // radius 1 and an origin 5 away aimed at the centre, along is -5, outside 24 and the
        // discriminant 1, giving distance 4.
        distance = -along - MathF.Sqrt(discriminant);
        normal = Vector3.Normalize(ray.At(distance) - Center);
        return true;
    }

    private bool RaycastBox(Ray ray, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        Vector3 origin = ToLocal(ray.Origin);
        var direction = new Vector3(
            Vector3.Dot(ray.Direction, AxisX), Vector3.Dot(ray.Direction, AxisY), Vector3.Dot(ray.Direction, AxisZ));
        float enter = float.NegativeInfinity;
        float exit = float.PositiveInfinity;
        Vector3 enterNormal = default;
        for (int axis = 0; axis < 3; axis++)
        {
            float start = Component(origin, axis);
            float step = Component(direction, axis);
            float half = Component(HalfExtents, axis);
            // A ray parallel to this pair of faces never crosses them: it misses if it starts
            // beyond them, otherwise the axis sets no limit and the division is skipped.
            if (MathF.Abs(step) < 1e-9f)
            {
                if (MathF.Abs(start) > half)
                {
                    return false;
                }

                continue;
            }

            float near = (-half - start) / step;
            float far = (half - start) / step;
            if (near > far)
            {
                (near, far) = (far, near);
            }

            // The ray is inside the box only once it has passed the entry plane of each axis, so
            // the latest entry counts and supplies the normal. Starting at -3 with step 1 and half
            // extent 1, near is 2, far is 4 and the normal faces back along the axis.
            if (near > enter)
            {
                enter = near;
                enterNormal = Axis(axis) * (step > 0f ? -1f : 1f);
            }

            exit = MathF.Min(exit, far);
            // Leaving one pair of faces before entering another means the ray passes beside the
            // box.
            if (enter > exit)
            {
                return false;
            }
        }

        // A negative entry means the ray starts inside the box or the box lies behind it; an
        // origin exactly on the entry face still hits at distance 0.
        if (enter < 0f)
        {
            return false;
        }

        distance = enter;
        normal = enterNormal;
        return true;
    }
}

/*
 * Decides whether two world shapes overlap, without computing depth or contact points. Test picks
 * a routine from the two shape kinds, and the answer does not depend on which shape comes first.
 * Sphere cases compare squared distances, while two boxes are searched for an axis that separates
 * them. It holds no state, so calls are independent.
 */
using System.Numerics;

namespace Orvanta.Engine;

/// <summary>Whether two world shapes touch; touching surfaces count as overlapping.</summary>
internal static class Overlap
{
    // Cross products of nearly parallel edges are close to zero; this keeps those axes from rejecting real overlaps.
    private const float ParallelSlack = 1e-5f;

    /// <summary>
    /// The mixed cases swap their arguments so that SphereBox gets the sphere first; pairs not
    /// listed go to Boxes.
    /// </summary>
    public static bool Test(in WorldShape a, in WorldShape b) => (a.Kind, b.Kind) switch
    {
        (ShapeKind.Sphere, ShapeKind.Sphere) => Spheres(a, b),
        (ShapeKind.Sphere, ShapeKind.Box) => SphereBox(a, b),
        (ShapeKind.Box, ShapeKind.Sphere) => SphereBox(b, a),
        _ => Boxes(a, b),
    };

    private static bool Spheres(in WorldShape a, in WorldShape b)
    {
        // Squared on both sides to avoid a square root: radii 1 and 2 touch at distance 3, as 9 <=
        // 9.
        float reach = a.Radius + b.Radius;
        return Vector3.DistanceSquared(a.Center, b.Center) <= reach * reach;
    }

    private static bool SphereBox(in WorldShape sphere, in WorldShape box) =>
        Vector3.DistanceSquared(box.ClosestPoint(sphere.Center), sphere.Center) <= sphere.Radius * sphere.Radius;

    /// <summary>The separating axis test over the 15 axes of two oriented boxes.</summary>
    private static bool Boxes(in WorldShape a, in WorldShape b)
    {
        // rotation[i, j] = a's axis i dotted with b's axis j; t below is b's centre in a's frame.
        Span<float> rotation = stackalloc float[9];
        Span<float> absolute = stackalloc float[9];
        for (int i = 0; i < 3; i++)
        {
            for (int j = 0; j < 3; j++)
            {
                float dot = Vector3.Dot(a.Axis(i), b.Axis(j));
                rotation[(i * 3) + j] = dot;
                absolute[(i * 3) + j] = MathF.Abs(dot) + ParallelSlack;
            }
        }

        Vector3 offset = b.Center - a.Center;
        Vector3 t = new(Vector3.Dot(offset, a.AxisX), Vector3.Dot(offset, a.AxisY), Vector3.Dot(offset, a.AxisZ));
        Vector3 ha = a.HalfExtents;
        Vector3 hb = b.HalfExtents;

        for (int i = 0; i < 3; i++)
        {
            // Along a's axis i, b reaches the sum of its half extents weighted by that row.
            // Aligned unit boxes 1 apart give 1 > 0.5 + 0.500015, which is false, so they count as
            // touching.
            float reachB = (hb.X * absolute[i * 3]) + (hb.Y * absolute[(i * 3) + 1]) + (hb.Z * absolute[(i * 3) + 2]);
            if (MathF.Abs(WorldShape.Component(t, i)) > WorldShape.Component(ha, i) + reachB)
            {
                return false;
            }
        }

        for (int j = 0; j < 3; j++)
        {
            float reachA = (ha.X * absolute[j]) + (ha.Y * absolute[3 + j]) + (ha.Z * absolute[6 + j]);
            // Column j takes the offset from a's frame onto b's axis j.
            float along = (t.X * rotation[j]) + (t.Y * rotation[3 + j]) + (t.Z * rotation[6 + j]);
            if (MathF.Abs(along) > reachA + WorldShape.Component(hb, j))
            {
                return false;
            }
        }

        // Axes a_i x b_j, in a's frame.
        for (int i = 0; i < 3; i++)
        {
            int i1 = (i + 1) % 3;
            int i2 = (i + 2) % 3;
            for (int j = 0; j < 3; j++)
            {
                int j1 = (j + 1) % 3;
                int j2 = (j + 2) % 3;
                // The cross axis is perpendicular to a's axis i and b's axis j, so only the other
                // two extents of each box add reach. It is not normalised; both sides of the
                // comparison scale alike.
                float reachA = (WorldShape.Component(ha, i1) * absolute[(i2 * 3) + j])
                    + (WorldShape.Component(ha, i2) * absolute[(i1 * 3) + j]);
                float reachB = (WorldShape.Component(hb, j1) * absolute[(i * 3) + j2])
                    + (WorldShape.Component(hb, j2) * absolute[(i * 3) + j1]);
                float along = (WorldShape.Component(t, i2) * rotation[(i1 * 3) + j])
                    - (WorldShape.Component(t, i1) * rotation[(i2 * 3) + j]);
                if (MathF.Abs(along) > reachA + reachB)
                {
                    return false;
                }
            }
        }

        // No axis separated the boxes, and for convex boxes these 15 suffice to prove an overlap.
        return true;
    }
}

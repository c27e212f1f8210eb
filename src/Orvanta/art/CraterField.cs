/*
 * Computes a brightness offset for a point on a sphere from craters placed by hashing grid cells.
 * Relief scales the direction into cell space and sums Crater over the surrounding cells. Nothing
 * is stored but the seed and the scale, so equal inputs give equal craters.
 */
using System.Numerics;
using Orvanta.Engine;
using static Orvanta.Engine.Shading;

namespace orvanta;

/// <summary>Round craters scattered through space in cells; seen on the sphere, each is a dark floor with a bright rim.</summary>
internal sealed class CraterField
{
    private readonly int seed;
    private readonly float cellsPerUnit;

    public CraterField(int seed, float cellsPerUnit)
    {
        this.seed = seed;
        this.cellsPerUnit = cellsPerUnit;
    }

    /// <summary>How much lighter (positive) or darker (negative) the ground is here.</summary>
    public float Relief(Vector3 direction)
    {
        Vector3 point = direction * cellsPerUnit;
        // Floor, not a bare cast, which would round -0.3 to 0 and merge the cells on both sides of
        // zero.
        int cx = (int)MathF.Floor(point.X);
        int cy = (int)MathF.Floor(point.Y);
        int cz = (int)MathF.Floor(point.Z);
        float relief = 0f;
        // One cell each way is enough: a radius is at most 0.45 and its rim ends at 1.25 radii,
        // about 0.56 of a cell. Larger craters would be cut off at cell borders.
        for (int dz = -1; dz <= 1; dz++)
        {
            for (int dy = -1; dy <= 1; dy++)
            {
                for (int dx = -1; dx <= 1; dx++)
                {
                    relief += Crater(point, cx + dx, cy + dy, cz + dz);
                }
            }
        }

        return relief;
    }

    private float Crater(Vector3 point, int x, int y, int z)
    {
        // Cells whose hash is above 0.45 stay empty. The offsets seed + 1 to seed + 4 keep
        // position and size from following this draw.
        if (CellHash.Unit(CellHash.Of(x, y, z, seed)) > 0.45f)
        {
            return 0f;
        }

        var centre = new Vector3(
            x + CellHash.Unit(CellHash.Of(x, y, z, seed + 1)),
            y + CellHash.Unit(CellHash.Of(x, y, z, seed + 2)),
            z + CellHash.Unit(CellHash.Of(x, y, z, seed + 3)));
        float radius = 0.15f + (CellHash.Unit(CellHash.Of(x, y, z, seed + 4)) * 0.3f);
        float distance = Vector3.Distance(point, centre) / radius;
        // The rim has faded to zero by 1.25 radii, so leaving early makes no visible step.
        if (distance >= 1.25f)
        {
            return 0f;
        }

        // Measured in radii: at 0.5 the result is the full floor, -0.22; at 0.8 half the floor and
        // a third of the rim give about -0.05; at 0.95 only the rim is left, 0.18.
        float floor = -0.22f * (1f - SmoothStep(0.7f, 0.9f, distance));
        float rim = 0.18f * SmoothStep(0.7f, 0.95f, distance) * (1f - SmoothStep(0.95f, 1.25f, distance));
        return floor + rim;
    }
}

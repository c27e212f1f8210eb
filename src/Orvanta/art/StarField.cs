/*
 * Computes starlight for a direction without storing any stars: the scaled point selects a grid
 * cell, and that cell's seeded hash decides whether a star exists, where it sits and how it looks.
 */
using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>Stars at random points of some cells of a grid through space, each a small soft dot.</summary>
internal sealed class StarField
{
    private readonly int seed;
    private readonly float cellsPerUnit;
    private readonly float chance;
    private readonly float brightness;

    public StarField(int seed, float cellsPerUnit, float chance, float brightness)
    {
        this.seed = seed;
        this.cellsPerUnit = cellsPerUnit;
        this.chance = chance;
        this.brightness = brightness;
    }

    public float Light(Vector3 direction)
    {
        Vector3 point = direction * cellsPerUnit;
        var cell = new Vector3(MathF.Floor(point.X), MathF.Floor(point.Y), MathF.Floor(point.Z));
        uint hash = CellHash.Of((int)cell.X, (int)cell.Y, (int)cell.Z, seed);
        // The low 16 bits give a fraction from 0 up to but not including 1, so a chance of 0
        // lights no cell.
        if ((hash & 0xFFFF) / 65536f >= chance)
        {
            return 0f;
        }

        // A byte over 640 adds at most about 0.4, keeping x and y between 0.3 and 0.7 of the cell.
        var star = cell + new Vector3(0.3f + (((hash >> 16) & 0xFF) / 640f), 0.3f + (((hash >> 24) & 0xFF) / 640f), 0.5f);
        float distance = Vector3.Distance(point, star);
        float size = 0.25f + (((hash >> 8) & 0xFF) / 255f * 0.3f);
        return brightness * MathF.Max(0f, 1f - (distance / size)) * (0.4f + (((hash >> 4) & 0xF) / 25f));
    }
}

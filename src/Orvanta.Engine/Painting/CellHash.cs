namespace Orvanta.Engine;

/// <summary>A well-mixed hash of a grid cell, for scattering things through space reproducibly.</summary>
public static class CellHash
{
    public static uint Of(int x, int y, int z, int salt)
    {
        uint h = ((uint)x * 73856093u) ^ ((uint)y * 19349663u) ^ ((uint)z * 83492791u) ^ ((uint)salt * 2654435761u);
        h ^= h >> 16;
        h *= 0x7FEB352Du;
        h ^= h >> 15;
        h *= 0x846CA68Bu;
        h ^= h >> 16;
        return h;
    }

    /// <summary>The hash's low bits as a number in 0..1 (1 excluded).</summary>
    public static float Unit(uint hash) => (hash & 0xFFFFFF) / (float)0x1000000;
}

using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// Seeded 3D gradient noise with fractal sums. Sampled at points on the unit sphere it has no seam and no pole
/// pinch, which a 2D noise over the texture's own coordinates would have.
/// </summary>
public sealed class GradientNoise
{
    private const int Size = 256;

    private static readonly Vector3[] Gradients =
    [
        new(1, 1, 0), new(-1, 1, 0), new(1, -1, 0), new(-1, -1, 0),
        new(1, 0, 1), new(-1, 0, 1), new(1, 0, -1), new(-1, 0, -1),
        new(0, 1, 1), new(0, -1, 1), new(0, 1, -1), new(0, -1, -1),
        new(1, 1, 0), new(-1, 1, 0), new(0, -1, 1), new(0, -1, -1),
    ];

    private readonly int[] permutation = new int[Size * 2];

    public GradientNoise(int seed)
    {
        int[] order = [.. Enumerable.Range(0, Size)];
        uint state = (uint)seed * 2654435761u ^ 0x9E3779B9u;
        for (int i = Size - 1; i > 0; i--)
        {
            state = Next(state);
            int j = (int)(state % (uint)(i + 1));
            (order[i], order[j]) = (order[j], order[i]);
        }

        for (int i = 0; i < permutation.Length; i++)
        {
            permutation[i] = order[i % Size];
        }
    }

    /// <summary>Noise at a point, roughly in -1..1, smooth with a feature size of about one unit.</summary>
    public float Sample(Vector3 point)
    {
        int x = (int)MathF.Floor(point.X);
        int y = (int)MathF.Floor(point.Y);
        int z = (int)MathF.Floor(point.Z);
        Vector3 f = point - new Vector3(x, y, z);
        Vector3 w = new(Fade(f.X), Fade(f.Y), Fade(f.Z));
        x &= Size - 1;
        y &= Size - 1;
        z &= Size - 1;

        float c000 = Corner(x, y, z, f);
        float c100 = Corner(x + 1, y, z, f - Vector3.UnitX);
        float c010 = Corner(x, y + 1, z, f - Vector3.UnitY);
        float c110 = Corner(x + 1, y + 1, z, f - new Vector3(1, 1, 0));
        float c001 = Corner(x, y, z + 1, f - Vector3.UnitZ);
        float c101 = Corner(x + 1, y, z + 1, f - new Vector3(1, 0, 1));
        float c011 = Corner(x, y + 1, z + 1, f - new Vector3(0, 1, 1));
        float c111 = Corner(x + 1, y + 1, z + 1, f - Vector3.One);

        float x00 = Lerp(c000, c100, w.X);
        float x10 = Lerp(c010, c110, w.X);
        float x01 = Lerp(c001, c101, w.X);
        float x11 = Lerp(c011, c111, w.X);
        return Lerp(Lerp(x00, x10, w.Y), Lerp(x01, x11, w.Y), w.Z);
    }

    /// <summary>Octaves of noise, each twice the frequency and half the weight of the last, in about -1..1.</summary>
    public float Fractal(Vector3 point, int octaves)
    {
        float sum = 0f;
        float weight = 1f;
        float total = 0f;
        for (int octave = 0; octave < octaves; octave++)
        {
            sum += Sample(point) * weight;
            total += weight;
            weight *= 0.5f;

            // An offset per octave keeps the lattice points of the octaves from lining up.
            point = (point * 2f) + new Vector3(17.3f, -9.1f, 4.7f);
        }

        return sum / total * 1.6f;
    }

    /// <summary>A fractal of folded noise, 1 along thin ridges and lower between them, in 0..1.</summary>
    public float Ridges(Vector3 point, int octaves)
    {
        float sum = 0f;
        float weight = 1f;
        float total = 0f;
        for (int octave = 0; octave < octaves; octave++)
        {
            float ridge = 1f - MathF.Abs(Sample(point) * 1.4f);
            sum += ridge * ridge * weight;
            total += weight;
            weight *= 0.5f;
            point = (point * 2f) + new Vector3(-5.2f, 11.9f, 3.3f);
        }

        return Math.Clamp(sum / total, 0f, 1f);
    }

    private static uint Next(uint state)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state;
    }

    private static float Fade(float t) => t * t * t * ((t * ((t * 6f) - 15f)) + 10f);

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);

    private float Corner(int x, int y, int z, Vector3 offset)
    {
        int hash = permutation[permutation[permutation[x] + y] + z];
        return Vector3.Dot(Gradients[hash & 15], offset);
    }
}

namespace Orvanta.Engine;

/// <summary>An <see cref="IRandom"/> that repeats the same sequence for the same seed.</summary>
public sealed class SeededRandom : IRandom
{
    // Steps of 1/2^24 are exact in a float, so 0 and 1 both come up and nothing rounds past them.
    private const int ValueSteps = 1 << 24;

    private readonly Random random;

    public SeededRandom(int seed)
    {
        random = new Random(seed);
    }

    public float Value => random.Next(ValueSteps + 1) / (float)ValueSteps;

    public int Range(int min, int max)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(min, max);
        return (int)random.NextInt64(min, (long)max + 1);
    }

    public float Range(float min, float max)
    {
        if (!float.IsFinite(min))
        {
            throw new ArgumentOutOfRangeException(nameof(min), min, "The bounds must be finite.");
        }

        if (!float.IsFinite(max))
        {
            throw new ArgumentOutOfRangeException(nameof(max), max, "The bounds must be finite.");
        }

        ArgumentOutOfRangeException.ThrowIfGreaterThan(min, max);

        // Blending the ends, rather than adding a share of max - min, lands exactly on each end and cannot overflow.
        float t = Value;
        return Math.Clamp((min * (1f - t)) + (max * t), min, max);
    }
}

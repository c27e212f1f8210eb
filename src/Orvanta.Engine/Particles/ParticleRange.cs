namespace Orvanta.Engine;

/// <summary>A range a particle's value is picked from, both ends included.</summary>
public readonly record struct ParticleRange
{
    public ParticleRange(float min, float max)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(min, max);
        Min = min;
        Max = max;
    }

    public float Min { get; }

    public float Max { get; }

    /// <summary>A range of one value.</summary>
    public static ParticleRange Exactly(float value) => new(value, value);

    public float Pick(IRandom random) => random.Range(Min, Max);
}

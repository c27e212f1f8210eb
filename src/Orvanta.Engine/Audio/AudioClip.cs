namespace Orvanta.Engine;

/// <summary>A sound: 16-bit mono samples, or only a length for a clip whose sound lives elsewhere.</summary>
public sealed class AudioClip
{
    public const int DefaultSampleRate = 44100;

    private readonly short[] samples;

    /// <summary>A clip without samples; it plays silently for <paramref name="duration"/> seconds.</summary>
    public AudioClip(string name, float duration)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentOutOfRangeException.ThrowIfNegative(duration);
        Name = name;
        Duration = duration;
        SampleRate = DefaultSampleRate;
        samples = [];
    }

    public AudioClip(string name, short[] samples, int sampleRate = DefaultSampleRate)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        SampleRate = sampleRate;
        Duration = (float)samples.Length / sampleRate;
        this.samples = samples;
    }

    public string Name { get; }

    /// <summary>The length in seconds.</summary>
    public float Duration { get; }

    public int SampleRate { get; }

    public ReadOnlyMemory<short> Samples => samples;

    public override string ToString() => Name;
}

namespace Orvanta.Engine;

/// <summary>The one seeded source of randomness; both ends of every range are included.</summary>
public interface IRandom
{
    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    int Range(int min, int max);

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    float Range(float min, float max);

    /// <summary>A number from 0 to 1, both included.</summary>
    float Value { get; }
}

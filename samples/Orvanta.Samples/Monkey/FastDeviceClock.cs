using System.Diagnostics;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>The device's wall clock running <paramref name="speed"/> times faster than real time from its making.</summary>
internal sealed class FastDeviceClock(double speed) : IDeviceClock
{
    private readonly DateTime startUtc = DateTime.UtcNow;
    private readonly long start = Stopwatch.GetTimestamp();

    public DateTime UtcNow => startUtc + (Stopwatch.GetElapsedTime(start) * speed);

    public DateTime Now => UtcNow.ToLocalTime();
}

namespace Orvanta.Engine;

/// <summary>
/// The frame clock. Scaled time follows <see cref="TimeScale"/> and stops at 0; real time always runs.
/// </summary>
public sealed class Time
{
    // Sums of frame deltas drift below exact values; waits treat anything this close as reached.
    internal const double Tolerance = 1e-6;

    private float timeScale = 1f;

    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the runtime started.</summary>
    public double TimeSinceStart { get; private set; }

    public double RealTimeSinceStart { get; private set; }

    public int FrameCount { get; private set; }

    /// <summary>Frames per second the host aims for; -1 leaves it to the host.</summary>
    public int TargetFrameRate { get; set; } = -1;

    /// <summary>A long stall (a dragged window, a debugger) moves scaled time by at most this much in one frame.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    public float TimeScale
    {
        get => timeScale;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            timeScale = value;
        }
    }

    internal void Advance(float realDelta)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(realDelta);
        FrameCount++;
        UnscaledDeltaTime = realDelta;
        RealTimeSinceStart += realDelta;
        DeltaTime = MathF.Min(realDelta, MaximumDeltaTime) * timeScale;
        TimeSinceStart += DeltaTime;
    }
}

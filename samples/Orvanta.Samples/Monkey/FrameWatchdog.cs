using System.Diagnostics;

namespace Orvanta.Samples;

/// <summary>
/// Ends the process when no frame has begun for <see cref="Limit"/>: a frozen game would otherwise hang its caller
/// until an outer timeout, with nothing said about where it stopped.
/// </summary>
internal sealed class FrameWatchdog : IDisposable
{
    public const int FrozenExitCode = 6;

    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(5);

    private static readonly TimeSpan CheckEvery = TimeSpan.FromMilliseconds(200);

    private readonly Func<string> describe;
    private readonly Thread thread;
    private readonly ManualResetEventSlim stopped = new();
    private long lastBeat;
    private long longestGap;

    // Between two windows of the same play the host builds its runtime and opens a window; that is no frame gap.
    private volatile bool watching;

    /// <param name="describe">Where the play is, for the report.</param>
    public FrameWatchdog(Func<string> describe)
    {
        ArgumentNullException.ThrowIfNull(describe);
        this.describe = describe;
        thread = new Thread(Watch) { IsBackground = true, Name = "frame watchdog" };
        thread.Start();
    }

    /// <summary>The longest time between two frames while watching.</summary>
    public TimeSpan LongestGap => Stopwatch.GetElapsedTime(0, Interlocked.Read(ref longestGap));

    /// <summary>A frame begins; the first one after <see cref="Pause"/> starts the watch again.</summary>
    public void Beat()
    {
        long now = Stopwatch.GetTimestamp();
        long last = Interlocked.Exchange(ref lastBeat, now);
        if (watching && now - last > Interlocked.Read(ref longestGap))
        {
            Interlocked.Exchange(ref longestGap, now - last);
        }

        watching = true;
    }

    public void Pause() => watching = false;

    public void Dispose()
    {
        stopped.Set();
        thread.Join();
        stopped.Dispose();
    }

    private void Watch()
    {
        while (!stopped.Wait(CheckEvery))
        {
            if (watching && Stopwatch.GetElapsedTime(Interlocked.Read(ref lastBeat)) > Limit)
            {
                Console.Error.WriteLine($"[monkey] frozen: no frame for {Limit.TotalSeconds:0} s; {describe()}");
                Environment.Exit(FrozenExitCode);
            }
        }
    }
}

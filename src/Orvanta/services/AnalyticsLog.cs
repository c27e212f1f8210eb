using System.Runtime.CompilerServices;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The analytics log of one runtime, held open: its lines reach the file every few seconds of real time, once a scene
/// has loaded and when the app quits; a line sent after the quit is written at once.
/// </summary>
internal sealed class AnalyticsLog : IFrameSystem
{
    private const double FlushSeconds = 5.0;

    private static readonly ConditionalWeakTable<Runtime, AnalyticsLog> Logs = [];

    private readonly Runtime runtime;
    private readonly FileAppender file;
    private double nextFlush;

    private AnalyticsLog(Runtime runtime)
    {
        this.runtime = runtime;
        file = runtime.Files.OpenAppender(GameAnalytics.LogFileName);
        nextFlush = runtime.Time.RealTimeSinceStart + FlushSeconds;
        runtime.AddSystem(SystemPhase.Draw, this);
        runtime.Scenes.Loaded += _ => file.Flush();
        runtime.Quitting += file.Flush;
    }

    public static void Write(Runtime runtime, string line)
    {
        AnalyticsLog log = Logs.GetValue(runtime, static r => new AnalyticsLog(r));
        log.file.WriteLine(line);
        if (runtime.HasQuit)
        {
            log.file.Flush();
        }
    }

    public static void Flush(Runtime runtime)
    {
        if (Logs.TryGetValue(runtime, out AnalyticsLog? log))
        {
            log.file.Flush();
        }
    }

    public void Run()
    {
        double now = runtime.Time.RealTimeSinceStart;
        if (now >= nextFlush)
        {
            file.Flush();
            nextFlush = now + FlushSeconds;
        }
    }
}

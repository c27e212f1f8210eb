using orvanta;
using Orvanta.Engine.Raylib;

namespace Orvanta.Samples;

/// <summary>
/// Plays the game's own scenes, from the consent on, with a random player. When the game quits itself (its quit
/// question, a declined consent) the play opens it again on the same data folder, as a player would, until every
/// event is played.
/// </summary>
internal static class MonkeyPlay
{
    /// <summary>What <see cref="Run"/> gives when a window ended without playing a frame.</summary>
    public const int NoFramesExitCode = 7;

    // Ten minutes of the device's time pass in a second, so timers, offers and days come round within a play.
    private const double ClockSpeed = 600;

    // A quarter of a second of game time a frame, fifteen seconds in a second at the game's frame rate.
    private const double DefaultStep = 0.25;

    public static int Run(MonkeyOptions monkey, HostOptions options)
    {
        ArgumentNullException.ThrowIfNull(monkey);
        ArgumentNullException.ThrowIfNull(options);

        // The game's own randomness follows the same seed unless it is given one, so one command replays a play.
        options = options with { Seed = options.Seed ?? monkey.Seed, FrameStep = options.FrameStep ?? DefaultStep };
        var clock = new FastDeviceClock(ClockSpeed);
        MonkeyInput? input = null;
        using var watchdog = new FrameWatchdog(() => input?.ToString() ?? "before the first frame");
        input = new MonkeyInput(monkey, watchdog.Beat);
        var played = System.Diagnostics.Stopwatch.StartNew();
        int windows = 0;
        int runs = 0;
        while (!input.Finished)
        {
            var host = new DesktopHost(options, isDebug: true, GameApp.Host, clock) { Input = input };
            SingletonRuntime.Current = host.Runtime;
            input.Attach(host.Runtime);
            host.Runtime.Scenes.Loaded += scene =>
            {
                runs += scene.Name == GameManager.GameSceneName ? 1 : 0;
                Console.WriteLine($"[monkey] scene '{scene.Name}' at {input}, {played.Elapsed.TotalSeconds:0.0} s");
            };
            windows++;
            int framesBefore = input.Frames;
            int exitCode = host.Run();
            watchdog.Pause();
            if (exitCode != 0)
            {
                return exitCode;
            }

            if (input.Frames == framesBefore)
            {
                Console.Error.WriteLine($"[monkey] window {windows} closed before its first frame; {input}");
                return NoFramesExitCode;
            }

            if (!input.Finished)
            {
                Console.WriteLine($"[monkey] the game closed window {windows} itself at {input}, {played.Elapsed.TotalSeconds:0.0} s; it opens again");
            }
        }

        Console.WriteLine(
            $"[monkey] seed {monkey.Seed}, {input.EventsPlayed} events ({input.ButtonTaps} button taps, {input.FreeTaps} free taps, " +
            $"{input.Drags} drags, {input.BackPresses} back presses), {input.Frames} frames, {windows} windows, {runs} runs entered, " +
            $"longest frame gap {watchdog.LongestGap.TotalSeconds:0.00} s");
        return 0;
    }
}

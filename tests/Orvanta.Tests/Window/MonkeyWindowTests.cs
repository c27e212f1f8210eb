using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.Profile;
using Xunit.Abstractions;

namespace Orvanta.Tests.Window;

/// <summary>
/// A seeded random player on the game's own scenes in a real window, from a fresh data folder: taps (many aimed at
/// the buttons on screen), drags and back presses across the consent, the menu and runs, with the frame step and
/// the device's clock running fast. When the game quits itself the player opens it again on the same folder.
/// </summary>
public sealed partial class MonkeyWindowTests(ITestOutputHelper output) : IDisposable
{
    // A failure replays with one command from the repository's root, with the seed and event count it names:
    // dotnet build -c Release samples/Orvanta.Samples && LIBGL_ALWAYS_SOFTWARE=1 xvfb-run -a -s "-screen 0 1280x1024x24" dotnet samples/Orvanta.Samples/bin/Release/net10.0/Orvanta.Samples.dll --data-dir $(mktemp -d) --monkey 35 --events 2000 --step 0.25
    private const int Seed = 35;
    private const int Events = 2000;
    private const string Step = "0.25";

    // Far above the play's few minutes; the player's own watchdog reports a frozen frame long before.
    private static readonly TimeSpan PlayLimit = TimeSpan.FromMinutes(12);

    // Error lines the game writes on purpose while it is played as it should be: its developer's trace.
    private static readonly (Regex Line, string Why)[] AllowedErrors =
    [
        (new("^NULL$"), "the local game-services account has no achievements to list yet"),
    ];

    private readonly string folder = Directory.CreateTempSubdirectory("orvanta-monkey-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [WindowFact]
    public void ARandomPlayerAcrossTheMenuAndRunsBreaksNothingAndLeavesASaveThatLoads()
    {
        string data = Path.Combine(folder, "data");
        string play = $"seed {Seed}, {Events} events (--monkey {Seed} --events {Events} --step {Step})";
        output.WriteLine($"Random player: {play}");
        using var display = new VirtualDisplay();

        var clock = Stopwatch.StartNew();
        (int exitCode, string log) = GameProcess.RunSamples(display, PlayLimit, "--data-dir", data, "--monkey", $"{Seed}", "--events", $"{Events}", "--step", Step);
        output.WriteLine($"Played in {clock.Elapsed.TotalSeconds:0} s");
        string[] lines = log.Split('\n', StringSplitOptions.TrimEntries);
        string? summary = Array.Find(lines, line => line.StartsWith("[monkey] seed", StringComparison.Ordinal));
        output.WriteLine(summary ?? "(no summary)");

        Assert.True(exitCode == 0 && summary is not null, $"The play with {play} exited with {exitCode}:\n{Tail(lines)}");
        int runs = int.Parse(RunsEntered().Match(summary).Groups[1].Value, CultureInfo.InvariantCulture);
        Assert.True(runs > 0, $"The play with {play} never got from the menu into a run: {summary}");

        string[] unexpected = [.. lines.Where(IsUnexpected)];
        Assert.True(unexpected.Length == 0, $"The play with {play} logged {unexpected.Length} error lines:\n{string.Join('\n', unexpected.Take(20))}");

        AssertTheSaveLoads(data, play);
    }

    // A later start on the same device, headless: the profile reads back whole, with nothing moved aside.
    private static void AssertTheSaveLoads(string data, string play)
    {
        using var host = new TestHost(deviceTime: DateTime.Now.AddDays(30), dataFolder: data);
        SingletonRuntime.Current = host.Runtime;
        Assert.True(host.Files.Exists(ProfileStart.FileName), $"The play with {play} left no save.");
        ProfileStart.ReadSaved(host);

        ProfileStart.Start(host);

        Assert.Empty(ProfileStart.CorruptFiles(host));
        Assert.True(host.Log.Errors.Count == 0, $"Loading the save of the play with {play} logged:\n{string.Join('\n', host.Log.Errors)}");
    }

    private static bool IsUnexpected(string line)
    {
        Match logged = LoggedError().Match(line);
        return logged.Success
            && !(logged.Groups[1].Value == "error" && Array.Exists(AllowedErrors, allowed => allowed.Line.IsMatch(logged.Groups[2].Value)));
    }

    private static string Tail(string[] lines) => string.Join('\n', lines.Where(line => !line.StartsWith("ALSA", StringComparison.Ordinal)).TakeLast(60));

    [GeneratedRegex("^\\[(error|exception)\\] (.*)$")]
    private static partial Regex LoggedError();

    [GeneratedRegex("(\\d+) runs entered")]
    private static partial Regex RunsEntered();
}

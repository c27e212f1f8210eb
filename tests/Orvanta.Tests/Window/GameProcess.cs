using System.Diagnostics;

namespace Orvanta.Tests.Window;

/// <summary>
/// Runs the built game, or the samples executable, as a child process on a display and collects what it printed.
/// Both are built beside the tests, since the test project references them.
/// </summary>
internal static class GameProcess
{
    private static readonly TimeSpan RunLimit = TimeSpan.FromSeconds(90);

    /// <summary>The cache folder all test runs of the game share, across test processes too.</summary>
    public static string SharedCacheFolder { get; } = Path.Combine(Path.GetTempPath(), "orvanta-test-cache");

    /// <summary>The game as a player starts it: its own scenes only.</summary>
    public static (int ExitCode, string Output) Run(VirtualDisplay display, params string[] arguments) =>
        Start("Orvanta.dll", display, RunLimit, arguments);

    /// <summary>The samples executable, which starts the sample and gallery scenes.</summary>
    public static (int ExitCode, string Output) RunSamples(VirtualDisplay display, params string[] arguments) =>
        Start("Orvanta.Samples.dll", display, RunLimit, arguments);

    /// <summary>The samples executable on a play longer than a shot; it is stopped once <paramref name="limit"/> has passed.</summary>
    public static (int ExitCode, string Output) RunSamples(VirtualDisplay display, TimeSpan limit, params string[] arguments) =>
        Start("Orvanta.Samples.dll", display, limit, arguments);

    private static (int ExitCode, string Output) Start(string assembly, VirtualDisplay display, TimeSpan limit, string[] arguments)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, assembly));
        foreach (string argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        if (display.Name is not null)
        {
            start.Environment["DISPLAY"] = display.Name;
        }

        // Every run reads the images the first one painted; a --cache-dir argument still wins.
        start.Environment["ORVANTA_CACHE_DIR"] = SharedCacheFolder;

        // Under Xvfb there is no GPU; Mesa's software renderer draws instead.
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";

        using Process game = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        Task<string> standardOutput = game.StandardOutput.ReadToEndAsync();
        Task<string> standardError = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(limit))
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
            Assert.Fail($"The game was still running after {limit.TotalSeconds} s:\n{standardError.Result}\n{display.ServerErrors}");
        }

        return (game.ExitCode, standardOutput.Result + standardError.Result);
    }
}

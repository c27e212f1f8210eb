using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Orvanta.Tests.Window;

/// <summary>
/// The X display a window test draws on: the session's own when DISPLAY is set, else a private Xvfb server
/// on a display number that Xvfb finds free, stopped on dispose.
/// </summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const int SignalTerminate = 15;

    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(30);

    private readonly Process? server;
    private readonly StringBuilder serverErrors = new();

    public VirtualDisplay()
    {
        string? own = Environment.GetEnvironmentVariable("DISPLAY");
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(own))
        {
            Name = own;
            return;
        }

        string xvfb = XvfbPath ?? throw new InvalidOperationException("There is no display and no Xvfb to start one.");
        var start = new ProcessStartInfo(xvfb)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        // -displayfd makes Xvfb pick a free number itself and print it once it accepts clients.
        foreach (string argument in new[] { "-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp" })
        {
            start.ArgumentList.Add(argument);
        }

        server = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start.");
        server.ErrorDataReceived += (_, line) =>
        {
            lock (serverErrors)
            {
                serverErrors.AppendLine(line.Data);
            }
        };
        server.BeginErrorReadLine();

        Task<string?> number = server.StandardOutput.ReadLineAsync();
        if (!number.Wait(StartLimit) || string.IsNullOrWhiteSpace(number.Result))
        {
            Dispose();
            throw new InvalidOperationException($"Xvfb did not become ready:\n{ServerErrors}");
        }

        Name = ":" + number.Result.Trim();
    }

    /// <summary>Where Xvfb is on the PATH, or null.</summary>
    public static string? XvfbPath =>
        (Environment.GetEnvironmentVariable("PATH") ?? string.Empty)
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, "Xvfb"))
            .FirstOrDefault(File.Exists);

    /// <summary>Whether a window can be opened here: a display exists or Xvfb can make one.</summary>
    public static bool IsAvailable =>
        !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || XvfbPath is not null;

    /// <summary>The value for DISPLAY, or null where the platform needs none.</summary>
    public string? Name { get; }

    public string ServerErrors
    {
        get
        {
            lock (serverErrors)
            {
                return serverErrors.ToString();
            }
        }
    }

    public void Dispose()
    {
        if (server is null)
        {
            return;
        }

        // A terminated Xvfb removes its lock file and socket; a killed one leaves them behind.
        if (!server.HasExited && (Kill(server.Id, SignalTerminate) != 0 || !server.WaitForExit(StartLimit)))
        {
            server.Kill();
            server.WaitForExit();
        }

        server.Dispose();
    }

    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int Kill(int processId, int signal);
}

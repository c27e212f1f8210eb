using System.ComponentModel;
using System.Diagnostics;

namespace orvanta;

/// <summary>Starts programs of the machine the game runs on.</summary>
public sealed class ProcessRunner : IProcessRunner
{
    public bool TryStart(string program, IReadOnlyList<string> arguments)
    {
        ArgumentException.ThrowIfNullOrEmpty(program);
        ArgumentNullException.ThrowIfNull(arguments);

        // Each argument goes to the program as one string; no shell ever reads it.
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        foreach (string argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        try
        {
            using Process? process = Process.Start(start);
            return process is not null;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}

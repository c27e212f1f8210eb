using Orvanta.Engine;
using Orvanta.Engine.Raylib;

namespace orvanta;

internal static class Program
{
    private static int Main(string[] args)
    {
        // A run that writes a shot is driven by a script, which reads standard error and has nobody to close a window.
        bool scripted = args.Contains("--shot");
        DesktopHost host;
        try
        {
            // A development build is asked for, never implied by the compile configuration: `dotnet run` plays as a player sees it.
            HostOptions options = HostOptions.Parse(args);
            host = new DesktopHost(options, options.Dev, GameApp.Host);
        }
        catch (ArgumentException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 2;
        }
        catch (DataFolderException exception)
        {
            // A plain line for the player; the details stay out of the way.
            return Fail(exception.Message, 3, scripted);
        }

        // Broken shipped files are a broken installation, not a playable state.
        if (ShippedData.FindProblem(host.Runtime.Resources, host.Runtime.Log) is { } problem)
        {
            return Fail($"{problem} The installation is damaged: reinstall the game.", 4, scripted);
        }

        SingletonRuntime.Current = host.Runtime;
        int exitCode = host.Run();
        if (exitCode == DesktopHost.NoWindowExitCode)
        {
            Console.Error.WriteLine("Orvanta cannot open its window: it needs a display with OpenGL 3.3.");
        }

        return exitCode;
    }

    private static int Fail(string message, int exitCode, bool scripted)
    {
        Console.Error.WriteLine(message);
        if (!scripted)
        {
            FailureWindow.Show("Orvanta cannot start", message);
        }

        return exitCode;
    }
}

using Orvanta.Engine;
using Orvanta.Engine.Raylib;

namespace orvanta;

internal static class Program
{
    private static int Main(string[] args)
    {
#if DEBUG
        const bool isDebug = true;
#else
        const bool isDebug = false;
#endif
        DesktopHost host;
        try
        {
            host = new DesktopHost(HostOptions.Parse(args), isDebug, GameApp.Host);
        }
        catch (ArgumentException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 2;
        }
        catch (DataFolderException exception)
        {
            // A plain line for the player; the details stay out of the way.
            Console.Error.WriteLine(exception.Message);
            return 3;
        }

        // Broken shipped files are a broken installation, not a playable state.
        if (ShippedData.FindProblem(host.Runtime.Resources, host.Runtime.Log) is { } problem)
        {
            Console.Error.WriteLine($"{problem} The installation is damaged: reinstall the game.");
            return 4;
        }

        SingletonRuntime.Current = host.Runtime;
        return host.Run();
    }
}

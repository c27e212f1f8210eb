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
            host = new DesktopHost(HostOptions.Parse(args), isDebug, GameScenes.All, GameScenes.Start);
        }
        catch (ArgumentException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 2;
        }

        SingletonRuntime.Current = host.Runtime;
        return host.Run();
    }
}

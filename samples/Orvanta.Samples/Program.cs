using orvanta;
using Orvanta.Engine;
using Orvanta.Engine.Raylib;

namespace Orvanta.Samples;

internal static class Program
{
    private static int Main(string[] args)
    {
        DesktopHost host;
        try
        {
            // A tool for developers: always a development build, whatever the compile configuration.
            HostApp samples = GameApp.Host with { Scenes = SampleScenes.All, StartScene = SampleScenes.Start };
            host = new DesktopHost(HostOptions.Parse(args), isDebug: true, samples)
            {
                AddTextures = UiSampleScene.RegisterTextures,
            };
        }
        catch (Exception exception) when (exception is ArgumentException or DataFolderException)
        {
            Console.Error.WriteLine(exception.Message);
            return 2;
        }

        // The game's pieces reach their managers through the singletons, as in the game.
        SingletonRuntime.Current = host.Runtime;
        return host.Run();
    }
}

/*
 * Starts the samples executable. The random player's options are taken out of the command line
 * first, and what is left goes to HostOptions.Parse. Then either the random play runs, or one
 * desktop host runs over the sample scenes, and that run's exit code goes back to the shell. A
 * refused command line or host prints its message to standard error and returns 2.
 */
using orvanta;
using Orvanta.Engine;
using Orvanta.Engine.Raylib;

namespace Orvanta.Samples;

internal static class Program
{
    private static int Main(string[] args)
    {
        MonkeyOptions? monkey;
        HostOptions options;
        try
        {
            monkey = MonkeyOptions.Take(args, out string[] hostArgs);
            options = HostOptions.Parse(hostArgs);
        }
        catch (ArgumentException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 2;
        }

        // The random player makes a host for each window it opens, so on this path no host is made
        // here.
        if (monkey is not null)
        {
            return MonkeyPlay.Run(monkey, options);
        }

        DesktopHost host;
        try
        {
            // A tool for developers: always a development build, whatever the compile configuration.
            HostApp samples = GameApp.Host with { Scenes = SampleScenes.All, StartScene = SampleScenes.Start };
            host = new DesktopHost(options, isDebug: true, samples)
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

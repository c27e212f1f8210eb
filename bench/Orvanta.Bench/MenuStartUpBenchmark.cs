using BenchmarkDotNet.Attributes;
using orvanta;
using Orvanta.Samples;

namespace Orvanta.Bench;

/// <summary>
/// From nothing to the menu's first painted frame and to its first interactive one, on a warm painted-image cache:
/// the host opens its window, builds the menu scene, starts the managers and the menu's root and draws; beside it
/// the plain program of <see cref="StartUpBenchmark"/>. E.g.
/// <c>xvfb-run -a dotnet run -c Release --project bench/Orvanta.Bench -- --filter '*MenuStartUp*'</c>.
/// </summary>
public class MenuStartUpBenchmark : StartUpBenchmark
{
    // The menu's root starts at the end of its scene's second frame; the third is the first to take taps.
    private const int MenuFrames = 3;

    /// <summary>The host alone: its window and runtime with the samples' placeholder scene, drawn as many frames as the menu takes.</summary>
    [Benchmark]
    public int HostOnly() =>
        Run(GameApp.Host with { Scenes = [new(PlaceholderScene.Name, PlaceholderScene.Build)], StartScene = PlaceholderScene.Name }, runtime => new QuitAfterFirstFrames(runtime, MenuFrames));

    /// <summary>To the first frame drawn with the menu's planet and its loading text.</summary>
    [Benchmark]
    public int MenuPainted() => RunMenu(runtime => new QuitWhenMenuIsPainted(runtime));

    /// <summary>To the first frame that takes taps; the menu's timed intro plays on after it and is not counted.</summary>
    [Benchmark]
    public int Menu() => RunMenu(runtime => new QuitWhenMenuIsUp(runtime));
}

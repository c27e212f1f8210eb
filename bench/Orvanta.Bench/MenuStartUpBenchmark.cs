using BenchmarkDotNet.Attributes;
using orvanta;
using Orvanta.Engine.Raylib;
using Orvanta.Samples;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Orvanta.Bench;

/// <summary>
/// From nothing to the menu's first painted frame and to its first interactive one, on a warm painted-image cache:
/// the host opens its window, builds the menu scene, starts the managers and the menu's root and draws; beside it
/// a plain Raylib program that opens the same window, loads the same font and draws one frame. E.g.
/// <c>xvfb-run -a dotnet run -c Release --project bench/Orvanta.Bench -- --filter '*MenuStartUp*'</c>.
/// </summary>
public class MenuStartUpBenchmark : StartUpBenchmark
{
    private const int WindowWidth = 540;
    private const int WindowHeight = 960;

    // The menu's loading text, at the size the host's atlas would take for it in this window.
    private const float LoadingFontSize = 60f;

    // The menu's root starts at the end of its scene's second frame; the third is the first to take taps.
    private const int MenuFrames = 3;

    [Benchmark(Baseline = true)]
    public void BareRaylib()
    {
        SetConfigFlags(ConfigFlags.ResizableWindow);
        InitWindow(WindowWidth, WindowHeight, "Orvanta");
        string file = SystemFont.Find(FontStyle.Bold) ?? throw new InvalidOperationException("The bench needs DejaVu Sans (fonts-dejavu-core).");
        int pixels = FontCache.PixelSize(LoadingFontSize, (float)GetRenderWidth() / Letterbox.CanvasWidth);
        Raylib_cs.Font font = LoadFontEx(file, pixels, null, 0);
        BeginDrawing();
        ClearBackground(Raylib_cs.Color.Black);
        DrawTextEx(font, "Loading...", new System.Numerics.Vector2(200f, 760f), pixels, 0f, Raylib_cs.Color.White);
        EndDrawing();
        UnloadFont(font);
        CloseWindow();
    }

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

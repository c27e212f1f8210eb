using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Orvanta.Bench;

/// <summary>The window the drawing benchmarks measure in: a display is required, and nothing waits for vsync or a frame rate.</summary>
internal static class BenchWindow
{
    public const int Width = 540;
    public const int Height = 960;

    /// <exception cref="InvalidOperationException">There is no display to open a window on.</exception>
    public static void RequireDisplay(string benchmark)
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            throw new InvalidOperationException(
                $"The {benchmark} benchmark opens a window and DISPLAY is not set; run it under a display, e.g. xvfb-run -a dotnet run -c Release --project bench/Orvanta.Bench -- --filter '*'");
        }
    }

    /// <summary>Opens the portrait window; EndDrawing then swaps at once, so a frame costs only its own work.</summary>
    public static void Open(string benchmark)
    {
        RequireDisplay(benchmark);
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetConfigFlags(0);
        InitWindow(Width, Height, $"Orvanta {benchmark} benchmark");
        if (!IsWindowReady())
        {
            throw new InvalidOperationException($"Raylib could not open a window on display '{Environment.GetEnvironmentVariable("DISPLAY")}'.");
        }

        SetTargetFPS(0);
    }
}

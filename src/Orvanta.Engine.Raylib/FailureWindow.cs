using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Orvanta.Engine.Raylib;

/// <summary>
/// A small window that says why the game cannot start, for a player who started it from a desktop and never sees
/// standard error. It stays until closed, or until Escape or Enter is pressed.
/// </summary>
public static class FailureWindow
{
    private const int Width = 760;
    private const int Height = 260;
    private const int Margin = 24;
    private const int TextSize = 20;

    /// <summary>Shows <paramref name="message"/> under <paramref name="title"/>; does nothing where there is no display.</summary>
    public static void Show(string title, string message)
    {
        ArgumentNullException.ThrowIfNull(title);
        ArgumentNullException.ThrowIfNull(message);
        if (!HasDisplay())
        {
            return;
        }

        SetTraceLogLevel(TraceLogLevel.Warning);
        InitWindow(Width, Height, title);
        if (!IsWindowReady())
        {
            return;
        }

        try
        {
            SetTargetFPS(30);
            SetExitKey(KeyboardKey.Null);
            string[] lines = Wrap(message, Width - (2 * Margin));
            while (!WindowShouldClose() && !IsKeyPressed(KeyboardKey.Escape) && !IsKeyPressed(KeyboardKey.Enter))
            {
                BeginDrawing();
                ClearBackground(new Raylib_cs.Color(24, 28, 38, 255));
                for (int i = 0; i < lines.Length; i++)
                {
                    DrawText(lines[i], Margin, Margin + (i * (TextSize + 8)), TextSize, new Raylib_cs.Color(240, 242, 246, 255));
                }

                EndDrawing();
            }
        }
        finally
        {
            CloseWindow();
        }
    }

    private static bool HasDisplay() =>
        !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    // Raylib's built-in font measures in whole pixels, so words are laid out greedily on its widths.
    private static string[] Wrap(string message, int width)
    {
        List<string> lines = [];
        string line = string.Empty;
        foreach (string word in message.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string next = line.Length == 0 ? word : line + " " + word;
            if (line.Length > 0 && MeasureText(next, TextSize) > width)
            {
                lines.Add(line);
                next = word;
            }

            line = next;
        }

        lines.Add(line);
        return [.. lines];
    }
}

using System.ComponentModel;
using System.Diagnostics;

namespace Orvanta.Engine.Raylib;

/// <summary>
/// Finds the font files the UI draws with: fontconfig's match for DejaVu Sans, else DejaVu where distributions put
/// it. Asking fontconfig starts a process, so a remembered match is used while its file is still there.
/// </summary>
internal static class SystemFont
{
    private const string Family = "DejaVu Sans";
    private const string KnownFolder = "/usr/share/fonts/truetype/dejavu";
    private const string KeyPrefix = "system_font.";

    private static readonly TimeSpan MatchLimit = TimeSpan.FromSeconds(5);

    /// <summary>A TrueType or OpenType file for the style, or null when this machine has none.</summary>
    public static string? Find(FontStyle style) => Find(style, FontConfigMatch, File.Exists);

    /// <inheritdoc cref="Find(FontStyle)"/>
    /// <param name="remembered">Where the match is kept between starts.</param>
    public static string? Find(FontStyle style, ISettingsStore remembered)
    {
        ArgumentNullException.ThrowIfNull(remembered);
        return Find(style, pattern => Remembered(pattern, remembered, FontConfigMatch, File.Exists), File.Exists);
    }

    /// <summary>The kept match for the pattern while its file exists; else fontconfig's, kept for the next start.</summary>
    public static string? Remembered(string pattern, ISettingsStore remembered, Func<string, string?> match, Func<string, bool> exists)
    {
        ArgumentNullException.ThrowIfNull(remembered);
        string key = KeyPrefix + pattern;
        string kept = remembered.GetString(key);
        if (kept.Length > 0 && exists(kept))
        {
            return kept;
        }

        string? matched = match(pattern);
        if (!string.IsNullOrWhiteSpace(matched) && matched != kept)
        {
            remembered.SetString(key, matched);
            remembered.Save();
        }

        return matched;
    }

    /// <summary>The lookup with fontconfig and the file system passed in, so the fallbacks can be tried without them.</summary>
    public static string? Find(FontStyle style, Func<string, string?> match, Func<string, bool> exists)
    {
        string? matched = match(Pattern(style));
        if (IsUsable(matched, exists))
        {
            return matched;
        }

        string known = Path.Combine(KnownFolder, style == FontStyle.Bold ? "DejaVuSans-Bold.ttf" : "DejaVuSans.ttf");
        return exists(known) ? known : null;
    }

    public static string Pattern(FontStyle style) => style == FontStyle.Bold ? Family + ":bold" : Family;

    // Raylib reads only single-font .ttf and .otf files, so a collection or a bitmap font that fontconfig offers is passed over.
    private static bool IsUsable(string? path, Func<string, bool> exists) =>
        !string.IsNullOrWhiteSpace(path)
        && Path.IsPathFullyQualified(path)
        && (path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase))
        && exists(path);

    private static string? FontConfigMatch(string pattern)
    {
        var start = new ProcessStartInfo("fc-match")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add("-f");
        start.ArgumentList.Add("%{file}");
        start.ArgumentList.Add(pattern);
        try
        {
            using Process? process = Process.Start(start);
            if (process is null)
            {
                return null;
            }

            Task<string> output = process.StandardOutput.ReadToEndAsync();
            _ = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(MatchLimit))
            {
                process.Kill();
                return null;
            }

            return process.ExitCode == 0 ? output.Result.Trim() : null;
        }
        catch (Win32Exception)
        {
            // No fontconfig on this machine.
            return null;
        }
    }
}

/*
 * Answers the runtime's questions about the desktop: language, version, the fixed canvas size,
 * DPI, opening a web address and quitting. Product name, debug flag and version are set once at
 * construction, while language and DPI are read afresh on each call. Quitting only raises a flag,
 * which DesktopHost's loop checks before each frame.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using static Raylib_cs.Raylib;

namespace Orvanta.Engine.Raylib;

/// <summary>The desktop the game runs on; <see cref="QuitRequested"/> tells the host to stop after the frame.</summary>
public sealed class DesktopPlatform : IPlatform
{
    private const float BaseDpi = 96f;

    public DesktopPlatform(string productName, bool isDebug)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(productName);
        ProductName = productName;
        IsDebug = isDebug;
        Version = ReadVersion();
    }

    public string Language
    {
        get
        {
            string code = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

            // The invariant culture reports "iv", which no translation uses.
            return code == CultureInfo.InvariantCulture.TwoLetterISOLanguageName ? "en" : code.ToLowerInvariant();
        }
    }

    public string ProductName { get; }

    public string Version { get; }

    public bool IsDebug { get; }

    public int ScreenWidth => Letterbox.CanvasWidth;

    public int ScreenHeight => Letterbox.CanvasHeight;

    /// <summary>
    /// The host builds this object before its window opens, so 96 stands in until there is a window
    /// to ask. A scale of 1.5 gives 144.
    /// </summary>
    public float Dpi => IsWindowReady() ? BaseDpi * GetWindowScaleDPI().X : BaseDpi;

    public bool QuitRequested { get; private set; }

    public bool OpenAddress(string address)
    {
        if (!WebAddress.IsSafe(address))
        {
            return false;
        }

        ProcessStartInfo start;
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            start = new ProcessStartInfo(address) { UseShellExecute = true };
        }
        else
        {
            // One argument and no shell, so nothing in the address is ever interpreted.
            start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
            start.ArgumentList.Add(address);
        }

        try
        {
            using Process? process = Process.Start(start);
            // Process.Start gives null when no new process was started, which counts as false
            // here. Disposing the Process releases the handle and leaves the opened program
            // running.
            return process is not null;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    public void Quit() => QuitRequested = true;

    private static string ReadVersion()
    {
        string? version = Assembly.GetEntryAssembly()?
            .GetCustomAttribute<AssemblyInformationalVersionAttribute>()?
            .InformationalVersion;
        if (string.IsNullOrEmpty(version))
        {
            return "0.0.0";
        }

        // Build metadata after the plus sign is dropped, so "1.2.0+abc" becomes "1.2.0".
        int commit = version.IndexOf('+', StringComparison.Ordinal);
        return commit >= 0 ? version[..commit] : version;
    }
}

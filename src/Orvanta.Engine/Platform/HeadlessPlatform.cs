/*
 * Stands in for a real device with settable in-memory values, and records requests so a test can
 * inspect them afterwards.
 */
namespace Orvanta.Engine;

/// <summary>The device as tests see it: every answer is settable, addresses are recorded, not opened.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public string Language { get; set; } = "en";

    public string ProductName { get; set; } = "Headless";

    public string Version { get; set; } = "1.0.0";

    public bool IsDebug { get; set; } = true;

    public int ScreenWidth { get; set; } = 1080;

    public int ScreenHeight { get; set; } = 1920;

    public float Dpi { get; set; } = 96f;

    public List<string> OpenedAddresses { get; } = [];

    public bool QuitRequested { get; private set; }

    /// <summary>
    /// Applies the WebAddress check before recording, so a refused address returns false and leaves
    /// OpenedAddresses unchanged.
    /// </summary>
    public bool OpenAddress(string address)
    {
        if (!WebAddress.IsSafe(address))
        {
            return false;
        }

        OpenedAddresses.Add(address);
        return true;
    }

    /// <summary>
    /// Only sets a flag, which stays set for this instance's lifetime.
    /// </summary>
    public void Quit() => QuitRequested = true;
}

/*
 * Runs the game as a separate process with its own data and cache folders, then checks which files
 * ended up in each. Both folders lie in a temporary directory that belongs to the test instance
 * and is deleted in Dispose.
 */
namespace Orvanta.Tests.Window;

public sealed class AppFoldersWindowTests : IDisposable
{
    // The save, the settings, the local logs of the outside services, and the lock of the running copy.
    private static readonly HashSet<string> DataFiles =
        ["MainProfile.json", "MainProfile.json.bak", "settings.json", "settings.json.bak", "orvanta.log", "analytics.log", "notifications.json", "orvanta.lock"];

    private readonly string folder = Directory.CreateTempSubdirectory("orvanta-folders-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [WindowFact]
    public void ThePaintedImagesGoToTheCacheFolderAndTheDataFolderHoldsOnlyThePlayersFiles()
    {
        // Just the paths are built here; the listings below throw if the game has not created the
        // folders.
        string data = Path.Combine(folder, "data");
        string cache = Path.Combine(folder, "cache");
        string shot = Path.Combine(folder, "shot.png");
        using var display = new VirtualDisplay();

        (int exitCode, string output) = GameProcess.Run(display, "--data-dir", data, "--cache-dir", cache, "--seed", "1", "--scene", "game", "--shot", shot, "--after", "1.5", "--step", "0.0166667");

        // Checked first, so a failed run reports the game's output instead of a missing folder.
        Assert.True(exitCode == 0, $"The game exited with {exitCode}:\n{output}");
        // Subfolders are listed too and count as unexpected. A known file may be absent; it is
        // extra names that fail.
        string[] unexpected = [.. Directory.EnumerateFileSystemEntries(data).Select(Path.GetFileName).Where(name => !DataFiles.Contains(name!)).Cast<string>()];
        Assert.True(unexpected.Length == 0, $"The data folder holds {string.Join(", ", unexpected)}.");
        Assert.Contains(Directory.EnumerateFiles(cache), file => Path.GetFileName(file).StartsWith("earth-", StringComparison.Ordinal));
    }
}

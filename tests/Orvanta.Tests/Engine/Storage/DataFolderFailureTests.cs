/*
 * Builds folders and files that cannot be created, entered, read or moved, and checks what
 * DataFolderFileStore, DataFolderLock and FileSettingsStore make of them. Folder trouble surfaces
 * as a DataFolderException or a lock that is not held, while settings trouble leads to a store
 * that starts empty. Each test works in its own temporary folder, with a fixed clock for
 * predictable names and a log kept in memory. Tests that rely on denied permissions carry
 * UnprivilegedFact, and Dispose restores the modes before it deletes.
 */
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Storage;

/// <summary>A data folder or settings file the game cannot use gives a plain message or a fresh start, never a crash.</summary>
public sealed class DataFolderFailureTests : IDisposable
{
    private const string LockName = "game.lock";

    private readonly DirectoryInfo temp = Directory.CreateTempSubdirectory("orvanta-folder-");
    private readonly ManualDeviceClock clock = new(new DateTime(2024, 1, 2, 3, 4, 5, DateTimeKind.Utc));
    private readonly MemoryLog log = new();

    public void Dispose()
    {
        // The recursive delete has to list and enter the folders that tests have locked, so the
        // owner gets full access back first.
        foreach (string path in Directory.GetFileSystemEntries(temp.FullName, "*", SearchOption.AllDirectories))
        {
            SetMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        temp.Delete(recursive: true);
    }

    [Theory]
    [InlineData("a file in the folder's place")]
    [InlineData("a folder below a file")]
    [InlineData("a name longer than the system allows")]
    public void AFolderThatCannotBeMadeIsRefusedWithOnePlainLine(string setup)
    {
        // The setup text is both the test's label and the key of this switch. A row whose wording
        // matches neither named case falls through to the long name, 5000 characters, far above
        // the usual limit of 255.
        string folder = setup switch
        {
            "a file in the folder's place" => TouchedFile("data"),
            "a folder below a file" => Path.Combine(TouchedFile("data"), "orvanta"),
            _ => Path.Combine(temp.FullName, new string('d', 5000)),
        };

        DataFolderException refused = Assert.Throws<DataFolderException>(() => new DataFolderFileStore(folder, clock, log));

        // The message must name the folder and the option that picks another one, all on a single
        // line.
        Assert.Contains(folder, refused.Message, StringComparison.Ordinal);
        Assert.Contains("--data-dir", refused.Message, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', refused.Message);
    }

    [UnprivilegedFact]
    public void AFolderTheGameMayNotEnterIsRefused()
    {
        string folder = Directory.CreateDirectory(Path.Combine(temp.FullName, "data")).FullName;
        // Read without execute lets the names in a folder be listed but not the files in it be
        // opened.
        SetMode(folder, UnixFileMode.UserRead);

        // Both steps sit inside the lambda, so the refusal may come from creating the store or
        // from taking the lock.
        DataFolderException refused = Assert.Throws<DataFolderException>(() => DataFolderLock.Acquire(new DataFolderFileStore(folder, clock, log).Root, LockName));

        Assert.Contains(folder, refused.Message, StringComparison.Ordinal);
    }

    [UnprivilegedFact]
    public void AFolderThatCanBeReadButNotWrittenIsUsedWithoutBeingHeld()
    {
        string folder = Directory.CreateDirectory(Path.Combine(temp.FullName, "data")).FullName;
        SetMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        using DataFolderLock held = DataFolderLock.Acquire(folder, LockName);

        // No lock file can be created in this folder, yet Acquire returns an object and reports
        // the fact through IsHeld. Callers therefore cannot take a returned lock as proof that
        // they are alone.
        Assert.False(held.IsHeld);
    }

    [Fact]
    public void ASecondCopyOnTheSameFolderIsToldTheGameIsAlreadyRunning()
    {
        using (DataFolderLock first = DataFolderLock.Acquire(temp.FullName, LockName))
        {
            Assert.True(first.IsHeld);
            DataFolderException refused = Assert.Throws<DataFolderException>(() => DataFolderLock.Acquire(temp.FullName, LockName));
            Assert.Contains("already running", refused.Message, StringComparison.Ordinal);
        }

        using DataFolderLock later = DataFolderLock.Acquire(temp.FullName, LockName);
        // The first lock was released at the end of its block, so whatever it leaves on disk must
        // not block a later start.
        Assert.True(later.IsHeld);
    }

    [Theory]
    [InlineData("a folder in its place")]
    [InlineData("text that is not JSON")]
    public void SettingsThatCannotBeReadAreMovedAsideAndTheGameStartsOnDefaults(string setup)
    {
        var files = new DataFolderFileStore(temp.FullName, clock, log);
        string settings = Path.Combine(temp.FullName, "settings.json");
        if (setup == "a folder in its place")
        {
            // The inner folder makes the one in the settings file's place non-empty, so its
            // content has to move along with it.
            Directory.CreateDirectory(Path.Combine(settings, "inner"));
        }
        else
        {
            // The JSON breaks off after the key, as a half-written file would.
            File.WriteAllText(settings, "{\"volume\":");
        }

        var store = new FileSettingsStore(files, log);
        store.SetInt("runs", 2);
        store.Save();

        Assert.Equal(["settings.json.corrupt-20240102-030405"], Entries("settings.json.corrupt-*"));
        // A second store has to read the value from disk, which proves that saving works again
        // once the bad entry is out of the way.
        Assert.Equal(2, new FileSettingsStore(files, log).GetInt("runs"));
    }

    [UnprivilegedFact]
    public void SettingsTheGameMayNotReadAreMovedAside()
    {
        var files = new DataFolderFileStore(temp.FullName, clock, log);
        string settings = Path.Combine(temp.FullName, "settings.json");
        File.WriteAllText(settings, "{\"runs\":{\"int\":5}}");
        // With no permissions at all, the valid content cannot be read, so the 5 must not turn up
        // in the store.
        SetMode(settings, UnixFileMode.None);

        var store = new FileSettingsStore(files, log);

        Assert.False(store.HasKey("runs"));
        Assert.Single(Entries("settings.json.corrupt-*"));
    }

    [Fact]
    public void SettingsThatCannotBeMovedAsideAreKeptInMemoryAndNeverWrittenOver()
    {
        var files = new StuckFiles(new DataFolderFileStore(temp.FullName, clock, log));

        var store = new FileSettingsStore(files, log);
        store.SetInt("runs", 3);
        store.Save();

        Assert.Equal(3, store.GetInt("runs"));
        // Save was called, but writing would replace settings that were never read, so the count
        // has to stay at zero while the value lives on in memory.
        Assert.Equal(0, files.Writes);
        Assert.Contains(log.Errors, error => error.Contains("not saved", StringComparison.Ordinal));
    }

    // The permission facts are skipped where modes do not exist.
    private static void SetMode(string path, UnixFileMode mode)
    {
        // Setting a Unix mode throws on Windows, so there the call does nothing.
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(path, mode);
        }
    }

    private string TouchedFile(string name)
    {
        string path = Path.Combine(temp.FullName, name);
        File.WriteAllText(path, "x");
        return path;
    }

    private string[] Entries(string pattern) =>
        [.. Directory.GetFileSystemEntries(temp.FullName, pattern).Select(Path.GetFileName).OfType<string>()];

    // Stands for a settings file the game may neither read nor move, as another user's file in a shared folder.
    private sealed class StuckFiles(IFileStore inner) : IFileStore
    {
        /// <summary>
        /// Counts attempts to write; nothing reaches the disk through this class's WriteText
        /// methods.
        /// </summary>
        public int Writes { get; private set; }

        public string Root => inner.Root;

        /// <summary>
        /// Claims that the file is there, so that it counts as unreadable and not as missing.
        /// </summary>
        public bool Exists(string name) => true;

        public string? ReadText(string name) => throw new UnauthorizedAccessException("Permission denied");

        /// <summary>
        /// Goes through the longer overload, so one call adds one to the count.
        /// </summary>
        public void WriteText(string name, string text) => WriteText(name, text, keepBackup: true);

        public void WriteText(string name, string text, bool keepBackup) => Writes++;

        public void WriteText(string name, ReadOnlySpan<byte> utf8, bool keepBackup) => Writes++;

        public void AppendLine(string name, string line) => inner.AppendLine(name, line);

        public FileAppender OpenAppender(string name) => inner.OpenAppender(name);

        public void Delete(string name) => inner.Delete(name);

        public string MoveAside(string name) => throw new IOException("Operation not permitted");
    }
}

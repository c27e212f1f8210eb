/*
 * Checks that FileLog writes warnings, errors and exceptions to a file while also passing messages
 * to another log, here a MemoryLog standing for the console. Turning the log off silences the
 * console side only. The file is capped in size, with one older file kept beside it, and a path
 * that cannot be written must not disturb the caller.
 */
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Storage;

/// <summary>Warnings and errors reach the data folder's log file in every build, within a size cap.</summary>
public sealed class FileLogTests : IDisposable
{
    private readonly DirectoryInfo temp = Directory.CreateTempSubdirectory("orvanta-log-");
    private readonly ManualDeviceClock clock = new(new DateTime(2024, 1, 2, 3, 4, 5, DateTimeKind.Utc));
    private readonly MemoryLog console = new();

    public void Dispose() => temp.Delete(recursive: true);

    private const string LogName = "game.log";

    private string LogPath => Path.Combine(temp.FullName, LogName);

    [Fact]
    public void WarningsAndErrorsAreKeptWhenTheConsoleLogIsOff()
    {
        var log = new FileLog(temp.FullName, LogName, clock, console) { Enabled = false };

        log.Info("hello");
        log.Warning("the disk is slow");
        log.Error("the save failed");
        log.Exception(new InvalidOperationException("boom"));

        string[] lines = File.ReadAllLines(LogPath);
        Assert.Equal("2024-01-02 03:04:05 [warning] the disk is slow", lines[0]);
        Assert.Equal("2024-01-02 03:04:05 [error] the save failed", lines[1]);
        // Only the start is compared, since an exception's text can run on past its message.
        Assert.StartsWith("2024-01-02 03:04:05 [exception] System.InvalidOperationException: boom", lines[2], StringComparison.Ordinal);
        Assert.DoesNotContain(lines, line => line.Contains("hello", StringComparison.Ordinal));
        // Enabled was set on the FileLog, which has to hand it on to the console log.
        Assert.False(console.Enabled);
    }

    [Fact]
    public void AFullLogBecomesThePreviousOneAndANewOneStarts()
    {
        // Each line takes about 46 bytes, so four fit under 200 and a fifth would pass it. Twenty
        // lines therefore fill the file several times over.
        var log = new FileLog(temp.FullName, LogName, clock, console, maxBytes: 200);

        for (int i = 0; i < 20; i++)
        {
            log.Error($"failure number {i:D2}");
        }

        Assert.InRange(new FileInfo(LogPath).Length, 1, 200);
        Assert.InRange(new FileInfo(Path.Combine(temp.FullName, LogName + ".1")).Length, 1, 200);
        Assert.EndsWith("failure number 19", File.ReadAllLines(LogPath)[^1], StringComparison.Ordinal);
        // Just two files remain, so each changeover replaces the previous ".1" file.
        Assert.Equal([LogName, LogName + ".1"], Directory.GetFiles(temp.FullName).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void AFolderThatTakesNoWritesNeverStopsTheGame()
    {
        // A folder in the log file's place makes writing to it impossible.
        Directory.CreateDirectory(LogPath);
        var log = new FileLog(temp.FullName, LogName, clock, console);

        log.Error("nowhere to write");

        Assert.Equal(["nowhere to write"], console.Errors);
    }
}

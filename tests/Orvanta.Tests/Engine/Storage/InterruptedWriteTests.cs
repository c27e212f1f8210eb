/*
 * Simulates a process kill by throwing from the StepReached hook of DataFolderFileStore in the
 * middle of a write, then opens another store on the same folder, as a restart would, and checks
 * the file, its .bak copy and leftover .tmp files. A second test checks that a write can replace
 * the file without touching the backup.
 */
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Storage;

/// <summary>A write stopped between any two of its steps, as a kill would stop it, leaves a good file to read.</summary>
public sealed class InterruptedWriteTests : IDisposable
{
    private const string Name = "save.json";

    private readonly DirectoryInfo temp = Directory.CreateTempSubdirectory("orvanta-kill-");
    private readonly ManualDeviceClock clock = new(new DateTime(2024, 1, 2, 3, 4, 5, DateTimeKind.Utc));
    private readonly MemoryLog log = new();

    public void Dispose() => temp.Delete(recursive: true);

    [Theory]
    [InlineData(WriteStep.TemporaryFlushed)]
    [InlineData(WriteStep.BackupKept)]
    [InlineData(WriteStep.Renamed)]
    public void AKillBetweenStepsLeavesTheFileWholeAndABackupOfThePreviousOne(WriteStep killedAt)
    {
        var before = new DataFolderFileStore(temp.FullName, clock, log);
        // Two writes set the scene: the file now holds "second" and the backup "first".
        before.WriteText(Name, "first");
        before.WriteText(Name, "second");
        var killed = new DataFolderFileStore(temp.FullName, clock, log) { StepReached = step => Kill(step, killedAt) };

        Assert.Throws<KilledException>(() => killed.WriteText(Name, "third"));

        var restarted = new DataFolderFileStore(temp.FullName, clock, log);
        string? current = restarted.ReadText(Name);
        Assert.Contains(current, new[] { "second", "third" });
        // The expected backup depends on how far the write got. Killed at TemporaryFlushed, the
        // file is "second" and the backup still "first"; at BackupKept both hold "second"; at
        // Renamed the file is "third" and the backup "second".
        Assert.Equal(current == "third" ? "second" : killedAt == WriteStep.TemporaryFlushed ? "first" : "second", restarted.ReadText(Name + ".bak"));

        // A normal write after the restart must work despite the leftovers, back up whatever was
        // current, and leave no temporary file behind.
        restarted.WriteText(Name, "fourth");
        Assert.Equal("fourth", restarted.ReadText(Name));
        Assert.Equal(current, restarted.ReadText(Name + ".bak"));
        Assert.Empty(Directory.GetFiles(temp.FullName, "*.tmp"));
    }

    [Fact]
    public void AWriteWithoutBackupLeavesTheBackupAsItWas()
    {
        var store = new DataFolderFileStore(temp.FullName, clock, log);
        store.WriteText(Name, "good");
        store.WriteText(Name, "better");

        // The backup holds "good" at this point. Had this write kept a backup, it would now hold
        // "better".
        store.WriteText(Name, "blank", keepBackup: false);

        Assert.Equal("blank", store.ReadText(Name));
        Assert.Equal("good", store.ReadText(Name + ".bak"));
    }

    private static void Kill(WriteStep reached, WriteStep killedAt)
    {
        // Steps other than the chosen one pass through. The private exception type keeps
        // Assert.Throws from accepting a genuine I/O error as the simulated kill.
        if (reached == killedAt)
        {
            throw new KilledException();
        }
    }

    private sealed class KilledException : Exception;
}

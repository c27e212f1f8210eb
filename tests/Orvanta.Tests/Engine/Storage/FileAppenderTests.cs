/*
 * Follows lines from FileAppender's memory to the file. They get there by a flush, by a read or
 * append through the store, by disposing the store, or by sheer volume. The appender comes from
 * the store and shares the file with it, so the tests also check that store operations on the same
 * name keep the lines in order, and that a failing disk costs lines but throws nothing.
 */
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Storage;

public sealed class FileAppenderTests : IDisposable
{
    private const string Name = "events.log";

    private readonly DirectoryInfo temp = Directory.CreateTempSubdirectory("orvanta-appender-");
    private readonly MemoryLog log = new();
    private readonly DataFolderFileStore store;
    private readonly FileAppender appender;

    public FileAppenderTests()
    {
        store = new DataFolderFileStore(temp.FullName, new ManualDeviceClock(new DateTime(2024, 1, 2, 0, 0, 0, DateTimeKind.Utc)), log);
        appender = store.OpenAppender(Name);
    }

    private string FilePath => Path.Combine(temp.FullName, Name);

    public void Dispose()
    {
        // The store goes first, because disposing it still writes pending lines into the folder
        // that is deleted next.
        store.Dispose();
        temp.Delete(recursive: true);
    }

    [Fact]
    public void LinesWaitInMemoryUntilAFlushThenFollowWhatTheFileHeld()
    {
        // Written after the appender was opened, so the appender has to add to what it finds when
        // it flushes.
        File.WriteAllText(FilePath, "earlier\n");

        appender.WriteLine("one");
        appender.WriteLine("two ✓");
        Assert.Equal("earlier\n", File.ReadAllText(FilePath));

        appender.Flush();
        appender.WriteLine("three");
        appender.Flush();
        Assert.Equal("earlier\none\ntwo ✓\nthree\n", File.ReadAllText(FilePath));
        Assert.Same(appender, store.OpenAppender(Name));
    }

    [Fact]
    public void ReadingThroughTheStoreSeesEveryLineWrittenSoFar()
    {
        appender.WriteLine("one");
        // No flush has happened, yet the store must already report the file as present.
        Assert.True(store.Exists(Name));

        appender.WriteLine("two");
        store.AppendLine(Name, "three");
        Assert.Equal("one\ntwo\nthree\n", store.ReadText(Name));
    }

    [Fact]
    public void DisposingTheStoreWritesThePendingLines()
    {
        appender.WriteLine("last");

        // Dispose of the test class calls this again, so a second call has to be harmless.
        store.Dispose();

        Assert.Equal("last\n", File.ReadAllText(FilePath));
    }

    [Fact]
    public void ALongBurstWritesItselfOutWithoutWaitingForAFlush()
    {
        string line = new('x', 100);
        // Adds up to about 101,000 bytes. The check asks only that some of them reach the disk,
        // not how many.
        for (int i = 0; i < 1000; i++)
        {
            appender.WriteLine(line);
        }

        Assert.True(new FileInfo(FilePath).Length > 0);
    }

    [Theory]
    [InlineData("delete")]
    [InlineData("move aside")]
    [InlineData("replace")]
    public void AfterTheStoreDeletesMovesOrReplacesTheFileLaterLinesStartANewOne(string change)
    {
        // Still pending when the file changes. The line must go with the old file, as the move
        // aside case shows, and must not turn up in the new one.
        appender.WriteLine("before");
        switch (change)
        {
            case "delete":
                store.Delete(Name);
                break;
            case "move aside":
                Assert.Equal("before\n", store.ReadText(store.MoveAside(Name)));
                break;
            default:
                store.WriteText(Name, "replaced\n");
                break;
        }

        appender.WriteLine("after");
        appender.Flush();

        Assert.Equal(change == "replace" ? "replaced\nafter\n" : "after\n", File.ReadAllText(FilePath));
    }

    [Fact]
    public void AFailedWriteIsLoggedOnceNeverThrownAndTheNextWriteTriesAgain()
    {
        // A folder under the file's name makes each attempt to write fail.
        Directory.CreateDirectory(FilePath);
        appender.WriteLine("lost");
        appender.Flush();
        appender.WriteLine("lost too");
        appender.Flush();

        Directory.Delete(FilePath);
        appender.WriteLine("kept");
        appender.Flush();

        // Two flushes failed, but there is a single warning, so a lasting fault does not flood the
        // log.
        Assert.Contains(Name, Assert.Single(log.Warnings), StringComparison.Ordinal);
        // The lines that failed are dropped, not held back for the next attempt.
        Assert.Equal("kept\n", File.ReadAllText(FilePath));
    }
}

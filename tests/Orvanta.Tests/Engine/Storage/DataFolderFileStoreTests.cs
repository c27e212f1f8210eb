/*
 * Exercises DataFolderFileStore against a real temporary folder: plain reads and writes, the
 * backup kept by each overwrite, appending, deleting, moving a bad file aside, and refusing names
 * that are not plain file names. The store is rooted in a subfolder named data, so the tests can
 * also see whether anything lands next to its root. The clock stands still, which makes the
 * timestamped names exact and forces them to collide.
 */
using System.Text;
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Storage;

public sealed class DataFolderFileStoreTests : IDisposable
{
    private readonly DirectoryInfo temp = Directory.CreateTempSubdirectory("orvanta-files-");
    private readonly ManualDeviceClock clock = new(new DateTime(2024, 1, 2, 3, 4, 5, DateTimeKind.Utc));
    private readonly MemoryLog log = new();
    private readonly DataFolderFileStore store;

    public DataFolderFileStoreTests()
    {
        // The data folder does not exist yet, so the store has to create it.
        store = new DataFolderFileStore(Path.Combine(temp.FullName, "data"), clock, log);
    }

    public void Dispose() => temp.Delete(recursive: true);

    [Fact]
    public void TheRootFolderIsCreated()
    {
        Assert.Equal(Path.Combine(temp.FullName, "data"), store.Root);
        Assert.True(Directory.Exists(store.Root));
    }

    [Fact]
    public void TextIsWrittenAsUtf8WithoutBomAndReadBack()
    {
        store.WriteText("save.json", "Ünïcödé ✓");

        Assert.True(store.Exists("save.json"));
        Assert.Equal("Ünïcödé ✓", store.ReadText("save.json"));
        // Encoding.UTF8.GetBytes adds no byte order mark, so equal bytes prove that the file has
        // none.
        Assert.Equal(Encoding.UTF8.GetBytes("Ünïcödé ✓"), File.ReadAllBytes(Path.Combine(store.Root, "save.json")));
    }

    [Fact]
    public void AMissingFileReadsAsNull()
    {
        Assert.False(store.Exists("missing.json"));
        Assert.Null(store.ReadText("missing.json"));
    }

    [Fact]
    public void EachWriteKeepsThePreviousContentAsBakAndLeavesNoTemporaryFile()
    {
        store.WriteText("save.json", "first");
        Assert.False(store.Exists("save.json.bak"));

        store.WriteText("save.json", "second");
        store.WriteText("save.json", "third");

        Assert.Equal("third", store.ReadText("save.json"));
        // Only one step back is kept: the second write made the backup "first", and the third
        // replaced it with "second".
        Assert.Equal("second", store.ReadText("save.json.bak"));
        // The full listing would reveal a leftover temporary file. It is sorted because the file
        // system promises no order.
        Assert.Equal(["save.json", "save.json.bak"], Directory.GetFiles(store.Root).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void LinesAreAppendedWithNewlines()
    {
        store.AppendLine("events.log", "one");
        store.AppendLine("events.log", "two");

        // The line end is a bare \n on every platform.
        Assert.Equal("one\ntwo\n", store.ReadText("events.log"));
    }

    [Fact]
    public void DeleteRemovesTheFile()
    {
        store.WriteText("save.json", "x");

        store.Delete("save.json");
        // Deleting a file that is already gone must pass without an exception.
        store.Delete("save.json");

        Assert.False(store.Exists("save.json"));
    }

    [Fact]
    public void MoveAsideKeepsTheFileUnderATimestampedNameAndWarns()
    {
        store.WriteText("save.json", "broken");
        string first = store.MoveAside("save.json");
        store.WriteText("save.json", "broken again");
        string second = store.MoveAside("save.json");

        Assert.Equal("save.json.corrupt-20240102-030405", first);
        // The clock has not moved, so the second name would equal the first; the suffix -2 keeps
        // the earlier copy from being overwritten.
        Assert.Equal("save.json.corrupt-20240102-030405-2", second);
        Assert.False(store.Exists("save.json"));
        Assert.Equal("broken", store.ReadText(first));
        Assert.Equal("broken again", store.ReadText(second));
        Assert.Equal(2, log.Warnings.Count);
        Assert.Contains(first, log.Warnings[0], StringComparison.Ordinal);
    }

    /// <summary>
    /// A backslash is refused on every system, including those where it is legal inside a file
    /// name.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(" ")]
    [InlineData(".")]
    [InlineData("..")]
    [InlineData("../escape.txt")]
    [InlineData("sub/file.txt")]
    [InlineData("sub\\file.txt")]
    [InlineData("/tmp/escape.txt")]
    [InlineData("nul\0char")]
    public void NamesThatAreNotPlainFileNamesAreRefused(string name)
    {
        Assert.ThrowsAny<ArgumentException>(() => store.Exists(name));
        Assert.ThrowsAny<ArgumentException>(() => store.ReadText(name));
        Assert.ThrowsAny<ArgumentException>(() => store.WriteText(name, "x"));
        Assert.ThrowsAny<ArgumentException>(() => store.AppendLine(name, "x"));
        Assert.ThrowsAny<ArgumentException>(() => store.Delete(name));
        Assert.ThrowsAny<ArgumentException>(() => store.MoveAside(name));
        // Searches from the parent of the root, where "../escape.txt" would have landed.
        Assert.Empty(Directory.GetFiles(temp.FullName, "*", SearchOption.AllDirectories));
    }
}

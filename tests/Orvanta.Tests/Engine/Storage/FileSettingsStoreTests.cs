/*
 * Exercises FileSettingsStore, which keeps int, float and string values by key and saves them as
 * JSON through an IFileStore. The usual path is to set values on one store, call Save, then build
 * a second store over the same files, so that what is asserted came from disk and not from memory.
 * The tests share the pattern of a temporary folder, a MemoryLog and a DataFolderFileStore, built
 * anew for each test because xUnit creates a new instance per test, and removed in Dispose. The
 * failure tests put a broken file in place before the store is constructed, or wrap the files in
 * FlakyFiles to make writes fail.
 */
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Storage;

public sealed class FileSettingsStoreTests : IDisposable
{
    private readonly DirectoryInfo temp = Directory.CreateTempSubdirectory("orvanta-settings-");
    private readonly MemoryLog log = new();
    private readonly DataFolderFileStore files;

    public FileSettingsStoreTests()
    {
        // The clock stands still at 2024-01-02 03:04:05 UTC, which makes the name of a moved-aside
        // file predictable: its suffix is 20240102-030405.
        files = new DataFolderFileStore(temp.FullName, new ManualDeviceClock(new DateTime(2024, 1, 2, 3, 4, 5, DateTimeKind.Utc)), log);
    }

    public void Dispose() => temp.Delete(recursive: true);

    [Fact]
    public void SavedSettingsAreReadByANewStore()
    {
        var store = new FileSettingsStore(files, log);
        store.SetInt("runs", -42);
        store.SetFloat("volume", 0.1f);
        // Non-Latin text, quotes, a backslash and a line break all have to survive JSON escaping
        // and the file's encoding.
        store.SetString("name", "Привет, 世界 \"q\" \\ \n");
        // The same key is written as an int and then as a string. The later kind replaces the
        // earlier one, so after reloading GetString finds the text and GetInt falls back to its
        // default of -1.
        store.SetInt("kind", 7);
        store.SetString("kind", "now text");
        store.SetInt("gone", 1);
        store.DeleteKey("gone");
        store.Save();

        var reloaded = new FileSettingsStore(files, log);

        Assert.Equal(-42, reloaded.GetInt("runs"));
        Assert.Equal(0.1f, reloaded.GetFloat("volume"));
        Assert.Equal("Привет, 世界 \"q\" \\ \n", reloaded.GetString("name"));
        Assert.Equal("now text", reloaded.GetString("kind"));
        Assert.Equal(-1, reloaded.GetInt("kind", -1));
        Assert.False(reloaded.HasKey("gone"));
        Assert.True(reloaded.HasKey("runs"));
        // Loading fills the store without counting as a change, so a Save straight after it has
        // nothing to write.
        Assert.False(reloaded.IsDirty);
        Assert.Empty(log.Warnings);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(-0f)]
    [InlineData(float.MaxValue)]
    [InlineData(float.Epsilon)]
    [InlineData(float.NaN)]
    [InlineData(float.NegativeInfinity)]
    public void FloatsSurviveSavingBitForBit(float value)
    {
        var store = new FileSettingsStore(files, log);
        store.SetFloat("value", value);
        store.Save();

        // The default of 123f is none of the tested values, so a key lost on the way would show up
        // as a mismatch.
        float reloaded = new FileSettingsStore(files, log).GetFloat("value", 123f);

        // Bits are compared because 0f and -0f are equal as floats; a plain comparison would let a
        // lost minus sign pass.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(reloaded));
    }

    [Fact]
    public void AKeyReadAsAnotherKindGivesTheDefault()
    {
        var store = new FileSettingsStore(files, log);
        store.SetFloat("volume", 0.5f);
        store.SetInt("runs", 3);

        // A number is not converted between kinds: 0.5f read as an int gives the caller's 9, the
        // same outcome as a key that does not exist.
        Assert.Equal(9, store.GetInt("volume", 9));
        Assert.Equal(2.5f, store.GetFloat("runs", 2.5f));
        Assert.Equal("none", store.GetString("runs", "none"));
        Assert.Equal(4, store.GetInt("missing", 4));
    }

    [Fact]
    public void WritingANumberOverAKeyAllocatesNothing()
    {
        var store = new FileSettingsStore(files, log);
        // Both keys are created before the measurement, since adding an entry may allocate. The
        // loop then measures overwriting alone.
        store.SetInt("kills", 0);
        store.SetFloat("volume", 0f);

        // This counter covers the current thread, so tests running in parallel on other threads do
        // not disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            store.SetInt("kills", i);
            store.SetFloat("volume", i);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal((99, 99f), (store.GetInt("kills"), store.GetFloat("volume")));
    }

    [Fact]
    public void TheFileIsWrittenOnlyWhenThereAreChanges()
    {
        var store = new FileSettingsStore(files, log);
        // Nothing has been set, so Save must not even create an empty file.
        store.Save();
        Assert.False(files.Exists("settings.json"));

        store.SetInt("runs", 1);
        Assert.True(store.IsDirty);
        store.Save();
        Assert.False(store.IsDirty);
        // This Save follows one that already cleared IsDirty, so it must skip the write. A second
        // write that kept a backup would have left settings.json.bak, which the last assertion
        // rules out.
        store.Save();

        // The exact text pins the file format: a key maps to an object whose single property names
        // the kind and holds the value. Changing it would make existing settings files unreadable.
        Assert.Equal("{\"runs\":{\"int\":1}}", files.ReadText("settings.json"));
        Assert.False(files.Exists("settings.json.bak"));
    }

    [Fact]
    public void DeleteAllIsKeptByTheNextSave()
    {
        var store = new FileSettingsStore(files, log, "prefs.json");
        store.SetInt("a", 1);
        store.SetString("b", "x");
        store.Save();

        // DeleteAll empties the store in memory and marks it dirty; the file still holds both keys
        // until Save.
        store.DeleteAll();
        Assert.False(store.HasKey("a"));
        Assert.True(store.IsDirty);
        store.Save();

        var reloaded = new FileSettingsStore(files, log, "prefs.json");
        Assert.False(reloaded.HasKey("a"));
        Assert.False(reloaded.HasKey("b"));
    }

    /// <summary>
    /// The cases cover broken syntax, a root that is not an object, and entries of the wrong shape:
    /// no kind, two kinds, an unknown kind, or a value that does not fit its kind. For example,
    /// 1e39 is valid JSON but exceeds the float maximum of about 3.4e38. In the last case a good
    /// entry comes before the bad one.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("{\"a\":{\"int\":5}")]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("not json")]
    [InlineData("{\"a\":5}")]
    [InlineData("{\"a\":{}}")]
    [InlineData("{\"a\":{\"int\":\"x\"}}")]
    [InlineData("{\"a\":{\"int\":1.5}}")]
    [InlineData("{\"a\":{\"int\":1,\"float\":2}}")]
    [InlineData("{\"a\":{\"float\":1e39}}")]
    [InlineData("{\"a\":{\"float\":\"1.5\"}}")]
    [InlineData("{\"a\":{\"bool\":true}}")]
    [InlineData("{\"ok\":{\"int\":1},\"a\":{\"string\":null}}")]
    public void AnUnreadableFileIsMovedAsideAndTheStoreStartsEmpty(string content)
    {
        // The file has to exist before the store is built, because the constructor is what reads
        // it.
        files.WriteText("settings.json", content);

        var store = new FileSettingsStore(files, log);

        Assert.False(store.HasKey("a"));
        // Loading is all or nothing: the valid "ok" entry is dropped along with the bad one after
        // it instead of leaving half the settings in place.
        Assert.False(store.HasKey("ok"));
        Assert.False(store.IsDirty);
        Assert.False(files.Exists("settings.json"));
        // The unreadable content is kept byte for byte in meaning under the new name, so a user's
        // settings can still be recovered by hand.
        Assert.Equal(content, files.ReadText("settings.json.corrupt-20240102-030405"));
        Assert.Contains(log.Warnings, warning => warning.Contains("settings.json.corrupt-20240102-030405", StringComparison.Ordinal));
    }

    [Fact]
    public void AFailedWriteKeepsTheChangesForTheNextSaveAndIsLoggedOnce()
    {
        var flaky = new FlakyFiles(files) { Failing = true };
        var store = new FileSettingsStore(flaky, log);
        store.SetInt("runs", 3);

        // Save reports a failed write through the log and not by throwing. The repeated failure
        // stays out of the log, yet the changes remain dirty for a later attempt.
        store.Save();
        store.Save();
        Assert.True(store.IsDirty);
        Assert.Single(log.Errors);

        flaky.Failing = false;
        store.Save();
        Assert.False(store.IsDirty);
        // Reads through the real files and not the wrapper, proving that the retry reached the
        // disk.
        Assert.Equal(3, new FileSettingsStore(files, log).GetInt("runs"));
    }

    /// <summary>
    /// Passes calls on to a real file store, but throws from writes while Failing is true, as a
    /// full disk would. Reading, deleting and moving aside are unaffected, so a store can still be
    /// constructed over it during the failure.
    /// </summary>
    private sealed class FlakyFiles(IFileStore inner) : IFileStore
    {
        public bool Failing { get; set; }

        public string Root => inner.Root;

        public bool Exists(string name) => inner.Exists(name);

        public string? ReadText(string name) => inner.ReadText(name);

        /// <summary>
        /// Goes through the overload below, not straight to the inner store, so that Failing
        /// applies here too.
        /// </summary>
        public void WriteText(string name, string text) => WriteText(name, text, keepBackup: true);

        public void WriteText(string name, string text, bool keepBackup)
        {
            if (Failing)
            {
                throw new IOException("No space left on device");
            }

            inner.WriteText(name, text, keepBackup);
        }

        /// <summary>
        /// Has the same guard as the string overload, so the failure occurs whichever of the two a
        /// caller uses. It throws before touching the inner store, which leaves any existing file
        /// as it was.
        /// </summary>
        public void WriteText(string name, ReadOnlySpan<byte> utf8, bool keepBackup)
        {
            if (Failing)
            {
                throw new IOException("No space left on device");
            }

            inner.WriteText(name, utf8, keepBackup);
        }

        public void AppendLine(string name, string line) => inner.AppendLine(name, line);

        public FileAppender OpenAppender(string name) => inner.OpenAppender(name);

        public void Delete(string name) => inner.Delete(name);

        public string MoveAside(string name) => inner.MoveAside(name);
    }
}

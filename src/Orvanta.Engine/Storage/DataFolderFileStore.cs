using System.Globalization;
using System.Text;

namespace Orvanta.Engine;

/// <summary>
/// An <see cref="IFileStore"/> over one folder on disk. Disposing it writes out and closes the appenders it opened.
/// </summary>
public sealed class DataFolderFileStore : IFileStore, IDisposable
{
    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    // Names must be valid on every desktop, so both separators are refused whatever the host allows.
    private static readonly char[] ForbiddenNameChars = [.. Path.GetInvalidFileNameChars().Union(['/', '\\'])];

    private const string TemporaryExtension = ".tmp";
    private const string BackupExtension = ".bak";

    private readonly IDeviceClock clock;
    private readonly ILog log;
    private readonly Lock gate = new();
    private readonly Dictionary<string, FileAppender> appenders = [];

    public DataFolderFileStore(string root, IDeviceClock clock, ILog log)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(clock);
        ArgumentNullException.ThrowIfNull(log);

        this.clock = clock;
        this.log = log;
        try
        {
            Root = Path.GetFullPath(root);
            Directory.CreateDirectory(Root);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw DataFolderException.Unusable(root, exception);
        }
    }

    public string Root { get; }

    /// <summary>Called at each point between the steps of a write; a test stops a write there as a kill would.</summary>
    public Action<WriteStep>? StepReached { get; init; }

    /// <summary>Whether anything, a file or a folder in its place, holds the name.</summary>
    public bool Exists(string name)
    {
        string path = PathOf(name);
        AppenderOf(name)?.Flush();
        return Path.Exists(path);
    }

    public string? ReadText(string name)
    {
        string path = PathOf(name);
        AppenderOf(name)?.Flush();
        try
        {
            // Shared for writing too: an appender may hold the file open.
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var reader = new StreamReader(stream, Encoding.UTF8);
            return reader.ReadToEnd();
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    public void WriteText(string name, string text) => WriteText(name, text, keepBackup: true);

    public void WriteText(string name, string text, bool keepBackup)
    {
        ArgumentNullException.ThrowIfNull(text);
        string path = PathOf(name);
        AppenderOf(name)?.Close();
        Write(path, Utf8NoBom.GetBytes(text), path + TemporaryExtension, keepBackup);
    }

    public void WriteText(string name, ReadOnlySpan<byte> utf8, bool keepBackup)
    {
        string path = PathOf(name);
        AppenderOf(name)?.Close();
        Write(path, utf8, path + TemporaryExtension, keepBackup);
    }

    /// <summary>The file's bytes, or null when it does not exist.</summary>
    /// <exception cref="IOException">The name holds something that cannot be read, such as a folder.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public byte[]? ReadBytes(string name)
    {
        string path = PathOf(name);
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// Writes the file atomically and without a backup. The temporary file is this process's own, so processes that
    /// share the folder may write one name at once: the last rename wins, and every reader sees a whole file.
    /// </summary>
    public void WriteBytes(string name, byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        string path = PathOf(name);
        AppenderOf(name)?.Close();
        Write(path, bytes, $"{path}.{Environment.ProcessId}{TemporaryExtension}", keepBackup: false);
    }

    // Each step leaves a good file under the name or under its backup: the backup is made by a copy renamed into
    // place, the new content by a rename over the old file, and the folder is flushed so the renames reach the disk.
    private void Write(string path, ReadOnlySpan<byte> bytes, string temporary, bool keepBackup)
    {
        try
        {
            WriteFlushed(temporary, bytes);
            StepReached?.Invoke(WriteStep.TemporaryFlushed);
            if (keepBackup && File.Exists(path))
            {
                string backup = path + BackupExtension;
                CopyFlushed(path, backup + TemporaryExtension);
                File.Move(backup + TemporaryExtension, backup, overwrite: true);
                StepReached?.Invoke(WriteStep.BackupKept);
            }

            File.Move(temporary, path, overwrite: true);
            StepReached?.Invoke(WriteStep.Renamed);
            DirectorySync.Flush(Root);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            File.Delete(temporary);
            throw;
        }
    }

    public void AppendLine(string name, string line)
    {
        ArgumentNullException.ThrowIfNull(line);
        string path = PathOf(name);
        AppenderOf(name)?.Flush();
        File.AppendAllText(path, line + "\n", Utf8NoBom);
    }

    public FileAppender OpenAppender(string name)
    {
        string path = PathOf(name);
        lock (gate)
        {
            if (!appenders.TryGetValue(name, out FileAppender? appender))
            {
                appender = new FileAppender(name, path, log, Forget);
                appenders.Add(name, appender);
            }

            return appender;
        }
    }

    public void Delete(string name)
    {
        string path = PathOf(name);
        AppenderOf(name)?.Close();
        File.Delete(path);
    }

    public string MoveAside(string name)
    {
        string path = PathOf(name);
        AppenderOf(name)?.Close();
        string baseName = $"{name}.corrupt-{clock.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        string asideName = baseName;
        for (int suffix = 2; Path.Exists(Path.Combine(Root, asideName)); suffix++)
        {
            asideName = $"{baseName}-{suffix}";
        }

        // A folder in the file's place is moved aside too, so the name is free for a good file again.
        if (Directory.Exists(path))
        {
            Directory.Move(path, Path.Combine(Root, asideName));
        }
        else
        {
            File.Move(path, Path.Combine(Root, asideName));
        }

        log.Warning($"Moved unreadable file '{name}' aside as '{asideName}'.");
        return asideName;
    }

    private static void CopyFlushed(string source, string path)
    {
        File.Copy(source, path, overwrite: true);
        using var stream = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        stream.Flush(flushToDisk: true);
    }

    private static void WriteFlushed(string path, ReadOnlySpan<byte> bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public void Dispose()
    {
        FileAppender[] open;
        lock (gate)
        {
            open = [.. appenders.Values];
        }

        foreach (FileAppender appender in open)
        {
            appender.Dispose();
        }
    }

    private FileAppender? AppenderOf(string name)
    {
        lock (gate)
        {
            return appenders.GetValueOrDefault(name);
        }
    }

    private void Forget(FileAppender appender)
    {
        lock (gate)
        {
            appenders.Remove(appender.Name);
        }
    }

    private string PathOf(string name)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        if (name is "." or ".." || name.IndexOfAny(ForbiddenNameChars) >= 0 || Path.IsPathRooted(name))
        {
            throw new ArgumentException($"'{name}' is not a plain file name.", nameof(name));
        }

        return Path.Combine(Root, name);
    }
}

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

    private readonly IDeviceClock clock;
    private readonly ILog log;
    private readonly Lock gate = new();
    private readonly Dictionary<string, FileAppender> appenders = [];

    public DataFolderFileStore(string root, IDeviceClock clock, ILog log)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(root);
        ArgumentNullException.ThrowIfNull(clock);
        ArgumentNullException.ThrowIfNull(log);

        Root = Path.GetFullPath(root);
        this.clock = clock;
        this.log = log;
        Directory.CreateDirectory(Root);
    }

    public string Root { get; }

    public bool Exists(string name)
    {
        string path = PathOf(name);
        AppenderOf(name)?.Flush();
        return File.Exists(path);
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

    public void WriteText(string name, string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        string path = PathOf(name);
        string temporary = path + ".tmp";
        AppenderOf(name)?.Close();

        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(Utf8NoBom.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            if (File.Exists(path))
            {
                File.Replace(temporary, path, path + ".bak");
            }
            else
            {
                File.Move(temporary, path);
            }
        }
        catch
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
        for (int suffix = 2; File.Exists(Path.Combine(Root, asideName)); suffix++)
        {
            asideName = $"{baseName}-{suffix}";
        }

        File.Move(path, Path.Combine(Root, asideName));
        log.Warning($"Moved unreadable file '{name}' aside as '{asideName}'.");
        return asideName;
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

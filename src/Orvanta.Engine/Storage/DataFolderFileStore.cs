using System.Globalization;
using System.Text;

namespace Orvanta.Engine;

/// <summary>An <see cref="IFileStore"/> over one folder on disk.</summary>
public sealed class DataFolderFileStore : IFileStore
{
    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    // Names must be valid on every desktop, so both separators are refused whatever the host allows.
    private static readonly char[] ForbiddenNameChars = [.. Path.GetInvalidFileNameChars().Union(['/', '\\'])];

    private readonly IDeviceClock clock;
    private readonly ILog log;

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

    public bool Exists(string name) => File.Exists(PathOf(name));

    public string? ReadText(string name)
    {
        string path = PathOf(name);
        try
        {
            return File.ReadAllText(path, Encoding.UTF8);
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
        File.AppendAllText(PathOf(name), line + "\n", Utf8NoBom);
    }

    public void Delete(string name) => File.Delete(PathOf(name));

    public string MoveAside(string name)
    {
        string path = PathOf(name);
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

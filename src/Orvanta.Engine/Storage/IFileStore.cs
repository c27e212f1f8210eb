namespace Orvanta.Engine;

/// <summary>Files of the app's data folder, addressed by plain file names.</summary>
public interface IFileStore
{
    /// <summary>The data folder's full path.</summary>
    string Root { get; }

    bool Exists(string name);

    /// <summary>The file's text, or null when it does not exist.</summary>
    /// <exception cref="IOException">The name holds something that cannot be read, such as a folder.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    string? ReadText(string name);

    /// <summary>Writes the file atomically, keeping the previous content as "<paramref name="name"/>.bak".</summary>
    void WriteText(string name, string text);

    /// <summary>Writes the file atomically; the previous content becomes the backup only with <paramref name="keepBackup"/>.</summary>
    void WriteText(string name, string text, bool keepBackup);

    /// <summary>Writes text already encoded as UTF-8, as <see cref="WriteText(string, string, bool)"/> does.</summary>
    void WriteText(string name, ReadOnlySpan<byte> utf8, bool keepBackup);

    /// <summary>Appends a line, creating the file when needed (for local logs).</summary>
    void AppendLine(string name, string line);

    /// <summary>
    /// The one appender of the file, opened when first asked for: it keeps the file open and buffers its lines. This
    /// store writes them out before it reads, appends to, replaces, moves or deletes the file, so its reads see every
    /// line.
    /// </summary>
    FileAppender OpenAppender(string name);

    void Delete(string name);

    /// <summary>Moves a file (or a folder in its place) that could not be read aside as "name.corrupt-&lt;time&gt;"; returns the new name.</summary>
    string MoveAside(string name);
}

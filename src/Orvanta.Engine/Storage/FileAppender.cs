using System.Text;

namespace Orvanta.Engine;

/// <summary>
/// Lines appended to one file of the data folder, which stays open: they collect in memory and reach the file on
/// <see cref="Flush"/>, once enough have collected, and on <see cref="Dispose"/>. A failed write is logged the first
/// time only and never thrown; its lines are lost and the next write opens the file afresh. Safe to use from any
/// thread.
/// </summary>
public sealed class FileAppender : IDisposable
{
    private const int PendingLimit = 16 * 1024;

    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    private readonly Lock gate = new();
    private readonly string path;
    private readonly ILog log;
    private readonly Action<FileAppender> disposed;
    private readonly StringBuilder pending = new();
    private FileStream? stream;
    private bool failureLogged;

    internal FileAppender(string name, string path, ILog log, Action<FileAppender> disposed)
    {
        Name = name;
        this.path = path;
        this.log = log;
        this.disposed = disposed;
    }

    public string Name { get; }

    public void WriteLine(string line)
    {
        ArgumentNullException.ThrowIfNull(line);
        lock (gate)
        {
            pending.Append(line).Append('\n');
            if (pending.Length >= PendingLimit)
            {
                WritePending();
            }
        }
    }

    public void Flush()
    {
        lock (gate)
        {
            WritePending();
        }
    }

    public void Dispose()
    {
        Close();
        disposed(this);
    }

    /// <summary>Writes what is pending and lets go of the file, so it can be replaced, moved or deleted; the next write opens it again.</summary>
    internal void Close()
    {
        lock (gate)
        {
            WritePending();
            Release();
        }
    }

    private void WritePending()
    {
        if (pending.Length == 0)
        {
            return;
        }

        byte[] bytes = Utf8NoBom.GetBytes(pending.ToString());
        pending.Clear();
        try
        {
            // Unbuffered: the lines are buffered here, and a failed write leaves nothing behind to fail again.
            stream ??= new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
            stream.Write(bytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Release();
            if (!failureLogged)
            {
                failureLogged = true;
                log.Warning($"Lines for '{Name}' were not written: {exception.Message}");
            }
        }
    }

    private void Release()
    {
        stream?.Dispose();
        stream = null;
    }
}

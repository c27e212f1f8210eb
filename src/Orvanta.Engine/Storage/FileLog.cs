using System.Globalization;
using System.Text;

namespace Orvanta.Engine;

/// <summary>
/// Keeps warnings, errors and exceptions in a log file of the data folder in every build, whatever
/// <see cref="Enabled"/> says, and passes every message on to the console log, which <see cref="Enabled"/> turns
/// on and off. The file is capped: when it is full it becomes NAME.1 and a new one starts.
/// </summary>
public sealed class FileLog : ILog
{
    public const long DefaultMaxBytes = 256 * 1024;

    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    private readonly string path;
    private readonly string previousPath;
    private readonly IDeviceClock clock;
    private readonly ILog console;
    private readonly long maxBytes;

    // The adverts stand-in reports from a worker thread.
    private readonly Lock gate = new();

    public FileLog(string folder, string fileName, IDeviceClock clock, ILog console, long maxBytes = DefaultMaxBytes)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(folder);
        ArgumentException.ThrowIfNullOrWhiteSpace(fileName);
        ArgumentNullException.ThrowIfNull(clock);
        ArgumentNullException.ThrowIfNull(console);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxBytes);

        path = Path.Combine(folder, fileName);
        previousPath = path + ".1";
        this.clock = clock;
        this.console = console;
        this.maxBytes = maxBytes;
    }

    public bool Enabled
    {
        get => console.Enabled;
        set => console.Enabled = value;
    }

    public void Info(string message) => console.Info(message);

    public void Warning(string message)
    {
        console.Warning(message);
        Append("warning", message);
    }

    public void Error(string message)
    {
        console.Error(message);
        Append("error", message);
    }

    public void Exception(Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception);
        console.Exception(exception);
        Append("exception", exception.ToString());
    }

    private void Append(string level, string message)
    {
        byte[] line = Utf8NoBom.GetBytes(string.Create(CultureInfo.InvariantCulture, $"{clock.UtcNow:yyyy-MM-dd HH:mm:ss} [{level}] {message}\n"));
        lock (gate)
        {
            try
            {
                var current = new FileInfo(path);
                if (current.Exists && current.Length + line.Length > maxBytes)
                {
                    File.Move(path, previousPath, overwrite: true);
                }

                using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
                stream.Write(line);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // The log must never stop the game; a folder that takes no writes is told to the player by the save's notice.
            }
        }
    }
}

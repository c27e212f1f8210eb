/*
 * Stores what it is given in one growing list for each kind of entry, in call order, and then
 * passes it to the echo log if there is one.
 */
namespace Orvanta.Engine;

/// <summary>A log that keeps its entries, for tests; optionally echoes them to another log.</summary>
public sealed class MemoryLog : ILog
{
    private readonly ILog? echo;

    public MemoryLog(ILog? echo = null)
    {
        this.echo = echo;
    }

    public bool Enabled { get; set; } = true;

    public List<string> Infos { get; } = [];

    public List<string> Warnings { get; } = [];

    public List<string> Errors { get; } = [];

    public List<Exception> Exceptions { get; } = [];

    public void Info(string message)
    {
        // Stored before it is echoed, so the entry is kept even if the other log throws; the
        // methods below do the same.
        Infos.Add(message);
        echo?.Info(message);
    }

    public void Warning(string message)
    {
        Warnings.Add(message);
        echo?.Warning(message);
    }

    public void Error(string message)
    {
        Errors.Add(message);
        echo?.Error(message);
    }

    public void Exception(Exception exception)
    {
        Exceptions.Add(exception);
        echo?.Exception(exception);
    }
}

/*
 * Passes each kind of message through Write, which checks Enabled on every call, so a change
 * applies from the next message.
 */
namespace Orvanta.Engine;

/// <summary>Writes to standard error; switched off in a release build.</summary>
public sealed class ConsoleLog : ILog
{
    public bool Enabled { get; set; } = true;

    public void Info(string message) => Write("info", message);

    public void Warning(string message) => Write("warning", message);

    public void Error(string message) => Write("error", message);

    /// <summary>
    /// The full text, with stack trace, is built before Write checks Enabled.
    /// </summary>
    public void Exception(Exception exception) => Write("exception", exception.ToString());

    private void Write(string level, string message)
    {
        if (Enabled)
        {
            Console.Error.WriteLine($"[{level}] {message}");
        }
    }
}

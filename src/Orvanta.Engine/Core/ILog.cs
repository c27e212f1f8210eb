namespace Orvanta.Engine;

/// <summary>The engine's log; the game writes developer messages here.</summary>
public interface ILog
{
    bool Enabled { get; set; }

    void Info(string message);

    void Warning(string message);

    void Error(string message);

    /// <summary>An exception thrown by game code that the engine caught to keep the frame going.</summary>
    void Exception(Exception exception);
}

namespace orvanta;

/// <summary>Starts an outside program with its arguments passed as they are, never through a shell.</summary>
public interface IProcessRunner
{
    /// <summary>Starts <paramref name="program"/> without waiting for it; false when it cannot be started (not installed).</summary>
    bool TryStart(string program, IReadOnlyList<string> arguments);
}

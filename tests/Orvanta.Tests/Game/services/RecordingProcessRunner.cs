using orvanta;

namespace Orvanta.Tests.Game.Services;

/// <summary>Records each start instead of running anything; <see cref="Installed"/> says whether starts succeed.</summary>
public sealed class RecordingProcessRunner : IProcessRunner
{
    public bool Installed { get; set; } = true;

    public List<(string Program, string[] Arguments)> Starts { get; } = [];

    public bool TryStart(string program, IReadOnlyList<string> arguments)
    {
        Starts.Add((program, [.. arguments]));
        return Installed;
    }
}

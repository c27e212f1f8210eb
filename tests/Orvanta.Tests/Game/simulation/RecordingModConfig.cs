using orvanta;

namespace Orvanta.Tests.Game.Simulation;

/// <summary>Makes a <see cref="RecordingMod"/> that writes its calls, by name, to a shared log.</summary>
internal sealed class RecordingModConfig : ModificatorUpgradeConfig
{
    public RecordingModConfig(string name, List<string> log, ModificatorType type, bool active = true)
    {
        Name = name;
        Log = log;
        ModType = type;
        Active = active;
    }

    public string Name { get; }

    public List<string> Log { get; }

    public bool Active { get; }

    /// <summary>Run by <see cref="ModificatorParameter.Calculate"/>, after the call is recorded.</summary>
    public Action<DayInfoParameters>? OnCalculate { get; init; }

    public override ModificatorParameter CreateMod()
    {
        var mod = new RecordingMod();
        mod.Init(this);
        return mod;
    }
}

namespace orvanta;

/// <summary>A level's defense ladder; the first entry is the kind a new run starts in.</summary>
public sealed class DefensePlanetConfig
{
    public DefenseConfig[] defenseConfigs = [];
}

using Orvanta.Engine;

namespace orvanta;

/// <summary>One planet of the catalogue and its levels.</summary>
public sealed class Planets
{
    public NamePlanet namePlanet;
    public string keyNamePlanet = string.Empty;
    public string keyDescriptionPlanet = string.Empty;
    public string keyUnlockPlanet = string.Empty;
    public Template? mainPlanet;
    public Template? modelPlanet;
    public PlanetInfoConfig[] planetInfoConfigs = [];

    /// <summary>A win on that planet unlocks this one; <see cref="NamePlanet.None"/> when open from the start.</summary>
    public NamePlanet CompleteUnlock;

    public bool isForceBlock;
}

using System.Text.Json.Serialization;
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

    /// <summary>The news file in the catalogue's folder, for example "news-earth.json".</summary>
    public string? news;

    /// <summary>The planet's news, read from <see cref="news"/> with the levels' lists.</summary>
    [JsonIgnore]
    public NewsInfoConfig newsInfoConfig = new();
}

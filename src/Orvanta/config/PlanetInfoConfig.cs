using System.Text.Json.Serialization;

namespace orvanta;

/// <summary>One level of a planet, and the files in the catalogue's folder that hold its lists.</summary>
public sealed class PlanetInfoConfig
{
    public PlanetInfo PlanetInfo = new();

    /// <summary>The modificator lists' file, for example "modificators-earth-1.json".</summary>
    public string? modificators;

    /// <summary>The event list's file, for example "events-earth-1.json".</summary>
    public string? events;

    /// <summary>Whether <see cref="PlanetConfigsLoader.LoadLists"/> has read the files into <see cref="PlanetInfo"/>.</summary>
    [JsonIgnore]
    public bool ListsLoaded { get; set; }
}

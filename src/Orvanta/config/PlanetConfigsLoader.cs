using System.Text.Json;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// Reads the planet catalogue. A level record names its modificator and event files ("modificators", "events")
/// in the same folder instead of holding the lists itself; the menu needs only the catalogue, so the lists are
/// read apart (<see cref="LoadLists"/>) when a level is played.
/// </summary>
public static class PlanetConfigsLoader
{
    public const string CataloguePath = "config/planets.json";

    private const string Folder = "config/";

    /// <summary>The catalogue with every level's lists; a missing or unreadable catalogue gives an empty one and logs an error.</summary>
    public static PlanetConfigs Load(IResources resources, ILog log, string path = CataloguePath)
    {
        PlanetConfigs catalogue = LoadCatalogue(resources, log, path);
        foreach (PlanetInfoConfig level in Levels(catalogue))
        {
            LoadLists(resources, log, level);
        }

        foreach (Planets planet in catalogue.Planets)
        {
            if (planet.news is { } newsFile)
            {
                planet.newsInfoConfig = NewsInfoConfigLoader.Load(resources, Folder + newsFile, log);
            }
        }

        return catalogue;
    }

    /// <summary>The catalogue without the levels' lists; a missing or unreadable catalogue gives an empty one and logs an error.</summary>
    public static PlanetConfigs LoadCatalogue(IResources resources, ILog log, string path = CataloguePath)
    {
        ArgumentNullException.ThrowIfNull(resources);
        ArgumentNullException.ThrowIfNull(log);

        string? json = resources.LoadText(path);
        if (json is null)
        {
            log.Error($"The planet catalogue '{path}' is missing.");
            return new PlanetConfigs();
        }

        try
        {
            PlanetConfigs? catalogue = JsonSerializer.Deserialize(json, ConfigJsonContext.Default.PlanetConfigs);
            if (catalogue?.Planets is null || Array.Exists(catalogue.Planets, planet => planet?.planetInfoConfigs is null))
            {
                throw new JsonException("The catalogue has no list of planets with their levels.");
            }

            return catalogue;
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException)
        {
            log.Error($"The planet catalogue '{path}' cannot be read ({exception.Message}).");
            return new PlanetConfigs();
        }
    }

    /// <summary>Reads the level's modificator and event lists from the files it names, once; a file that does not load leaves its lists empty and logs an error.</summary>
    public static void LoadLists(IResources resources, ILog log, PlanetInfoConfig level)
    {
        ArgumentNullException.ThrowIfNull(resources);
        ArgumentNullException.ThrowIfNull(log);
        ArgumentNullException.ThrowIfNull(level);
        if (level.ListsLoaded)
        {
            return;
        }

        level.ListsLoaded = true;
        PlanetInfo info = level.PlanetInfo;
        if (level.modificators is { } modificatorFile)
        {
            string? text = resources.LoadText(Folder + modificatorFile);
            if (text is null)
            {
                log.Error($"The modificator configuration '{modificatorFile}' of level {info.typePlanet} is missing.");
            }
            else
            {
                ReadModificators(text, modificatorFile, log)?.ApplyTo(info);
            }
        }

        if (level.events is { } eventFile)
        {
            info.EventConfigs = EventConfigLoader.Load(resources, Folder + eventFile, log);
        }
    }

    /// <summary>The paths of the list files the catalogue's levels and planets name, each once.</summary>
    public static IEnumerable<string> ListFiles(PlanetConfigs catalogue)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        return Levels(catalogue)
            .SelectMany(level => new[] { level.modificators, level.events })
            .Concat(catalogue.Planets.Select(planet => planet.news))
            .OfType<string>()
            .Distinct(StringComparer.Ordinal)
            .Select(file => Folder + file);
    }

    private static IEnumerable<PlanetInfoConfig> Levels(PlanetConfigs catalogue) =>
        catalogue.Planets.SelectMany(planet => planet.planetInfoConfigs);

    private static ModificatorConfigSet? ReadModificators(string text, string file, ILog log)
    {
        try
        {
            return ModificatorConfigLoader.Read(text);
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException)
        {
            log.Error($"The modificator configuration '{file}' cannot be read ({exception.Message}).");
            return null;
        }
    }
}

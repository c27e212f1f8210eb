using System.Text.Json;
using System.Text.Json.Serialization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// Reads the planet catalogue. A level record names its modificator and event files ("modificators", "events")
/// in the same folder instead of holding the lists itself.
/// </summary>
public static class PlanetConfigsLoader
{
    public const string CataloguePath = "config/planets.json";

    private const string Folder = "config/";

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>The catalogue with every level's lists; a missing or unreadable catalogue gives an empty one and logs an error.</summary>
    public static PlanetConfigs Load(IResources resources, ILog log, string path = CataloguePath)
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
            using JsonDocument document = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            PlanetConfigs catalogue = document.Deserialize<PlanetConfigs>(Options) ?? new PlanetConfigs();
            JsonElement[] planets = [.. document.RootElement.GetProperty(nameof(PlanetConfigs.Planets)).EnumerateArray()];
            for (int i = 0; i < planets.Length; i++)
            {
                JsonElement[] levels = [.. planets[i].GetProperty(nameof(orvanta.Planets.planetInfoConfigs)).EnumerateArray()];
                for (int j = 0; j < levels.Length; j++)
                {
                    LoadLists(resources, log, levels[j], catalogue.Planets[i].planetInfoConfigs[j].PlanetInfo);
                }
            }

            return catalogue;
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException or KeyNotFoundException or InvalidOperationException)
        {
            log.Error($"The planet catalogue '{path}' cannot be read ({exception.Message}).");
            return new PlanetConfigs();
        }
    }

    private static void LoadLists(IResources resources, ILog log, JsonElement level, PlanetInfo info)
    {
        if (level.TryGetProperty("modificators", out JsonElement modificators) && modificators.GetString() is { } modificatorFile)
        {
            string? text = resources.LoadText(Folder + modificatorFile);
            if (text is null)
            {
                log.Error($"The modificator configuration '{modificatorFile}' of level {info.typePlanet} is missing.");
            }
            else
            {
                ModificatorConfigLoader.Read(text).ApplyTo(info);
            }
        }

        if (level.TryGetProperty("events", out JsonElement events) && events.GetString() is { } eventFile)
        {
            info.EventConfigs = EventConfigLoader.Load(resources, Folder + eventFile, log);
        }
    }
}

using System.Text.Json;
using Orvanta.Engine;

namespace orvanta;

/// <summary>Reads a level's event configurations; each entry names its kind's class in "$type".</summary>
public static class EventConfigLoader
{
    /// <summary>The configurations in file order; a missing or unreadable file gives none and logs an error.</summary>
    public static EventConfig[] Load(IResources resources, string path, ILog log)
    {
        ArgumentNullException.ThrowIfNull(resources);
        ArgumentNullException.ThrowIfNull(log);

        string? json = resources.LoadText(path);
        if (json is null)
        {
            log.Error($"The event configuration '{path}' is missing; the level has no events.");
            return [];
        }

        try
        {
            return Parse(json);
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException)
        {
            log.Error($"The event configuration '{path}' cannot be read ({exception.Message}); the level has no events.");
            return [];
        }
    }

    /// <exception cref="JsonException">The text is not a list of event configurations.</exception>
    public static EventConfig[] Parse(string json)
    {
        EventConfig?[] read = JsonSerializer.Deserialize(json, ConfigJsonContext.Default.EventConfigArray) ?? [];
        return [.. read.OfType<EventConfig>()];
    }

    public static string Write(EventConfig[] configs) => JsonSerializer.Serialize(configs, ConfigJsonContext.Default.EventConfigArray);
}

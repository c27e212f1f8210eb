/*
 * Turns the box catalogue's JSON text into a configuration object; a missing text or a parse error
 * is logged and answered with a new default object, so a caller need not handle either case.
 */
using System.Text.Json;
using Orvanta.Engine;

namespace orvanta;

/// <summary>Reads the loot-box catalogue.</summary>
public static class BoxInfoConfigLoader
{
    public const string ConfigPath = "config/boxes.json";

    /// <summary>The catalogue; a missing or unreadable file gives an empty one and logs an error.</summary>
    public static BoxInfoConfig Load(IResources resources, ILog log, string path = ConfigPath)
    {
        ArgumentNullException.ThrowIfNull(resources);
        ArgumentNullException.ThrowIfNull(log);

        string? json = resources.LoadText(path);
        if (json is null)
        {
            log.Error($"The box catalogue '{path}' is missing.");
            return new BoxInfoConfig();
        }

        try
        {
            BoxInfoConfig config = JsonSerializer.Deserialize(json, ConfigJsonContext.Default.BoxInfoConfig) ?? new BoxInfoConfig();
            // OfType skips null entries, so a list of box, null, box becomes two boxes in their
            // old order.
            config.BoxInfos = [.. config.BoxInfos.OfType<BoxInfo>()];
            return config;
        }
        catch (JsonException exception)
        {
            log.Error($"The box catalogue '{path}' cannot be read ({exception.Message}).");
            return new BoxInfoConfig();
        }
    }
}

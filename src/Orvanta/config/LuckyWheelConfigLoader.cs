using System.Text.Json;
using Orvanta.Engine;

namespace orvanta;

/// <summary>Reads the fortune wheel's entries and chance modifiers.</summary>
public static class LuckyWheelConfigLoader
{
    public const string ConfigPath = "config/wheel.json";

    /// <summary>The configuration; a missing or unreadable file gives an empty wheel and logs an error.</summary>
    public static LuckyWheelConfig Load(IResources resources, ILog log, string path = ConfigPath)
    {
        ArgumentNullException.ThrowIfNull(resources);
        ArgumentNullException.ThrowIfNull(log);

        string? json = resources.LoadText(path);
        if (json is null)
        {
            log.Error($"The wheel configuration '{path}' is missing.");
            return new LuckyWheelConfig();
        }

        try
        {
            return JsonSerializer.Deserialize(json, ConfigJsonContext.Default.LuckyWheelConfig) ?? new LuckyWheelConfig();
        }
        catch (JsonException exception)
        {
            log.Error($"The wheel configuration '{path}' cannot be read ({exception.Message}).");
            return new LuckyWheelConfig();
        }
    }
}

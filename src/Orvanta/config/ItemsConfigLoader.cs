using System.Text.Json;
using Orvanta.Engine;

namespace orvanta;

/// <summary>Reads every item's configuration; each entry names its kind in "$type".</summary>
public static class ItemsConfigLoader
{
    public const string ConfigPath = "config/items.json";

    /// <summary>The configuration; a missing or unreadable file gives no items and logs an error.</summary>
    public static ItemsMainConfig Load(IResources resources, ILog log, string path = ConfigPath)
    {
        ArgumentNullException.ThrowIfNull(resources);
        ArgumentNullException.ThrowIfNull(log);

        string? json = resources.LoadText(path);
        if (json is null)
        {
            log.Error($"The item configuration '{path}' is missing; the game knows no items.");
            return new ItemsMainConfig();
        }

        try
        {
            ItemsMainConfig config = JsonSerializer.Deserialize(json, ConfigJsonContext.Default.ItemsMainConfig) ?? new ItemsMainConfig();
            config.ItemsConfigs = [.. config.ItemsConfigs.OfType<ItemBasicConfig>()];
            return config;
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException)
        {
            log.Error($"The item configuration '{path}' cannot be read ({exception.Message}); the game knows no items.");
            return new ItemsMainConfig();
        }
    }
}

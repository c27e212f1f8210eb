using System.Text.Json;
using Orvanta.Engine;

namespace orvanta;

/// <summary>Reads the permanent bonuses' level tables; each entry names its kind in "$type".</summary>
public static class BonusStaticsConfigLoader
{
    public const string ConfigPath = "config/bonuses.json";

    /// <summary>The tables; a missing or unreadable file gives no bonuses and logs an error.</summary>
    public static BonusStaticsConfig Load(IResources resources, ILog log, string path = ConfigPath)
    {
        ArgumentNullException.ThrowIfNull(resources);
        ArgumentNullException.ThrowIfNull(log);

        string? json = resources.LoadText(path);
        if (json is null)
        {
            log.Error($"The bonus configuration '{path}' is missing; the game offers no bonuses.");
            return new BonusStaticsConfig();
        }

        try
        {
            BonusStaticsConfig config = JsonSerializer.Deserialize(json, ConfigJsonContext.Default.BonusStaticsConfig) ?? new BonusStaticsConfig();
            config.BonusInfos = [.. config.BonusInfos.OfType<BonusStaticConfig>()];
            return config;
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException)
        {
            log.Error($"The bonus configuration '{path}' cannot be read ({exception.Message}); the game offers no bonuses.");
            return new BonusStaticsConfig();
        }
    }
}

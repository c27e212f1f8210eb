/*
 * Loads the daily reward list from JSON through the given resources, logging a missing text or a
 * parse error and then returning a new default object instead of throwing.
 */
using System.Text.Json;
using Orvanta.Engine;

namespace orvanta;

/// <summary>Reads the daily bonus's seven rewards.</summary>
public static class DailyBonusConfigLoader
{
    public const string ConfigPath = "config/daily-bonus.json";

    /// <summary>The cycle; a missing or unreadable file gives an empty one and logs an error.</summary>
    public static DailyBonusConfig Load(IResources resources, ILog log, string path = ConfigPath)
    {
        ArgumentNullException.ThrowIfNull(resources);
        ArgumentNullException.ThrowIfNull(log);

        string? json = resources.LoadText(path);
        if (json is null)
        {
            log.Error($"The daily bonus '{path}' is missing.");
            return new DailyBonusConfig();
        }

        try
        {
            DailyBonusConfig config = JsonSerializer.Deserialize(json, ConfigJsonContext.Default.DailyBonusConfig) ?? new DailyBonusConfig();
            // Null entries are dropped and the gap closes: with a null in third place, the fourth
            // reward becomes the third, which matters to code that picks rewards by position.
            config.DailyBonusInfos = [.. config.DailyBonusInfos.OfType<DailyBonusInfo>()];
            return config;
        }
        catch (JsonException exception)
        {
            log.Error($"The daily bonus '{path}' cannot be read ({exception.Message}).");
            return new DailyBonusConfig();
        }
    }
}

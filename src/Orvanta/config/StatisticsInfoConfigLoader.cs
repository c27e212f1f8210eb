/*
 * Loads the statistics rows from JSON and returns them without null entries, in file order.
 * Missing text and malformed JSON each log an error and yield a new StatisticsInfoConfig, so the
 * caller gets an object either way and learns of the failure only through the log.
 */
using System.Text.Json;
using Orvanta.Engine;

namespace orvanta;

/// <summary>Reads the statistics view's parameter rows.</summary>
public static class StatisticsInfoConfigLoader
{
    public const string ConfigPath = "config/statistics.json";

    /// <summary>The rows; a missing or unreadable file gives none and logs an error.</summary>
    public static StatisticsInfoConfig Load(IResources resources, ILog log, string path = ConfigPath)
    {
        ArgumentNullException.ThrowIfNull(resources);
        ArgumentNullException.ThrowIfNull(log);

        string? json = resources.LoadText(path);
        if (json is null)
        {
            log.Error($"The statistics configuration '{path}' is missing.");
            return new StatisticsInfoConfig();
        }

        try
        {
            // A file holding just the literal null counts as empty and logs nothing.
            StatisticsInfoConfig config = JsonSerializer.Deserialize(json, ConfigJsonContext.Default.StatisticsInfoConfig) ?? new StatisticsInfoConfig();
            config.StatisticInfos = [.. config.StatisticInfos.OfType<StatisticInfo>()];
            return config;
        }
        catch (JsonException exception)
        {
            log.Error($"The statistics configuration '{path}' cannot be read ({exception.Message}).");
            return new StatisticsInfoConfig();
        }
    }
}

using System.Text.Json;
using Orvanta.Engine;

namespace orvanta;

/// <summary>Reads one planet's news configuration.</summary>
public static class NewsInfoConfigLoader
{
    /// <summary>
    /// The planet's news; a missing or unreadable file, or one without a default line, gives an empty configuration
    /// (the ticker then types its idle line) and logs an error.
    /// </summary>
    public static NewsInfoConfig Load(IResources resources, string path, ILog log)
    {
        ArgumentNullException.ThrowIfNull(resources);
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(log);

        string? json = resources.LoadText(path);
        if (json is null)
        {
            log.Error($"The news configuration '{path}' is missing.");
            return new NewsInfoConfig();
        }

        try
        {
            NewsInfoConfig config = JsonSerializer.Deserialize(json, ConfigJsonContext.Default.NewsInfoConfig) ?? new NewsInfoConfig();
            config.NewsInfos = [.. (config.NewsInfos ?? []).OfType<NewsInfoDefault>()];
            config.NewsInfoUpgrades = [.. (config.NewsInfoUpgrades ?? []).OfType<NewsInfoUpgrade>()];
            config.NewsInfoShootMode = [.. (config.NewsInfoShootMode ?? []).OfType<NewsInfo>()];
            config.InfoRewardNews ??= new InfoRewardNews();
            if (config.NewsInfos.Length == 0)
            {
                throw new JsonException("The configuration has no default line.");
            }

            return config;
        }
        catch (JsonException exception)
        {
            log.Error($"The news configuration '{path}' cannot be read ({exception.Message}).");
            return new NewsInfoConfig();
        }
    }
}

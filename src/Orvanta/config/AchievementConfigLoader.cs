using System.Text.Json;
using Orvanta.Engine;

namespace orvanta;

/// <summary>Reads the achievement table the start-up object hands to the tracker.</summary>
public static class AchievementConfigLoader
{
    public const string ConfigPath = "config/achievements.json";

    /// <summary>The table; a missing or unreadable file gives none and logs an error.</summary>
    public static AchievementConfig Load(IResources resources, ILog log, string path = ConfigPath)
    {
        ArgumentNullException.ThrowIfNull(resources);
        ArgumentNullException.ThrowIfNull(log);

        string? json = resources.LoadText(path);
        if (json is null)
        {
            log.Error($"The achievement configuration '{path}' is missing.");
            return new AchievementConfig();
        }

        try
        {
            AchievementConfig config = JsonSerializer.Deserialize(json, ConfigJsonContext.Default.AchievementConfig) ?? new AchievementConfig();
            config.Achievements = [.. config.Achievements.OfType<AchievementInfo>()];
            return config;
        }
        catch (JsonException exception)
        {
            log.Error($"The achievement configuration '{path}' cannot be read ({exception.Message}).");
            return new AchievementConfig();
        }
    }
}

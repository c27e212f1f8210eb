using System.Text.Json;
using Orvanta.Engine;

namespace orvanta;

/// <summary>Reads the display records of the reward kinds; the flying icons are made by the scene.</summary>
public static class RewardConfigLoader
{
    public const string ConfigPath = "config/rewards.json";

    /// <summary>The records; a missing or unreadable file gives none and logs an error.</summary>
    public static RewardConfig Load(IResources resources, ILog log, string path = ConfigPath)
    {
        ArgumentNullException.ThrowIfNull(resources);
        ArgumentNullException.ThrowIfNull(log);

        string? json = resources.LoadText(path);
        if (json is null)
        {
            log.Error($"The reward configuration '{path}' is missing.");
            return new RewardConfig();
        }

        try
        {
            RewardConfig config = JsonSerializer.Deserialize(json, ConfigJsonContext.Default.RewardConfig) ?? new RewardConfig();
            config.RewardDisplayInfos = [.. config.RewardDisplayInfos.OfType<RewardDisplayInfo>()];
            return config;
        }
        catch (JsonException exception)
        {
            log.Error($"The reward configuration '{path}' cannot be read ({exception.Message}).");
            return new RewardConfig();
        }
    }
}

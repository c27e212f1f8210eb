using System.Text.Json;
using Orvanta.Engine;

namespace orvanta;

/// <summary>Reads the settings screen's page addresses.</summary>
public static class SettingConfigLoader
{
    public const string ConfigPath = "config/settings.json";

    /// <summary>The addresses; a missing or unreadable file gives empty ones, which are never opened, and logs an error.</summary>
    public static SettingConfig Load(IResources resources, ILog log, string path = ConfigPath)
    {
        ArgumentNullException.ThrowIfNull(resources);
        ArgumentNullException.ThrowIfNull(log);

        string? json = resources.LoadText(path);
        if (json is null)
        {
            log.Error($"The settings pages '{path}' are missing.");
            return new SettingConfig();
        }

        try
        {
            return JsonSerializer.Deserialize(json, ConfigJsonContext.Default.SettingConfig) ?? new SettingConfig();
        }
        catch (JsonException exception)
        {
            log.Error($"The settings pages '{path}' cannot be read ({exception.Message}).");
            return new SettingConfig();
        }
    }
}

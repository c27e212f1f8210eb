using System.Text.Json;
using Orvanta.Engine;

namespace orvanta;

/// <summary>Reads the gun levels; the models and sounds of the rows are scene data and stay unset.</summary>
public static class GunInfoConfigLoader
{
    public const string ConfigPath = "config/guns.json";

    /// <summary>The gun levels; a missing or unreadable file gives none and logs an error.</summary>
    public static GunInfoConfig Load(IResources resources, ILog log, string path = ConfigPath)
    {
        ArgumentNullException.ThrowIfNull(resources);
        ArgumentNullException.ThrowIfNull(log);

        string? json = resources.LoadText(path);
        if (json is null)
        {
            log.Error($"The gun configuration '{path}' is missing.");
            return new GunInfoConfig();
        }

        try
        {
            GunInfoConfig config = JsonSerializer.Deserialize(json, ConfigJsonContext.Default.GunInfoConfig) ?? new GunInfoConfig();
            config.LvlGun = [.. config.LvlGun.OfType<GunInfo>()];
            return config;
        }
        catch (JsonException exception)
        {
            log.Error($"The gun configuration '{path}' cannot be read ({exception.Message}).");
            return new GunInfoConfig();
        }
    }
}

/*
 * Loads the tip records from JSON and strips null entries at both levels, screens and their tips,
 * before handing them over. Missing or malformed text is logged and gives an empty TipsConfig,
 * whose For then finds no tips.
 */
using System.Text.Json;
using Orvanta.Engine;

namespace orvanta;

/// <summary>Reads the tutorial's and the situations' tip records.</summary>
public static class TipsConfigLoader
{
    public const string ConfigPath = "config/tips.json";

    /// <summary>The records; a missing or unreadable file gives none and logs an error.</summary>
    public static TipsConfig Load(IResources resources, ILog log, string path = ConfigPath)
    {
        ArgumentNullException.ThrowIfNull(resources);
        ArgumentNullException.ThrowIfNull(log);

        string? json = resources.LoadText(path);
        if (json is null)
        {
            log.Error($"The tips file '{path}' is missing.");
            return new TipsConfig();
        }

        try
        {
            TipsConfig config = JsonSerializer.Deserialize(json, ConfigJsonContext.Default.TipsConfig) ?? new TipsConfig();
            // Null screens must go first, as the loop below reads Tips from each one left.
            config.Screens = [.. config.Screens.OfType<TipsScreen>()];
            foreach (TipsScreen screen in config.Screens)
            {
                // TipsConfig.For calls Copy on each tip, so a null left here would throw there.
                screen.Tips = [.. screen.Tips.OfType<AddSituationalTips>()];
            }

            return config;
        }
        catch (JsonException exception)
        {
            log.Error($"The tips file '{path}' cannot be read ({exception.Message}).");
            return new TipsConfig();
        }
    }
}

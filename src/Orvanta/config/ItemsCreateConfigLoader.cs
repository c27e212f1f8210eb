/*
 * Loads the crafting recipes by fetching the text, parsing it with the generated JSON metadata and
 * removing null entries; a missing text or a parse error ends in a log entry and a new default
 * object.
 */
using System.Text.Json;
using Orvanta.Engine;

namespace orvanta;

/// <summary>Reads the crafting recipes.</summary>
public static class ItemsCreateConfigLoader
{
    public const string ConfigPath = "config/recipes.json";

    /// <summary>The recipes; a missing or unreadable file gives none, so nothing can be crafted, and logs an error.</summary>
    public static ItemsCreateConfig Load(IResources resources, ILog log, string path = ConfigPath)
    {
        ArgumentNullException.ThrowIfNull(resources);
        ArgumentNullException.ThrowIfNull(log);

        string? json = resources.LoadText(path);
        if (json is null)
        {
            log.Error($"The recipe configuration '{path}' is missing; nothing can be crafted.");
            return new ItemsCreateConfig();
        }

        try
        {
            // A text holding only the JSON word null parses without an exception and yields null,
            // so the fallback supplies a default object here and no error is logged.
            ItemsCreateConfig config = JsonSerializer.Deserialize(json, ConfigJsonContext.Default.ItemsCreateConfig) ?? new ItemsCreateConfig();
            config.infoCreateItems = [.. config.infoCreateItems.OfType<InfoCreateItem>()];
            return config;
        }
        catch (JsonException exception)
        {
            log.Error($"The recipe configuration '{path}' cannot be read ({exception.Message}); nothing can be crafted.");
            return new ItemsCreateConfig();
        }
    }
}

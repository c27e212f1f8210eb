/*
 * Loads the featured rotation from JSON, falling back to a new ShopSaleConfig after logging when
 * the text is missing or malformed. It checks only that the JSON can be read; whether the products
 * are sold and have a featured period is left to ShopSaleValidator.
 */
using System.Text.Json;
using Orvanta.Engine;

namespace orvanta;

/// <summary>Reads the shop's featured rotation.</summary>
public static class ShopSaleConfigLoader
{
    public const string ConfigPath = "config/shop-sale.json";

    /// <summary>The rotation; a missing or unreadable file gives an empty one and logs an error.</summary>
    public static ShopSaleConfig Load(IResources resources, ILog log, string path = ConfigPath)
    {
        ArgumentNullException.ThrowIfNull(resources);
        ArgumentNullException.ThrowIfNull(log);

        string? json = resources.LoadText(path);
        if (json is null)
        {
            log.Error($"The shop's featured rotation '{path}' is missing.");
            return new ShopSaleConfig();
        }

        try
        {
            // The JSON literal null also gives an empty rotation, with no error logged here.
            return JsonSerializer.Deserialize(json, ConfigJsonContext.Default.ShopSaleConfig) ?? new ShopSaleConfig();
        }
        catch (JsonException exception)
        {
            log.Error($"The shop's featured rotation '{path}' cannot be read ({exception.Message}).");
            return new ShopSaleConfig();
        }
    }
}

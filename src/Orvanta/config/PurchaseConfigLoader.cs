/*
 * Turns the product catalogue's JSON into a PurchaseConfig that callers can walk without null
 * checks on its entries. A missing file or malformed JSON is logged and replaced by an empty
 * catalogue, so callers carry on; ShippedData collects those logged errors at start and reports
 * the first.
 */
using System.Text.Json;
using Orvanta.Engine;

namespace orvanta;

/// <summary>Reads the product catalogue.</summary>
public static class PurchaseConfigLoader
{
    public const string ConfigPath = "config/purchases.json";

    /// <summary>The catalogue; a missing or unreadable file gives an empty one and logs an error.</summary>
    public static PurchaseConfig Load(IResources resources, ILog log, string path = ConfigPath)
    {
        ArgumentNullException.ThrowIfNull(resources);
        ArgumentNullException.ThrowIfNull(log);

        string? json = resources.LoadText(path);
        if (json is null)
        {
            log.Error($"The product catalogue '{path}' is missing.");
            return new PurchaseConfig();
        }

        try
        {
            PurchaseConfig config = JsonSerializer.Deserialize(json, ConfigJsonContext.Default.PurchaseConfig) ?? new PurchaseConfig();
            // Drops null entries, so [A, null, B] becomes [A, B]; ShopSaleValidator reads
            // gameProduct from entries without a null check.
            config.purchases = [.. config.purchases.OfType<PurchaseInfo>()];
            return config;
        }
        catch (JsonException exception)
        {
            log.Error($"The product catalogue '{path}' cannot be read ({exception.Message}).");
            return new PurchaseConfig();
        }
    }
}

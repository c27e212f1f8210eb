using Orvanta.Engine;

namespace orvanta;

/// <summary>Holds the product catalogue for every scene; the start-up object hands it over once.</summary>
public sealed class ShopManager : Singleton<ShopManager>
{
    public PurchaseConfig PurchaseConfig { get; set; } = new();

    /// <summary>The first product with the identifier, or null when the catalogue has none.</summary>
    public PurchaseInfo? GetProduct(GameProductEnum product) => Array.Find(PurchaseConfig.purchases, info => info.gameProduct == product);

    protected override void Awake() => Runtime.KeepAlive(Node);
}

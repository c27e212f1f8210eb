namespace orvanta;

/// <summary>The shop's featured rotation: the products it features one after another, in order.</summary>
public sealed class ShopSaleConfig
{
    public GameProductEnum[] saleProduct = [];
}

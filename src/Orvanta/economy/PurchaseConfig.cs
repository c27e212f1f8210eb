namespace orvanta;

/// <summary>The product catalogue, in display order.</summary>
public sealed class PurchaseConfig
{
    public PurchaseInfo[] purchases = [];
}

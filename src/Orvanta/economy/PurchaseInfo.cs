namespace orvanta;

/// <summary>One product of the catalogue: what it grants, how it is paid, and how its tile shows it.</summary>
public sealed class PurchaseInfo
{
    public GameProductType type;

    /// <summary>The identifier; a lookup takes the first product that carries it.</summary>
    public GameProductEnum gameProduct;

    public BuyProductType typeBuyProduct;

    /// <summary>The price in the paying currency; a video product has none.</summary>
    public int cost;

    /// <summary>Seconds the product stays featured in the shop.</summary>
    public float timerSale;

    public string productTitle = string.Empty;

    public string productDescr = string.Empty;

    /// <summary>The longer description the product's own popup shows.</summary>
    public string productHelperDescr = string.Empty;

    /// <summary>The amount granted, or for a box the <see cref="TypeBoxEnum"/> number of its kind.</summary>
    public int productValue;

    /// <summary>The texture name of the product's painted icon.</summary>
    public string productIcon = string.Empty;
}

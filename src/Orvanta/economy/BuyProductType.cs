namespace orvanta;

/// <summary>How a product is paid.</summary>
public enum BuyProductType
{
    Money = 1,
    HardMoney = 2,
    WatchAds = 3,
    FreeSpin = 4,
}

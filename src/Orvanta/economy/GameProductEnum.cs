namespace orvanta;

/// <summary>The products' identifiers, sent to analytics by name with every purchase.</summary>
public enum GameProductEnum
{
    None = 0,
    HardMoney1 = 2,
    HardMoney2 = 3,
    HardMoney3 = 4,
    HardMoney4 = 5,
    HardMoney5 = 6,
    HardMoneyAds1 = 7,
    MoneyAds1 = 8,
    HardMoney6 = 11,
    FreeSpin1 = 12,
    Box1 = 13,
    Box2 = 14,
    FreeSpin2 = 15,
    Money1 = 16,
    Money2 = 17,
    Money3 = 18,
}

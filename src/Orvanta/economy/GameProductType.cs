namespace orvanta;

/// <summary>What buying a product grants.</summary>
public enum GameProductType
{
    None = 0,
    HardMoney = 2,
    Money = 5,
    FreeSpin = 6,
    Box = 7,
}

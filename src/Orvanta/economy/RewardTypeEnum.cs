namespace orvanta;

/// <summary>Stored in the save file by number.</summary>
public enum RewardTypeEnum
{
    None = 0,
    Money = 1,
    HardMoney = 2,
    Item = 3,
    LootBox = 4,
    FreeSpins = 5,
}

namespace orvanta;

/// <summary>Stored in the save file by number.</summary>
public enum ItemsTypeEnum
{
    None = 0,
    ItemEvent = 1,
    ItemArmageddon = 2,
    ItemDisableShield = 3,
    ItemDisableRocket = 4,
    ItemIncreaseMortality = 5,
    ItemUnlimitedShoot = 6,
    ItemStopFertility = 7,
    ItemMoney = 8,
}

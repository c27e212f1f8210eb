namespace orvanta;

/// <summary>Stored in the save file by number.</summary>
public enum BonusStaticType
{
    ProtectionMissiles = 0,
    ProjectileDamage = 1,
    EventDamage = 2,
    EventDurations = 3,
    ShieldPenetration = 4,
    CashBonus = 5,
}

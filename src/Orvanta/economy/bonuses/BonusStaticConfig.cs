using System.Text.Json.Serialization;

namespace orvanta;

/// <summary>One permanent bonus as configured: its kind, texts, icon and, in each kind's subclass, its level table.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "$type")]
[JsonDerivedType(typeof(ProtectionMissilesConfig), "ProtectionMissiles")]
[JsonDerivedType(typeof(ProjectileDamageConfig), "ProjectileDamage")]
[JsonDerivedType(typeof(EventDamageConfig), "EventDamage")]
[JsonDerivedType(typeof(EventDurationsConfig), "EventDurations")]
[JsonDerivedType(typeof(ShieldPenetrationConfig), "ShieldPenetration")]
[JsonDerivedType(typeof(CashBonusConfig), "CashBonus")]
public abstract class BonusStaticConfig
{
    public BonusStaticType bonusType;
    public string KeyName = string.Empty;
    public string KeyDescription = string.Empty;

    /// <summary>The sprite the bonus is shown with.</summary>
    public string icon = string.Empty;

    /// <summary>A new list of the kind's level records, in their configured order.</summary>
    public abstract List<BonusStaticLevel> CreateLevel();

    /// <summary>A new run-time bonus of the kind, made from this configuration.</summary>
    public abstract BonusStatic CreateBonus();
}

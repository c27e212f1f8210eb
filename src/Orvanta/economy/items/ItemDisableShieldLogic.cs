namespace orvanta;

/// <summary>The planet's shield stays down while the item works.</summary>
public sealed class ItemDisableShieldLogic : ItemDayLogic
{
    protected override void Apply(bool on) => Owner.Planet.BlockShield(on);
}

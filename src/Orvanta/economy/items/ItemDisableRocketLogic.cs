namespace orvanta;

/// <summary>The planet launches no defense rockets while the item works.</summary>
public sealed class ItemDisableRocketLogic : ItemDayLogic
{
    protected override void Apply(bool on) => Owner.Planet.BlockRocket(on);
}

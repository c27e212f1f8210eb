namespace orvanta;

/// <summary>No one is born while the item works.</summary>
public sealed class ItemStopFertilityLogic : ItemDayLogic
{
    protected override void Apply(bool on) => Owner.Population.DeactivateFertility(on);
}

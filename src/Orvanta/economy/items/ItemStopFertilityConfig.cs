/*
 * Pairs the inherited day-item settings with the logic that switches births off.
 */
namespace orvanta;

public sealed class ItemStopFertilityConfig : ItemDayConfig
{
    public override ItemLogic? CreateLogic(ItemsController owner) => Create<ItemStopFertilityLogic>(owner);
}

/*
 * Inherits the day count and the one-at-a-time rule, adding only the logic that blocks rockets.
 */
namespace orvanta;

public sealed class ItemDisableRocketConfig : ItemDayConfig
{
    public override ItemLogic? CreateLogic(ItemsController owner) => Create<ItemDisableRocketLogic>(owner);
}

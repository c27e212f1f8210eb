/*
 * Inherits the day count and the one-at-a-time rule, adding only the logic that blocks the shield.
 */
namespace orvanta;

public sealed class ItemDisableShieldConfig : ItemDayConfig
{
    public override ItemLogic? CreateLogic(ItemsController owner) => Create<ItemDisableShieldLogic>(owner);
}

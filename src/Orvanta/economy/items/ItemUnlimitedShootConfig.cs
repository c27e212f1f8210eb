/*
 * Holds the length of an unlimited-ammunition item and builds the logic that runs it.
 */
using Helpers;

namespace orvanta;

/// <summary>Shots spend no ammunition for a length of real time.</summary>
public sealed class ItemUnlimitedShootConfig : ItemBasicConfig
{
    /// <summary>
    /// In seconds: added to the clock's time at activation, so 90 ends the effect a minute and a
    /// half later.
    /// </summary>
    public float countSecondActivated;

    public override ItemLogic? CreateLogic(ItemsController owner) => Create<ItemUnlimitedShootLogic>(owner);

    public override InfoCanUseItem CanUse(ItemsController items) => NoneOfKindActive(items);

    public override string GetTopText() => LevelText(IdLevel);

    public override string GetStartText() => $"{Local(baseInfo.keyStartText)}: {StringParser.GetTimeString(countSecondActivated)}";
}

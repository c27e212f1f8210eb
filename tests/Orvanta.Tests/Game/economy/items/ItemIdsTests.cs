/*
 * Checks that an item identifier splits into kind, base item and level, and that ItemIds.Of puts
 * it together again from kind and level or from a catastrophe type.
 */
using orvanta;

namespace Orvanta.Tests.Game.Economy.Items;

public sealed class ItemIdsTests
{
    /// <summary>
    /// ItemMoney has no level in its identifier and reads as level 0, and Of with level 0 leads
    /// back to it.
    /// </summary>
    [Theory]
    [InlineData(ItemsEnum.ItemArmageddon3, ItemsTypeEnum.ItemArmageddon, ItemsEnum.ItemArmageddon, 3)]
    [InlineData(ItemsEnum.ItemIncreaseMortality11, ItemsTypeEnum.ItemIncreaseMortality, ItemsEnum.ItemIncreaseMortality, 11)]
    [InlineData(ItemsEnum.ItemMoney, ItemsTypeEnum.ItemMoney, ItemsEnum.ItemMoney, 0)]
    [InlineData(ItemsEnum.ItemStopFertility10, ItemsTypeEnum.ItemStopFertility, ItemsEnum.ItemStopFertility, 10)]
    public void AnIdentifierCarriesItsKindBaseAndLevel(ItemsEnum item, ItemsTypeEnum kind, ItemsEnum baseItem, int level)
    {
        // Pins the number itself, so inserting a member earlier in the enum fails here.
        Assert.Equal(54, (int)ItemsEnum.ItemArmageddon3);
        Assert.Equal((kind, baseItem, level), (ItemIds.Kind(item), ItemIds.Base(item), ItemIds.Level(item)));
        Assert.Equal(item, ItemIds.Of(kind, level));
    }

    [Theory]
    [InlineData(ItemsEnum.ItemEventWar, EventType.War)]
    [InlineData(ItemsEnum.ItemEventMarstrasse, EventType.Marstrasse)]
    public void EventItemsFollowTheCatastrophes(ItemsEnum item, EventType eventType)
    {
        Assert.Equal(item, ItemIds.Of(eventType));
        Assert.Equal(ItemsTypeEnum.ItemEvent, ItemIds.Kind(item));
        Assert.True(ItemIds.IsEventItem(item));
    }
}

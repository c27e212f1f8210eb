/*
 * Cross-checks the shipped crafting recipes against the shipped item configuration. Both are
 * loaded into one log, and each recipe's result is then looked up at levels 1 to 10.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Config;

public sealed class RecipesConfigTests
{
    [Fact]
    public void EveryRecipeNamesBasesHasAPriceAndGivesAnItemConfiguredAtEveryLevelACraftCanReach()
    {
        using var host = new TestHost();
        ItemsCreateConfig recipes = ItemsCreateConfigLoader.Load(host.Runtime.Resources, host.Log);
        ItemsMainConfig items = ItemsConfigLoader.Load(host.Runtime.Resources, host.Log);
        Assert.Empty(host.Log.Errors);
        Assert.NotEmpty(recipes.infoCreateItems);

        // An event item passes as it is, while another item must lie above the first block and be
        // its own base.
        static bool IsBase(ItemsEnum item) => ItemIds.IsEventItem(item) || ((int)item > ItemIds.BlockSize && ItemIds.Base(item) == item);
        // Event items share one identifier across levels, so levelEvent has to match as well.
        bool Configured(ItemsEnum item, int level) => Array.Exists(items.ItemsConfigs, config => config.baseInfo.item == item && (config is not ItemEventConfig e || e.levelEvent == level));

        Assert.All(recipes.infoCreateItems, recipe =>
        {
            Assert.True(IsBase(recipe.firstItem) && IsBase(recipe.secondItem) && IsBase(recipe.finalItem), $"{recipe.firstItem} + {recipe.secondItem} names an identifier that is no base.");
            Assert.True(recipe.hardCost > 0);
            var result = new ItemsCreatorController.ItemCreate(recipe.finalItem, 0);
            // An ordinary item's level is added to its base identifier, but an event item keeps
            // the same identifier.
            Assert.All(Enumerable.Range(1, 10), level => Assert.True(Configured(ItemIds.IsEventItem(result.BaseItem) ? result.BaseItem : result.BaseItem + level, level), $"{recipe.finalItem} at level {level} has no configuration."));
        });
    }
}

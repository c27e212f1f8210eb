/*
 * Checks the crafting controller: which recipe two ingredients find, what level the result takes,
 * and how an ingredient is reduced to its base item. The constructor gives the controller a small
 * recipe table; tests then fill the two slots through SetItem and compare its answer with
 * CheckFinalItem. ResultLevel is static and needs neither slots nor table.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Economy.Items;

/// <summary>How a pair of ingredients finds its recipe and what level the result takes.</summary>
public sealed class ItemRecipeTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each case, so each has its own host and empty slots, and
    /// Dispose closes that host.
    /// </summary>
    private readonly TestHost host = new();
    private readonly ItemsCreatorController creator;

    public ItemRecipeTests()
    {
        creator = host.Runtime.CreateNode("Crafting").Add<ItemsCreatorController>();
        // The first two recipes hold the same pair in opposite order with different results, so a
        // search that minded the slots or took the last match would return ItemDisableShield.
        InfoCreateItem[] recipes =
        [
            new() { firstItem = ItemsEnum.ItemArmageddon, secondItem = ItemsEnum.ItemMoney, finalItem = ItemsEnum.ItemMoney },
            new() { firstItem = ItemsEnum.ItemMoney, secondItem = ItemsEnum.ItemArmageddon, finalItem = ItemsEnum.ItemDisableShield },
            new() { firstItem = ItemsEnum.ItemEventMeteor, secondItem = ItemsEnum.ItemEventWar, finalItem = ItemsEnum.ItemEventMeteorShower },
        ];
        creator.Init(host.Runtime.CreateNode("Items").Add<ItemsController>(), new ItemsCreateConfig { infoCreateItems = recipes });
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The rows fit two thirds of the sum plus one, rounded to the nearest whole: levels 4 and 3
    /// give 7 x 2 / 3 + 1 = 5.67, so 6. Two ingredients of level 0 still make level 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 2)]
    [InlineData(1, 1, 2)]
    [InlineData(1, 2, 3)]
    [InlineData(2, 2, 4)]
    [InlineData(3, 2, 4)]
    [InlineData(3, 3, 5)]
    [InlineData(4, 3, 6)]
    [InlineData(4, 4, 6)]
    [InlineData(5, 4, 7)]
    [InlineData(5, 5, 8)]
    [InlineData(6, 5, 8)]
    [InlineData(6, 6, 9)]
    [InlineData(7, 6, 10)]
    [InlineData(7, 7, 10)]
    public void TheResultsLevelFollowsTheSumOfTheIngredientsLevels(int first, int second, int level)
    {
        Assert.Equal(level, ItemsCreatorController.ResultLevel(first, second));
        Assert.Equal(level, ItemsCreatorController.ResultLevel(second, first));
    }

    // The first recipe in the table wins, whichever slot holds which ingredient; levels play no part.
    [Theory]
    [InlineData(ItemsEnum.ItemMoney4, 0, ItemsEnum.ItemArmageddon2, 0, ItemsEnum.ItemMoney)]
    [InlineData(ItemsEnum.ItemArmageddon2, 0, ItemsEnum.ItemMoney4, 0, ItemsEnum.ItemMoney)]
    [InlineData(ItemsEnum.ItemArmageddon7, 0, ItemsEnum.ItemMoney, 0, ItemsEnum.ItemMoney)]
    [InlineData(ItemsEnum.ItemEventWar, 3, ItemsEnum.ItemEventMeteor, 9, ItemsEnum.ItemEventMeteorShower)]
    [InlineData(ItemsEnum.ItemEventMeteor, 1, ItemsEnum.ItemEventWar, 1, ItemsEnum.ItemEventMeteorShower)]
    [InlineData(ItemsEnum.ItemMoney4, 0, ItemsEnum.ItemMoney2, 0, ItemsEnum.None)]
    [InlineData(ItemsEnum.ItemEventWar, 3, ItemsEnum.ItemEventWar, 3, ItemsEnum.None)]
    public void APairMatchesItsRecipeInEitherOrder(ItemsEnum first, int firstLvl, ItemsEnum second, int secondLvl, ItemsEnum final)
    {
        // The flag picks the slot. One filled slot matches nothing, so the first call answers
        // null.
        Assert.Null(creator.SetItem(true, first, firstLvl));

        InfoCreateItem? recipe = creator.SetItem(false, second, secondLvl);

        // None in the table stands for no recipe, since SetItem then returns null.
        Assert.Equal(final, recipe?.finalItem ?? ItemsEnum.None);
        Assert.Same(recipe, creator.CheckFinalItem());
        // Emptying the slots also ends the match.
        creator.ResetCreateItem();
        Assert.Null(creator.CheckFinalItem());
    }

    /// <summary>
    /// A level in the identifier beats the one passed in: ItemMoney4 with 9 is level 4.
    /// ItemEventSandstorm carries none, so it takes the 6 given and its stack keeps the plain
    /// identifier.
    /// </summary>
    [Theory]
    [InlineData(ItemsEnum.ItemMoney4, 9, ItemsEnum.ItemMoney, 4, ItemsEnum.ItemMoney4)]
    [InlineData(ItemsEnum.ItemIncreaseMortality11, 0, ItemsEnum.ItemIncreaseMortality, 11, ItemsEnum.ItemIncreaseMortality11)]
    [InlineData(ItemsEnum.ItemEventSandstorm, 6, ItemsEnum.ItemEventSandstorm, 6, ItemsEnum.ItemEventSandstorm)]
    public void AnIngredientNamesItsBaseAndItsStack(ItemsEnum item, int level, ItemsEnum baseItem, int lvl, ItemsEnum stack)
    {
        var ingredient = new ItemsCreatorController.ItemCreate(item, level);
        Assert.Equal((baseItem, lvl, stack), (ingredient.BaseItem, ingredient.Lvl, ingredient.RestoreItem));
    }
}

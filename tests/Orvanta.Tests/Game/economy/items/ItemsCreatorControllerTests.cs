/*
 * Checks crafting against the inventory of a paused run: what each of the two slots may offer, and
 * what a craft adds and removes. The constructor empties the inventory and replaces the recipes
 * with two of its own, so expectations rest on those alone. Tests add stacks through the items
 * controller, fill slots with SetItem, then read the offers or call CreateItem, which returns null
 * when nothing can be made.
 */
using orvanta;
using Orvanta.Tests.Game.Foundation.Flow;

namespace Orvanta.Tests.Game.Economy.Items;

/// <summary>What each crafting slot offers from the inventory and what a craft takes and gives, in a run started from the menu.</summary>
public sealed class ItemsCreatorControllerTests : IDisposable
{
    private readonly SceneHost app = new();

    public ItemsCreatorControllerTests()
    {
        app.StartInMenu();
        app.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);
        app.Game.SetStateGame(StateGameEnum.Pause);
        Player.ItemSaveInfos.Clear();
        // One recipe pairs a kind with itself and the other joins two kinds. Recipes name the kind
        // without a level, while the inventory holds levelled items such as ItemMoney7.
        InfoCreateItem[] recipes =
        [
            new() { firstItem = ItemsEnum.ItemDisableShield, secondItem = ItemsEnum.ItemDisableShield, finalItem = ItemsEnum.ItemDisableShield },
            new() { firstItem = ItemsEnum.ItemArmageddon, secondItem = ItemsEnum.ItemMoney, finalItem = ItemsEnum.ItemMoney },
        ];
        Creator.Init(Items, new ItemsCreateConfig { infoCreateItems = recipes });
    }

    private ItemsController Items => DeathGame.Instance.ItemsController;

    private ItemsCreatorController Creator => Items.CreateController;

    private PlayerData Player => app.Store.GetCurrentData.PlayerData;

    public void Dispose() => app.Dispose();

    [Fact]
    public void AnEmptyOtherSlotOffersEveryIngredientUpToLevelSevenAndAFilledOneOnlyItsPartners()
    {
        Items.AddItem(ItemsEnum.ItemMoney7, 7, 1);
        Items.AddItem(ItemsEnum.ItemMoney8, 8, 3);
        Items.AddItem(ItemsEnum.ItemArmageddon10, 10, 1);
        Items.AddItem(ItemsEnum.ItemDisableShield2, 2, 1);
        Items.AddItem(ItemsEnum.ItemArmageddon1, 1, 2);
        Items.AddItem(ItemsEnum.ItemStopFertility1, 1, 1);

        Assert.Equal([ItemsEnum.ItemDisableShield, ItemsEnum.ItemArmageddon, ItemsEnum.ItemMoney], Creator.SelectCreateItems(true));
        // Offers follow inventory order, whereas the kinds above follow recipe order without
        // repeats. The level 8 and level 10 stacks are over the limit of 7, and ItemStopFertility1
        // is in no recipe.
        Assert.Equal(["ItemMoney7 x1", "ItemDisableShield2 x1", "ItemArmageddon1 x2"], Offers(true));

        Creator.SetItem(true, ItemsEnum.ItemMoney7, 7);
        // Money is the recipe's second ingredient yet sits in the first slot here, so partners are
        // found whichever way round the pair is placed.
        Assert.Equal([ItemsEnum.ItemArmageddon], Creator.SelectCreateItems(false));
        Assert.Equal(["ItemArmageddon1 x2"], Offers(false));
        Assert.Equal(3, Player.ItemSaveInfos.Find(stack => stack.item == ItemsEnum.ItemMoney8)!.count);
    }

    [Fact]
    public void APieceAtWorkAndAPieceChosenAreHeldBack()
    {
        Items.AddItem(ItemsEnum.ItemDisableShield1, 1, 2);
        Assert.True(Items.ActivateItem(ItemsEnum.ItemDisableShield1, 1, false));

        // Of two pieces one is at work, leaving one to offer; once that is chosen for the first
        // slot, 2 - 1 - 1 leaves none for the second.
        Assert.Equal(["ItemDisableShield1 x1"], Offers(true));
        Creator.SetItem(true, ItemsEnum.ItemDisableShield1, 1);
        Assert.Empty(Offers(false));
    }

    /// <summary>
    /// The piece in the first slot is deducted from the stack: 2 - 1 leaves one to offer, and 1 - 1
    /// leaves nothing, though the recipe itself would match.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { "ItemDisableShield3 x1" })]
    [InlineData(1, new string[0])]
    public void ASelfPairStackFillsTheSecondSlotOnlyWithAPieceToSpare(int count, string[] offered)
    {
        Items.AddItem(ItemsEnum.ItemDisableShield3, 3, count);
        Assert.Equal([$"ItemDisableShield3 x{count}"], Offers(true));

        Creator.SetItem(true, ItemsEnum.ItemDisableShield3, 3);

        Assert.Equal(offered, Offers(false));
    }

    [Fact]
    public void ASelfPairStackOfTwoIsConsumedWholeForOnePieceOfTheResult()
    {
        Items.AddItem(ItemsEnum.ItemDisableShield3, 3, 2);
        Creator.SetItem(true, ItemsEnum.ItemDisableShield3, 3);
        Creator.SetItem(false, ItemsEnum.ItemDisableShield3, 3);

        ItemSaveInfo result = Creator.CreateItem()!;

        // Two level 3 pieces give a single piece of level 5, and the used-up stack leaves no empty
        // entry behind.
        Assert.Equal((ItemsEnum.ItemDisableShield5, 5, 1), (result.item, result.lvl, result.count));
        Assert.Equal([result], Player.ItemSaveInfos);
    }

    [Fact]
    public void ACraftAddsTheResultAtTheComputedLevelBeforeTakingOnePieceOfEachIngredient()
    {
        Items.AddItem(ItemsEnum.ItemMoney7, 7, 1);
        Items.AddItem(ItemsEnum.ItemArmageddon2, 2, 3);
        var heard = new List<string>();
        var listener = new ItemListRecorder(heard);
        // Added after the stacks are set up, so the list holds only what the craft itself reports.
        Items.AddItemListener(listener);
        Creator.SetItem(true, ItemsEnum.ItemMoney7, 7);
        Creator.SetItem(false, ItemsEnum.ItemArmageddon2, 2);

        ItemSaveInfo result = Creator.CreateItem()!;

        Assert.Equal((ItemsEnum.ItemMoney7, 7, 1), (result.item, result.lvl, result.count));
        Assert.Equal(["add ItemMoney7 7", "remove ItemMoney7 7", "remove ItemArmageddon2 2"], heard);
        // The result is the same item as the first ingredient, so its stack goes 1 + 1 - 1 = 1 and
        // keeps its place; the other goes from 3 to 2.
        Assert.Equal(["ItemMoney7 x1", "ItemArmageddon2 x2"], Player.ItemSaveInfos.Select(Text));
    }

    [Fact]
    public void NothingIsCraftedWithoutARecipeOrWithoutTheIngredientsStillHeld()
    {
        Items.AddItem(ItemsEnum.ItemMoney2, 2, 1);
        Items.AddItem(ItemsEnum.ItemDisableShield2, 2, 1);
        Creator.SetItem(true, ItemsEnum.ItemMoney2, 2);
        Creator.SetItem(false, ItemsEnum.ItemDisableShield2, 2);
        Assert.Null(Creator.CreateItem());

        // This pair does have a recipe, but no ItemArmageddon3 is held. SetItem takes it all the
        // same, so CreateItem has to check the inventory itself.
        Creator.SetItem(false, ItemsEnum.ItemArmageddon3, 3);
        Assert.Null(Creator.CreateItem());

        Assert.Equal(["ItemMoney2 x1", "ItemDisableShield2 x1"], Player.ItemSaveInfos.Select(Text));
    }

    private static string Text(ItemSaveInfo stack) => $"{stack.item} x{stack.count}";

    private string[] Offers(bool isFirst) => [.. Creator.ShowCanUseItem(isFirst).Select(Text)];
}

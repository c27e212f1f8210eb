using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// Crafting: holds the recipes and the two chosen ingredients, matches them to a recipe, says what each slot may
/// still take, and turns the pair into one piece of the recipe's result.
/// </summary>
public sealed partial class ItemsCreatorController : Behaviour
{
    /// <summary>Stacks above this level are never offered.</summary>
    public const int MaxIngredientLevel = 7;

    private const int LevelCount = 10;

    private ItemsCreateConfig createConfig = new();
    private ItemsController? itemsController;
    private ItemCreate? firstItem;
    private ItemCreate? secondItem;
    private InfoCreateItem? currentInfoCreateItem;

    public ItemsController Items => Wiring.Required(itemsController, this);

    public ItemCreate? FirstItem => firstItem;

    public ItemCreate? SecondItem => secondItem;

    public InfoCreateItem? CurrentInfoCreateItem => currentInfoCreateItem;

    /// <summary>The result's level for two ingredient levels: their sum over 1.5, rounded, plus one, within 1 to 10.</summary>
    public static int ResultLevel(int firstLvl, int secondLvl) =>
        Math.Clamp((int)MathF.Round((firstLvl + secondLvl) / 1.5f) + 1, 1, LevelCount);

    public void Init(ItemsController controller, ItemsCreateConfig itemsCreateConfig)
    {
        ArgumentNullException.ThrowIfNull(controller);
        ArgumentNullException.ThrowIfNull(itemsCreateConfig);
        itemsController = controller;
        createConfig = itemsCreateConfig;
        ResetCreateItem();
    }

    /// <summary>Puts an ingredient in a slot and answers the recipe the pair now matches.</summary>
    public InfoCreateItem? SetItem(bool isFirst, ItemsEnum setItem, int lvl)
    {
        var ingredient = new ItemCreate(setItem, lvl);
        if (isFirst)
        {
            firstItem = ingredient;
        }
        else
        {
            secondItem = ingredient;
        }

        return CheckFinalItem();
    }

    /// <summary>The first recipe naming both ingredients' bases, in either order; levels play no part.</summary>
    public InfoCreateItem? CheckFinalItem()
    {
        currentInfoCreateItem = null;
        if (firstItem is { } first && secondItem is { } second)
        {
            currentInfoCreateItem = Array.Find(createConfig.infoCreateItems, recipe =>
                (recipe.firstItem == first.BaseItem && recipe.secondItem == second.BaseItem) ||
                (recipe.firstItem == second.BaseItem && recipe.secondItem == first.BaseItem));
        }

        return currentInfoCreateItem;
    }

    public void ResetCreateItem()
    {
        firstItem = null;
        secondItem = null;
        currentInfoCreateItem = null;
    }

    /// <summary>The bases a slot may take: the partners of the other slot's ingredient, or every ingredient when it is empty.</summary>
    public List<ItemsEnum> SelectCreateItems(bool isFirst)
    {
        ItemCreate? other = isFirst ? secondItem : firstItem;
        var bases = new List<ItemsEnum>();
        foreach (InfoCreateItem recipe in createConfig.infoCreateItems)
        {
            if (other is null)
            {
                AddOnce(bases, recipe.firstItem);
                AddOnce(bases, recipe.secondItem);
            }
            else if (recipe.PartnerOf(other.BaseItem) is { } partner)
            {
                AddOnce(bases, partner);
            }
        }

        return bases;
    }

    /// <summary>
    /// The stacks a slot may take, each with its free pieces: a piece at work and a piece already chosen are held
    /// back, so no craft takes more than a stack holds. The inventory is not changed.
    /// </summary>
    public List<ItemSaveInfo> ShowCanUseItem(bool isFirst)
    {
        List<ItemsEnum> bases = SelectCreateItems(isFirst);
        ItemsController items = Items;
        var offers = new List<ItemSaveInfo>();
        foreach (ItemSaveInfo stack in items.GetItemStacks())
        {
            var candidate = new ItemCreate(stack.item, stack.lvl);
            int held = (items.IsActivate(stack.item, stack.lvl) ? 1 : 0) + (candidate.IsStack(firstItem) || candidate.IsStack(secondItem) ? 1 : 0);
            if (candidate.Lvl <= MaxIngredientLevel && stack.count > held && bases.Contains(candidate.BaseItem))
            {
                offers.Add(new ItemSaveInfo(stack.item, stack.count - held, stack.lvl));
            }
        }

        return offers;
    }

    /// <summary>Adds one piece of the result, then takes one piece of each ingredient; the result's stack, or none without a matched pair.</summary>
    public ItemSaveInfo? CreateItem()
    {
        if (firstItem is not { } first || secondItem is not { } second || currentInfoCreateItem is not { } recipe)
        {
            return null;
        }

        ItemsController items = Items;
        if (!Holds(first, second))
        {
            Runtime.Log.Warning($"The ingredients {first.RestoreItem} and {second.RestoreItem} are no longer held; nothing is crafted.");
            return null;
        }

        var result = new ItemCreate(recipe.finalItem, 0);
        result.Set(result.BaseItem, ResultLevel(first.Lvl, second.Lvl));
        items.AddItem(result.RestoreItem, result.Lvl, 1);
        items.RemoveItem(first.RestoreItem, first.Lvl, 1);
        items.RemoveItem(second.RestoreItem, second.Lvl, 1);
        return items.Store.GetCurrentData.PlayerData.ItemSaveInfos.Find(stack => stack.item == result.RestoreItem && stack.lvl == result.Lvl);
    }

    private static void AddOnce(List<ItemsEnum> bases, ItemsEnum item)
    {
        if (!bases.Contains(item))
        {
            bases.Add(item);
        }
    }

    // A craft over pieces that went meanwhile would make an item out of nothing.
    private bool Holds(ItemCreate first, ItemCreate second)
    {
        int Count(ItemCreate ingredient) =>
            Items.Store.GetCurrentData.PlayerData.ItemSaveInfos.Find(stack => stack.item == ingredient.RestoreItem && stack.lvl == ingredient.Lvl)?.count ?? 0;

        return first.IsStack(second) ? Count(first) >= 2 : Count(first) >= 1 && Count(second) >= 1;
    }
}

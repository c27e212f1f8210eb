namespace orvanta;

/// <summary>
/// One recipe: two ingredients named by their base identifiers, in either order, and the result, whose level the
/// ingredients' levels decide. Paid with crystals, or with a video when the recipe allows it.
/// </summary>
public sealed class InfoCreateItem
{
    public ItemsEnum firstItem;
    public ItemsEnum secondItem;

    /// <summary>Only its base counts; the level comes from the ingredients.</summary>
    public ItemsEnum finalItem;

    public int hardCost;
    public bool isAdsCost;

    /// <summary>The ingredient that pairs with <paramref name="baseItem"/> in this recipe; none when the recipe does not name it.</summary>
    public ItemsEnum? PartnerOf(ItemsEnum baseItem)
    {
        if (firstItem == baseItem)
        {
            return secondItem;
        }

        return secondItem == baseItem ? firstItem : null;
    }
}

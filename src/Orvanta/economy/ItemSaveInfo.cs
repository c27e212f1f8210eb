/*
 * Holds one item's level and count as plain data.
 */
namespace orvanta;

public sealed class ItemSaveInfo
{
    public ItemsEnum item;
    public int lvl;
    public int count;

    public ItemSaveInfo()
    {
    }

    /// <summary>
    /// Takes count before lvl; both are ints, so swapped arguments still compile.
    /// </summary>
    public ItemSaveInfo(ItemsEnum item, int count, int lvl)
    {
        this.item = item;
        this.lvl = lvl;
        this.count = count;
    }
}

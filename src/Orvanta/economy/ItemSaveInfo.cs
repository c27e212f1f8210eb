namespace orvanta;

public sealed class ItemSaveInfo
{
    public ItemsEnum item;
    public int lvl;
    public int count;
}

namespace orvanta;

/// <summary>Every item's configuration, and how many day ids make one level band of the random items.</summary>
public sealed class ItemsMainConfig
{
    public int CHANGE_LVL_ITEMS = 500;
    public ItemBasicConfig[] ItemsConfigs = [];
}

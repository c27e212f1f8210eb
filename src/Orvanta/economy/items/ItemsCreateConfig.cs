namespace orvanta;

/// <summary>The crafting recipes, matched in array order.</summary>
public sealed class ItemsCreateConfig
{
    public InfoCreateItem[] infoCreateItems = [];
}

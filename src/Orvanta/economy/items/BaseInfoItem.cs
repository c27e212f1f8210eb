namespace orvanta;

/// <summary>What every item's configuration says of it: its kind, identifier, texts, sale price and icon.</summary>
public sealed class BaseInfoItem
{
    public ItemsTypeEnum type;
    public ItemsEnum item;
    public string keyTitle = string.Empty;
    public string keyDescr = string.Empty;

    /// <summary>A format that takes the kind's own values.</summary>
    public string keyStartText = string.Empty;

    /// <summary>The message shown when the item cannot be used.</summary>
    public string keyBlock = string.Empty;

    /// <summary>The money one piece sells for.</summary>
    public int cost;

    /// <summary>The texture name of the painted icon.</summary>
    public string iconSprite = string.Empty;

    /// <summary>The item's button asks again on every new day whether the item can be used.</summary>
    public bool needCheckEveryDay;
}

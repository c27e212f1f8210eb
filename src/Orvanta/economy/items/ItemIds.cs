namespace orvanta;

/// <summary>
/// The arithmetic of item identifiers: every kind but the event items owns a block of fifty identifiers whose
/// first is level 0. An event item's level is not part of its identifier.
/// </summary>
public static class ItemIds
{
    public const int BlockSize = 50;

    /// <summary>The highest identifier of the event items, one per catastrophe kind.</summary>
    public const int LastEventItem = 12;

    public static bool IsEventItem(ItemsEnum item) => (int)item is > 0 and <= LastEventItem;

    /// <summary>The level an identifier above 50 carries.</summary>
    public static int Level(ItemsEnum item) => ((int)item % BlockSize) - 1;

    /// <summary>The level-0 identifier of the block an identifier above 50 lies in.</summary>
    public static ItemsEnum Base(ItemsEnum item) => (ItemsEnum)((int)item - ((int)item % BlockSize) + 1);

    /// <summary>The kind an identifier names; event items are of the event kind.</summary>
    public static ItemsTypeEnum Kind(ItemsEnum item) => (int)item switch
    {
        <= 0 => ItemsTypeEnum.None,
        <= BlockSize => ItemsTypeEnum.ItemEvent,
        int id => (ItemsTypeEnum)(((id - 1) / BlockSize) + 1),
    };

    public static ItemsEnum Of(ItemsTypeEnum kind, int level) => (ItemsEnum)((BlockSize * (int)kind) - 49 + level);

    /// <summary>The event item of a catastrophe kind, which follows the order of the kinds.</summary>
    public static ItemsEnum Of(EventType eventType) => (ItemsEnum)(int)eventType;
}

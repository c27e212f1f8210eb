namespace orvanta;

/// <summary>One row of a random item table of the loot boxes and the wheel: a kind and its weight.</summary>
public sealed class ChangeRewardItem
{
    public ItemsTypeEnum itemType;
    public float originalChance;

    /// <summary>Kept for the tables' shape; the roll works out its own offsets.</summary>
    public float chanceOffset;
}

namespace orvanta;

/// <summary>One reward to grant, made where the reward is decided and handed to <see cref="RewardController.GetReward"/>.</summary>
public sealed class RewardInfo
{
    public RewardTypeEnum rewardType;

    /// <summary>The item of an <see cref="RewardTypeEnum.Item"/> reward; <see cref="ItemsEnum.None"/> for every other kind.</summary>
    public ItemsEnum TypeItemsEnum;

    /// <summary>
    /// The amount of money, crystals or free spins; the item's level for an item; the <see cref="TypeBoxEnum"/>
    /// value for a loot box.
    /// </summary>
    public int countReward;

    public RewardInfo(RewardTypeEnum rewardType, int countReward, ItemsEnum typeItem)
    {
        this.rewardType = rewardType;
        this.countReward = countReward;
        TypeItemsEnum = typeItem;
    }
}

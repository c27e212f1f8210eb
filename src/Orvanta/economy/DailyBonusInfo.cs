namespace orvanta;

/// <summary>The reward of one day of the daily bonus's cycle.</summary>
public sealed class DailyBonusInfo
{
    public RewardTypeEnum rewardType;

    /// <summary>Read as <see cref="RewardInfo.countReward"/> of <see cref="rewardType"/>: an amount, an item's level or a box kind.</summary>
    public int countReward;

    /// <summary>The item of an <see cref="RewardTypeEnum.Item"/> reward.</summary>
    public ItemsEnum item;
}

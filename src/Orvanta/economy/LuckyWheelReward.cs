namespace orvanta;

/// <summary>One reward entry of the wheel: the sectors it makes at each roll and its weight in the landing roll.</summary>
public sealed class LuckyWheelReward
{
    public RewardTypeEnum rewardType;
    public int countReward;

    /// <summary>The amount's range, both ends included; for items, the range of the extra level.</summary>
    public int minReward;
    public int maxReward;

    public ChangeRewardItem[] itemsChange = [];
    public ChangeRewardBox[] boxsChange = [];
    public float originalChance;
}

namespace orvanta;

public sealed class LuckyWheelData
{
    public RewardTypeEnum rewardType;
    public int valueReward;
}

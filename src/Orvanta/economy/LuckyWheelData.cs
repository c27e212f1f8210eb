namespace orvanta;

/// <summary>One saved sector of the fortune wheel; the list's position is the sector view's.</summary>
public sealed class LuckyWheelData
{
    public RewardTypeEnum rewardType;

    /// <summary>The amount for money, crystals and free spins; the <see cref="ItemsEnum"/> value of an item; the <see cref="TypeBoxEnum"/> value of a box.</summary>
    public int valueReward;

    /// <summary>The save file makes sectors through this one.</summary>
    public LuckyWheelData()
    {
    }

    public LuckyWheelData(RewardTypeEnum rewardType, int valueReward)
    {
        this.rewardType = rewardType;
        this.valueReward = valueReward;
    }
}

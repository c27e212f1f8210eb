namespace orvanta;

/// <summary>One entry of a <see cref="WeightedRoll"/>: a table row's index and weight.</summary>
public sealed class RandomInfo
{
    /// <summary>The index of the row the entry was made from.</summary>
    public int id;

    /// <summary>Set only by the fortune wheel, which changes the weights of entries of some kinds before it rolls.</summary>
    public RewardTypeEnum RewardType;

    /// <summary>The weight; a roll rescales it in place to a share of 100.</summary>
    public float originalChance;

    /// <summary>The entry's cumulative bound, filled by a roll.</summary>
    public float chanceOffset;

    public RandomInfo(int id, float originalChance, float chanceOffset)
        : this(id, RewardTypeEnum.None, originalChance, chanceOffset)
    {
    }

    public RandomInfo(int id, RewardTypeEnum rewardType, float originalChance, float chanceOffset)
    {
        this.id = id;
        RewardType = rewardType;
        this.originalChance = originalChance;
        this.chanceOffset = chanceOffset;
    }
}

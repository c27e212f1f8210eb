namespace orvanta;

/// <summary>One change a wheel modifier makes to the weight of every entry of one reward kind.</summary>
public sealed class ChangeChanceReward
{
    public RewardTypeEnum rewardType;
    public TypeChangeEnum TypeChange;
    public float value;

    /// <summary>The weight after this change.</summary>
    public float Apply(float weight) => TypeChange switch
    {
        TypeChangeEnum.Set => value,
        TypeChangeEnum.Add => weight + value,
        TypeChangeEnum.Remove => weight - value,
        _ => weight,
    };
}

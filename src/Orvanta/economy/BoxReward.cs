namespace orvanta;

/// <summary>One reward line of a box: <see cref="countReward"/> rewards of one kind, each rolled on its own.</summary>
public sealed class BoxReward
{
    public RewardTypeEnum rewardType;
    public int countReward;

    /// <summary>The inclusive range of the amount; for items, of the extra item level.</summary>
    public int minReward;

    public int maxReward;

    /// <summary>The localization key the box's detail shows for the line.</summary>
    public string keyTitle = string.Empty;

    /// <summary>The item kinds' chances, for an item line.</summary>
    public ChangeRewardItem[] itemsChange = [];
}

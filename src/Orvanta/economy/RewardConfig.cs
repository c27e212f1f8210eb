namespace orvanta;

/// <summary>The display records of the reward kinds; a lookup takes the first record of its kind.</summary>
public sealed class RewardConfig
{
    public RewardDisplayInfo[] RewardDisplayInfos = [];
}

namespace orvanta;

/// <summary>A chance modifier of the wheel: its changes apply when its condition holds.</summary>
public abstract class ModChangeWheel
{
    public ChangeChanceReward[] ChangeRewards = [];

    public abstract bool Applies(WheelSituation situation);

    /// <summary>Applies the changes in order to every entry of their kind, each change seeing the earlier ones.</summary>
    public void ApplyTo(IReadOnlyList<RandomInfo> entries)
    {
        ArgumentNullException.ThrowIfNull(entries);
        foreach (ChangeChanceReward change in ChangeRewards)
        {
            foreach (RandomInfo entry in entries)
            {
                if (entry.RewardType == change.rewardType)
                {
                    entry.originalChance = change.Apply(entry.originalChance);
                }
            }
        }
    }
}

namespace orvanta;

/// <summary>One configured achievement: earned when the counter <see cref="StatValue"/> reaches <see cref="Limit"/>.</summary>
public sealed class AchievementInfo
{
    public AchievementNames Id;
    public StatisticValues StatValue;
    public int Limit;

    /// <summary>The counter's own test threshold: a ten-day death total for the kill counters.</summary>
    public int HelperValue;
}

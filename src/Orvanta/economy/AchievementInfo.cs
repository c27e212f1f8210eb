namespace orvanta;

/// <summary>One configured achievement.</summary>
public sealed class AchievementInfo
{
    public StatisticValues StatValue;

    /// <summary>The counter's own threshold: a ten-day death total for the kill counters.</summary>
    public int HelperValue;
}

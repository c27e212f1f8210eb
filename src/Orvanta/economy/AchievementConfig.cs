namespace orvanta;

/// <summary>The achievement table, in configuration order.</summary>
public sealed class AchievementConfig
{
    public AchievementInfo[] Achievements = [];
}

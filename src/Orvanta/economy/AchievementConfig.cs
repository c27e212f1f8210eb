namespace orvanta;

/// <summary>The achievement table handed over at start-up.</summary>
public sealed class AchievementConfig
{
    public AchievementInfo[] Achievements = [];
}

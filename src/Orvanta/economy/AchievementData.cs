namespace orvanta;

/// <summary>A view of one configured achievement, built on demand.</summary>
public sealed class AchievementData
{
    public AchievementData(AchievementInfo info) => Info = info;

    public AchievementInfo Info { get; }
}

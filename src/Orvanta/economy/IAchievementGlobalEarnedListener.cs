namespace orvanta;

/// <summary>Told of the achievements one counter change has just earned, in configuration order.</summary>
public interface IAchievementGlobalEarnedListener
{
    void AchievementsEarned(List<AchievementNames> achievements);
}

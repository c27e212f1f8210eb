using System.Diagnostics.CodeAnalysis;

namespace orvanta;

/// <summary>Turns an achievement's name into its platform identifiers.</summary>
public interface IAchievementsController
{
    bool TryGetAchievement(string achievementId, [NotNullWhen(true)] out IAchievement? achievement);
}

using Orvanta.Engine;

namespace orvanta;

/// <summary>One game-services platform: sign-in, achievement progress and the player's achievement list.</summary>
public interface IGameService
{
    /// <summary>Signs in without asking when <paramref name="silent"/>, else with the platform's prompt; the answer is success.</summary>
    void Auth(Action<bool> onComplete, bool silent);

    bool IsAuthenticated { get; }

    /// <summary>Reports <paramref name="percent"/> (0 to 1) for the achievement named <paramref name="achievementId"/>.</summary>
    IEnumerator<Wait> ReportAchievementProgress(string achievementId, double percent);

    /// <summary>Reports the achievement named <paramref name="achievementId"/> with no progress.</summary>
    IEnumerator<Wait> ActivateAchievement(string achievementId);

    /// <summary>Hands <paramref name="result"/> the player's achievements on the platform; empty when the platform has none.</summary>
    IEnumerator<Wait> GetListAchievements(Action<IReadOnlyList<GameServiceAchievement>> result);
}

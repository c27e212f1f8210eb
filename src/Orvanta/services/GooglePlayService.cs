using System.Globalization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The game services over the local platform. Achievements are named by the game and reported by their platform
/// identifiers; one report per achievement is in flight at a time, reports for different ones run side by side.
/// </summary>
public sealed class GooglePlayService : IGameService
{
    public const string EmptyListMessage = "NULL";

    /// <summary>The achievement names whose report is waiting for the platform's answer.</summary>
    public readonly List<string> achievementsProcessing = [];

    private readonly GameServiceManager manager;
    private readonly LocalGamesPlatform platform;
    private readonly ILog log;

    public GooglePlayService(GameServiceManager manager, LocalGamesPlatform platform, ILog log)
    {
        this.manager = Wiring.Required(manager, this);
        this.platform = Wiring.Required(platform, this);
        this.log = Wiring.Required(log, this);
    }

    public bool IsAuthenticated => platform.IsSignedIn;

    public void Auth(Action<bool> onComplete, bool silent)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        platform.Authenticate(silent, success =>
        {
            log.Info(success ? $"Signed in to game services as {platform.UserName}" : "Game services sign-in failed");
            onComplete(success);
        });
    }

    public IEnumerator<Wait> ReportAchievementProgress(string achievementId, double percent) => Report(achievementId, percent * 100d);

    public IEnumerator<Wait> ActivateAchievement(string achievementId) => Report(achievementId, 0d);

    public IEnumerator<Wait> GetListAchievements(Action<IReadOnlyList<GameServiceAchievement>> result)
    {
        ArgumentNullException.ThrowIfNull(result);
        IReadOnlyList<GameServiceAchievement>? kept = null;
        platform.LoadAchievements(entries =>
        {
            if (entries.Count == 0)
            {
                log.Error(EmptyListMessage);
            }

            kept = entries;
        });
        yield return Wait.Until(() => kept is not null);
        result(kept!);
    }

    private IEnumerator<Wait> Report(string achievementId, double progress)
    {
        if (manager.AchievementsController is not { } controller || !controller.TryGetAchievement(achievementId, out IAchievement? achievement))
        {
            yield break;
        }

        // Checked again after every wait: another report of the name may have been let through in the same frame.
        while (achievementsProcessing.Contains(achievementId))
        {
            yield return Wait.Until(() => !achievementsProcessing.Contains(achievementId));
        }

        achievementsProcessing.Add(achievementId);
        string id = achievement.GooglePlayServiceId;
        bool answered = false;
        platform.ReportProgress(id, progress, success =>
        {
            log.Info(string.Create(CultureInfo.InvariantCulture, $"Achievement {id} progress {progress}: {(success ? "success" : "failed")}"));
            achievementsProcessing.Remove(achievementId);
            answered = true;
        });
        yield return Wait.Until(() => answered);
    }
}

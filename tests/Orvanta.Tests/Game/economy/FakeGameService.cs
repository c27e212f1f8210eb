/*
 * Answers sign-in at once from a settable flag and records achievement traffic for tests to
 * inspect. The other calls hand back iterators, so a report or list request is recorded only when
 * the caller first steps the returned enumerator, not when the method is called.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Economy;

/// <summary>A game-services platform that writes down the reports it gets and answers the list with what it is given.</summary>
internal sealed class FakeGameService : IGameService
{
    public bool IsAuthenticated { get; set; } = true;

    public List<(string Name, double Percent)> Reports { get; } = [];

    public List<GameServiceAchievement> Listed { get; } = [];

    public int ListRequests { get; private set; }

    public void Auth(Action<bool> onComplete, bool silent) => onComplete(IsAuthenticated);

    public IEnumerator<Wait> ReportAchievementProgress(string achievementId, double percent)
    {
        Reports.Add((achievementId, percent));
        yield break;
    }

    public IEnumerator<Wait> ActivateAchievement(string achievementId) => ReportAchievementProgress(achievementId, 0);

    public IEnumerator<Wait> GetListAchievements(Action<IReadOnlyList<GameServiceAchievement>> result)
    {
        ListRequests++;
        // The list arrives one frame after the request is counted.
        yield return Wait.Frame;
        result(Listed);
    }
}

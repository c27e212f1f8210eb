using Achievements;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// Queues the achievements play has just earned and shows their popups one at a time. Each batch replaces the one
/// still waiting: those achievements stay earned, and their rewards wait on the list.
/// </summary>
public sealed class AchievementsDisplayController : Behaviour, IAchievementGlobalEarnedListener
{
    private readonly List<AchievementNames> achivEarned = [];
    private ScreenNotificationAchievement? popup;
    private Routine? display;

    /// <summary>The achievements whose popup has not been shown yet.</summary>
    public IReadOnlyList<AchievementNames> Pending => achivEarned;

    public void Connect(ScreenNotificationAchievement notification) => popup = Wiring.Required(notification, this);

    public void Init()
    {
        Wiring.Required(popup, this);
        AchievementsController.Instance.SetAchievementListener(this);
    }

    public void AchievementsEarned(List<AchievementNames> achievements)
    {
        ArgumentNullException.ThrowIfNull(achievements);
        achivEarned.Clear();
        achivEarned.AddRange(achievements);
        display?.Stop();
        display = Run(DisplayAchievements());
    }

    protected override void OnDestroy()
    {
        if (Singleton<AchievementsController>.IsAwake && AchievementsController.Instance.earnListener == this)
        {
            AchievementsController.Instance.SetAchievementListener(null);
        }
    }

    private IEnumerator<Wait> DisplayAchievements()
    {
        ScreenNotificationAchievement notification = Wiring.Required(popup, this);
        yield return Wait.Frame;
        while (achivEarned.Count > 0)
        {
            yield return Wait.Until(() => !notification.IsShowed);
            AchievementNames name = achivEarned[0];
            if (AchievementsController.Instance.GetAchievementsTable().Find(row => row.Info.Id == name) is { } row)
            {
                notification.SetInfo(row.Info);
            }

            achivEarned.RemoveAt(0);
            GUIController.Instance.ShowScreen(notification);
            yield return Wait.Frame;
        }
    }
}

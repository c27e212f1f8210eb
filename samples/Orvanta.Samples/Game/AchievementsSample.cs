using Achievements;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>
/// The game scene as it ships, on Earth's first level, with achievements earned: either the achievements tab
/// scrolled to its end, where the taken rows follow the open ones, or the popup of one earned in play.
/// </summary>
internal sealed class AchievementsSample : EarthRunSample
{
    public const string ListName = "achievements-sample";
    public const string EarnedName = "achievement-earned-sample";

    private bool popup;

    public static void BuildList(Runtime runtime) => BuildScene<AchievementsSample>(runtime, "Achievements");

    public static void BuildEarned(Runtime runtime) => BuildScene<AchievementsSample>(runtime, "Achievement earned").popup = true;

    protected override IEnumerator<Wait> Play() => popup ? Earn() : OpenList();

    private static IEnumerator<Wait> Running()
    {
        yield return Wait.For(UntilRunning());
        ScreenBottomBar bar = GUIController.Instance.FoundScreen<ScreenBottomBar>()!;
        yield return Wait.Until(() => bar.CurrentScreen is not null);
    }

    private static IEnumerator<Wait> Earn()
    {
        yield return Wait.For(Running());
        AchievementsController.Instance.Increment(StatisticValues.ShootN, 100);
    }

    // Earned silently, two rewards taken, then the tab is opened as the player opens it and scrolled to its end.
    private static IEnumerator<Wait> OpenList()
    {
        yield return Wait.For(Running());
        AchievementsController tracker = AchievementsController.Instance;
        tracker.SetAchievementListener(null);
        tracker.Increment(StatisticValues.ShootN, 120);
        tracker.Increment(StatisticValues.WinN, 1);
        tracker.TakeReward(AchievementNames.Shoot50);
        tracker.TakeReward(AchievementNames.Win1);
        GUIController.Instance.FoundScreen<ScreenBottomBar>()!.FoundButton<ButtonAchievement>()!.Click();
        yield return Wait.Frame;
        yield return Wait.Frame;
        GUIController.Instance.FoundScreen<ScreenAchievement>()!.content.Parent!.Get<ScrollView>()!.NormalizedPosition = 1f;
    }
}

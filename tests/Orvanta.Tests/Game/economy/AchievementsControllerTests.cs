/*
 * Drives the achievements tracker over a started profile and checks its effects in four places:
 * the listener's calls, the platform's reports, the counters in the settings and the rewards in
 * the profile store. The constructor loads a small table, attaches a fake platform and registers
 * the test itself as listener. Tests then raise counters with Increment, run a frame where needed,
 * and compare. Taking a reward or taking over a platform achievement marks it in the saved player
 * data, which is apart from having earned it.
 */
using Achievements;
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.Profile;
using Orvanta.Tests.Game.Foundation.RunRecord;

namespace Orvanta.Tests.Game.Economy;

/// <summary>The tracker over a started profile store: counters, earning, reports, the platform's take-over and rewards.</summary>
public sealed class AchievementsControllerTests : RunRecordFixture, IAchievementGlobalEarnedListener
{
    /// <summary>
    /// Holds one inner list per listener call, so tests can tell two achievements in one call from
    /// two calls.
    /// </summary>
    private readonly List<List<AchievementNames>> announced = [];
    private readonly FakeGameService platform = new();

    public AchievementsControllerTests()
    {
        Tracker.Init(Table());
        Tracker.GameService = platform;
        Tracker.SetAchievementListener(this);
        Host.RunFrames(1);
    }

    /// <summary>
    /// Looked up anew on each use through the singleton, not kept in a field, because the instance
    /// belongs to the current runtime.
    /// </summary>
    private static AchievementsController Tracker => AchievementsController.Instance;

    void IAchievementGlobalEarnedListener.AchievementsEarned(List<AchievementNames> achievements) => announced.Add(achievements);

    [Fact]
    public void OneIncrementCrossingTwoLimitsEarnsBothInOneCallAndPastTheLimitNothingMore()
    {
        Tracker.Increment(StatisticValues.ShootN, 30);
        // The counter goes from 30 to 110 and passes 50 and 100 in one step. Both must arrive in a
        // single listener call, in the order of their limits.
        Tracker.Increment(StatisticValues.ShootN, 80);
        Host.RunFrames(1);

        List<AchievementNames> earned = Assert.Single(announced);
        Assert.Equal([AchievementNames.Shoot50, AchievementNames.Shoot100], earned);
        Assert.Equal([("Shoot50", 1d), ("Shoot100", 1d)], platform.Reports);
        // The counter is stored in the settings under the name of its enum member.
        Assert.Equal(110, Host.Runtime.Settings.GetInt(nameof(StatisticValues.ShootN)));
        Assert.All(Tracker.GetAchievements(StatisticValues.ShootN), row => Assert.Equal(110, row.Info.CurrentValue));

        // Both rows of this counter are already earned, so a larger value must add no call and no
        // report.
        Tracker.Increment(StatisticValues.ShootN, 1000);
        Host.RunFrames(1);

        Assert.Single(announced);
        Assert.Equal(2, platform.Reports.Count);
    }

    [Fact]
    public void SignedOutReportsAreDroppedAndAnIdleCounterEarnsNothing()
    {
        platform.IsAuthenticated = false;

        Tracker.Increment(StatisticValues.WinN, 1);
        // No row of the table uses this counter; it is still counted and stored, but earns
        // nothing.
        Tracker.Increment(StatisticValues.LoseEastN, 5);
        Host.RunFrames(1);

        // Being signed out stops the platform report, while the player's own announcement still
        // comes.
        Assert.Equal([[AchievementNames.Win1]], announced);
        Assert.Empty(platform.Reports);
        Assert.Equal(5, Host.Runtime.Settings.GetInt(nameof(StatisticValues.LoseEastN)));
    }

    [Fact]
    public void CountersSurviveARestartAndWhatWasEarnedIsEarnedAgainSilentlyAndReported()
    {
        Tracker.Increment(StatisticValues.ShootN, 70);
        Host.RunFrames(1);

        // The second host opens the same data folder, which is how the counter of 70 reaches the
        // new tracker.
        using var next = new TestHost(dataFolder: Host.DataFolder);
        SingletonRuntime.Current = next.Runtime;
        var nextPlatform = new FakeGameService();
        AchievementsController restarted = AchievementsController.Instance;
        restarted.Init(Table());
        restarted.GameService = nextPlatform;
        restarted.SetAchievementListener(this);
        next.RunFrames(1);

        Assert.Equal(70, restarted.Value(StatisticValues.ShootN));
        Assert.Equal([AchievementNames.Shoot50], restarted.EarnedAchievements);
        // The new platform gets the report again although the listener is not called, so a report
        // missed earlier can still arrive.
        Assert.Equal([("Shoot50", 1d)], nextPlatform.Reports);
        Assert.Contains(AchievementsController.StartedMessage, next.Log.Infos);

        restarted.Increment(StatisticValues.ShootN, 1);
        // The one entry comes from before the restart; the restarted tracker has announced
        // nothing, even after another increment.
        Assert.Single(announced);
        Assert.Equal([true, false], restarted.GetAchievements(StatisticValues.ShootN).Select(row => row.Earned));
    }

    /// <summary>
    /// With a limit of 10, a completed entry lifts 3 to 10 and marks it taken. An entry not
    /// completed leaves 3 alone. At 12 the player has earned it already, so the counter is not
    /// lowered and the reward stays untaken.
    /// </summary>
    [Theory]
    [InlineData(3, true, 10, true, 1)]
    [InlineData(3, false, 3, false, 0)]
    [InlineData(12, true, 12, false, 0)]
    public void TheTakeOverRaisesACompletedCounterToItsLimitAndMarksItTakenWithoutCrystals(int counter, bool completed, int expectedCounter, bool takenOver, int takenEntries)
    {
        Tracker.Increment(StatisticValues.StartEventN, counter);
        // Drops what the increment itself caused, since at 12 it already passes the limit, so the
        // empty checks at the end speak for the take-over.
        announced.Clear();
        platform.Reports.Clear();
        long crystals = Store.HardMoney;

        // The first id matches no row of the table and must be passed over without effect.
        Tracker.CheckGetAchievement([new GameServiceAchievement("other-platform-id", true), new GameServiceAchievement(PlatformId(AchievementNames.StartEvent10), completed)]);

        Assert.Equal(expectedCounter, Tracker.Value(StatisticValues.StartEventN));
        Assert.Equal(expectedCounter, Host.Runtime.Settings.GetInt(nameof(StatisticValues.StartEventN)));
        Assert.Equal(expectedCounter, Tracker.GetAchievements(StatisticValues.StartEventN)[0].Info.CurrentValue);
        Assert.Equal(takenOver || counter >= 10, Tracker.EarnedAchievements.Contains(AchievementNames.StartEvent10));
        Assert.Equal(takenEntries, Store.GetCurrentData.PlayerData.GetAchievement.Count(name => name == AchievementNames.StartEvent10));
        // Read back from disk, so the mark has to be saved and not just held in memory.
        Assert.Equal(takenOver, ProfileStart.ReadSaved(Host).PlayerData.GetAchievement.Contains(AchievementNames.StartEvent10));
        Assert.Equal(crystals, Store.HardMoney);
        Assert.Empty(announced);
        Assert.Empty(platform.Reports);
    }

    [Fact]
    public void AnEmptyOrAbsentPlatformListChangesNothing()
    {
        Tracker.Increment(StatisticValues.StartEventN, 3);

        Tracker.CheckGetAchievement([]);
        Tracker.CheckGetAchievement(null);

        Assert.Equal(3, Tracker.Value(StatisticValues.StartEventN));
        Assert.Empty(Tracker.EarnedAchievements);
        Assert.Empty(Store.GetCurrentData.PlayerData.GetAchievement);
    }

    [Fact]
    public void ARewardIsPaidOnceOnlyWhenEarnedAndTheSavedFileHoldsMarkAndCrystalsTogether()
    {
        long crystals = Store.HardMoney;
        // Nothing is earned yet, so the claim is refused and must not touch the crystals.
        Assert.False(Tracker.TakeReward(AchievementNames.Win1));

        Tracker.Increment(StatisticValues.WinN, 1);
        Assert.True(Tracker.TakeReward(AchievementNames.Win1));
        // The second claim finds the mark left by the first and pays nothing.
        Assert.False(Tracker.TakeReward(AchievementNames.Win1));

        Assert.Equal(crystals + 7, Store.HardMoney);
        // Mark and crystals are checked in the same saved file: with one but not the other, a
        // restart could pay twice or lose the reward.
        GameData saved = ProfileStart.ReadSaved(Host);
        Assert.Equal([AchievementNames.Win1], saved.PlayerData.GetAchievement);
        Assert.Equal(crystals + 7, saved.PlayerData.HardMoney);
    }

    /// <summary>
    /// Enum.TryParse would accept "16" as a number and "Shoot50, Win1" as a combined value, so
    /// these rows demand a match on the exact name. Case counts too, and the empty text finds
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("Shoot50", true)]
    [InlineData("Shoot500", false)]
    [InlineData("shoot50", false)]
    [InlineData("16", false)]
    [InlineData("Shoot50, Win1", false)]
    [InlineData("", false)]
    public void AnAchievementIsFoundOnlyByTheNameOfAConfiguredOne(string name, bool found)
    {
        Assert.Equal(found, Tracker.TryGetAchievement(name, out IAchievement? achievement));
        Assert.Equal(found ? PlatformId(AchievementNames.Shoot50) : null, achievement?.GooglePlayServiceId);
    }

    [Theory]
    [InlineData(0, 10, 0f)]
    [InlineData(5, 10, 0.5f)]
    [InlineData(20, 10, 1f)]
    public void TheTableShowsEachRowsShareOfItsLimit(int counter, int limit, float percent)
    {
        // A second Init replaces the constructor's table, which is why the table then holds this
        // single row.
        Tracker.Init(new AchievementConfig { Achievements = [new AchievementInfo { Id = AchievementNames.Win5, StatValue = StatisticValues.WinN, Limit = limit }] });
        Tracker.Increment(StatisticValues.WinN, counter);

        AchievementData row = Assert.Single(Tracker.GetAchievementsTable());
        // The share stops at 1: a counter of 20 against a limit of 10 gives 1, not 2.
        Assert.Equal(percent, row.Percent, 4);
        Assert.Equal(counter >= limit, row.Earned);
    }

    private static string PlatformId(AchievementNames name) => $"CgkIplatformEAIQ{(int)name:00}";

    private static AchievementConfig Table() => new()
    {
        Achievements =
        [
            Row(AchievementNames.Shoot50, StatisticValues.ShootN, 50),
            Row(AchievementNames.Win1, StatisticValues.WinN, 1),
            Row(AchievementNames.Shoot100, StatisticValues.ShootN, 100),
            Row(AchievementNames.StartEvent10, StatisticValues.StartEventN, 10),
        ],
    };

    /// <summary>
    /// The same reward of 7 in each row lets a test tell one payment from two by the crystal total.
    /// </summary>
    private static AchievementInfo Row(AchievementNames name, StatisticValues counter, int limit) =>
        new() { Id = name, StatValue = counter, Limit = limit, Reward = 7, GooglePlayServiceId = PlatformId(name) };
}

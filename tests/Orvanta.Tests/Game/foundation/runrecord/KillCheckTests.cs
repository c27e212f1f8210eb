/*
 * Checks how a kill total is counted towards an achievement. The constructor gives the
 * achievements controller a small configuration, then the tests pass totals through the store and
 * read the counter kept in the settings under the statistic's name.
 */
using Achievements;
using orvanta;

namespace Orvanta.Tests.Game.Foundation.RunRecord;

public sealed class KillCheckTests : RunRecordFixture
{
    public KillCheckTests()
    {
        AchievementsController achievements = AchievementsController.Instance;
        // Two entries share one statistic, with thresholds of 10,000,000 and 5. The first must
        // decide, since 9,999,999 would count if the second were used.
        achievements.Init(new AchievementConfig
        {
            Achievements =
            [
                new AchievementInfo { StatValue = StatisticValues.ShootN, HelperValue = 1 },
                new AchievementInfo { StatValue = StatisticValues.KillPeople10000000ToDay10, HelperValue = 10_000_000 },
                new AchievementInfo { StatValue = StatisticValues.KillPeople10000000ToDay10, HelperValue = 5 },
            ],
        });
        Host.RunFrames(1);
    }

    [Theory]
    [InlineData(new[] { 9_999_999L }, 0)]
    [InlineData(new[] { 10_000_000L }, 1)]
    [InlineData(new[] { 10_000_000L, 5_000_000_000L, 9_999_999L, 10_000_001L }, 3)]
    public void EveryCheckAtOrAboveTheFirstAchievementsThresholdCountsOnce(long[] sums, int expected)
    {
        // Checks are counted separately: of the four sums in the last case three reach 10,000,000,
        // so the counter ends at 3.
        foreach (long sum in sums)
        {
            Store.CheckAchievementWin(StatisticValues.KillPeople10000000ToDay10, sum);
        }

        Assert.Equal(expected, Host.Runtime.Settings.GetInt(nameof(StatisticValues.KillPeople10000000ToDay10)));
        Assert.Equal(0, Host.Runtime.Settings.GetInt(nameof(StatisticValues.ShootN)));
        // The counter lives in the settings, so no profile save is scheduled.
        Assert.False(Store.IsInvoking());
    }

    [Fact]
    public void ACounterWithoutAnAchievementCountsNothing()
    {
        Store.CheckAchievementWin(StatisticValues.KillPeople50000000ToDay10, long.MaxValue);

        Assert.False(Host.Runtime.Settings.HasKey(nameof(StatisticValues.KillPeople50000000ToDay10)));
        // A statistic with no configured achievement leaves a warning naming it and creates no
        // settings key.
        Assert.Contains(Host.Log.Warnings, warning => warning.Contains("KillPeople50000000ToDay10", StringComparison.Ordinal));
    }
}

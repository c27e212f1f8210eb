/*
 * Checks the window of deaths over the last ten days and the achievement counters fed from it.
 * AddDeaths sets the id of the store's last day and then calls CheckPopulationAchievements, which
 * files the deaths under a day and compares the window's sum with each configured threshold.
 * Counters are read from the runtime settings, under the statistic's name. The constructor
 * configures two achievements, so Init must follow the start of the store.
 */
using Achievements;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Foundation.Profile;

public sealed class DeathWindowTests : IDisposable
{
    private const string Counter = nameof(StatisticValues.KillPeople10000000ToDay10);

    private readonly TestHost host = new();
    private readonly DataManager store;

    public DeathWindowTests()
    {
        SingletonRuntime.Current = host.Runtime;
        store = ProfileStart.Start(host);
        // HelperValue is the threshold for the sum. The first is low enough for small test numbers
        // to reach, the second too high for the theory below, which proves that its counter stays
        // unwritten.
        AchievementsController.Instance.Init(new AchievementConfig
        {
            Achievements =
            [
                new AchievementInfo { Id = AchievementNames.KillPeople10000000ToDay10, StatValue = StatisticValues.KillPeople10000000ToDay10, Limit = 1, HelperValue = 1_000 },
                new AchievementInfo { Id = AchievementNames.KillPeople20000000ToDay10, StatValue = StatisticValues.KillPeople20000000ToDay10, Limit = 1, HelperValue = int.MaxValue },
            ],
        });
    }

    public void Dispose() => host.Dispose();

    private List<InfoDeathLastDay> Window => store.GetCurrentData.VardeluneData.LastDeathTenDays;

    [Fact]
    public void AnEleventhDayDropsTheOldestAndARepeatedDayAddsToItsEntry()
    {
        for (int day = 1; day <= 11; day++)
        {
            AddDeaths(day, day);
        }

        // Days 1 to 11 were added, so day 1 has dropped out and 2 to 11 remain, oldest first.
        Assert.Equal(Enumerable.Range(2, 10), Window.Select(entry => entry.idDay));
        Assert.Equal(Enumerable.Range(2, 10).Select(day => (long)day), Window.Select(entry => entry.death));

        AddDeaths(11, 5_000_000_000L);

        Assert.Equal(10, Window.Count);
        // Day 11 already held 11 deaths, so the new amount is added to make 5,000,000,011, beyond
        // the range of an int.
        Assert.Equal(5_000_000_011L, Window[^1].death);
        Assert.Equal(2, Window[0].idDay);
        Assert.Equal(Window, store.LastDeathTenDays);
    }

    [Theory]
    [InlineData(new long[] { 999 }, 0)]
    [InlineData(new long[] { 1_000 }, 1)]
    [InlineData(new long[] { 400, 600 }, 1)]
    [InlineData(new long[] { 400, 600, 1 }, 2)]
    public void EveryCheckWithTheTenDaySumAtOrAboveTheThresholdCountsOnce(long[] deaths, int expected)
    {
        // The counter rises with each check, not just on crossing the threshold: 400, 600, 1 gives
        // sums of 400, 1,000 and 1,001, so two checks count.
        for (int i = 0; i < deaths.Length; i++)
        {
            AddDeaths(i, deaths[i]);
        }

        Assert.Equal(expected, host.Runtime.Settings.GetInt(Counter));
        Assert.False(host.Runtime.Settings.HasKey(nameof(StatisticValues.KillPeople20000000ToDay10)));
    }

    [Fact]
    public void ACounterWithoutAConfiguredAchievementIsSkippedAndLogged()
    {
        // An empty configuration replaces the constructor's, leaving no statistic with an
        // achievement.
        AchievementsController.Instance.Init(new AchievementConfig());

        AddDeaths(1, long.MaxValue / 2);
        AddDeaths(1, 1);

        Assert.False(host.Runtime.Settings.HasKey(Counter));
        Assert.Contains(host.Log.Warnings, warning => warning.Contains(nameof(StatisticValues.KillPeople100000000ToDay10), StringComparison.Ordinal));
        Assert.Equal(long.MaxValue / 2 + 1, Assert.Single(Window).death);
    }

    private void AddDeaths(int key, long deaths)
    {
        // The store files deaths under the day before the last day's id, so key + 1 makes the
        // entry's idDay equal to key.
        store.LastDayInfo().id = key + 1;
        store.CheckPopulationAchievements(deaths);
    }
}

/*
 * Checks what the end of a run leaves behind: the rating sentence, the statistics counters a win
 * or a loss raises, and the rate lookup itself. The constructor loads a rate table and the
 * achievement limits and sets the last day to 3 000. Screen cases then set the level where it
 * matters, show the screen, run two frames, and read its text or the counters kept in the runtime
 * settings.
 */
using Achievements;
using orvanta;

namespace Orvanta.Tests.Game.Ui.Hud;

public sealed class WinScreenTests : HudFixture
{
    private const int WinDay = 3_000;

    public WinScreenTests()
    {
        // Day 3 000 lies nearest to the 2 900 row, which is why the sentence shows 64.5%.
        Rates.Init(Table((100, 90f), (2_900, 64.5f), (5_000, 30f)));
        // Day 3 000 beats the 4 000 limits but not the 2 000 one. The second WinHardTo2000Day
        // entry, with 9 000, must not raise that counter either.
        AchievementsController.Instance.Init(new AchievementConfig
        {
            Achievements =
            [
                Limit(StatisticValues.WinHardTo4000Day, 4_000),
                Limit(StatisticValues.WinHardTo2000Day, 2_000),
                Limit(StatisticValues.WinHardTo2000Day, 9_000),
                Limit(StatisticValues.WinEasyTo4000Day, 4_000),
            ],
        });
        Host.RunFrames(1);
        Run.lastDayInfo.id = WinDay;
    }

    /// <summary>
    /// Day 150 is 50 away from both 100 and 200 and takes the earlier row; 151 is nearer to 200.
    /// Days outside the table take its nearest end.
    /// </summary>
    [Theory]
    [InlineData(100, 90f)]
    [InlineData(150, 90f)]
    [InlineData(151, 60f)]
    [InlineData(20, 90f)]
    [InlineData(5_000, 30f)]
    public void TheRatingIsTheNearestTableDaysAndATieKeepsTheEarlierRow(int day, float percent)
    {
        RateController rates = Host.Runtime.CreateNode("table").Add<RateController>();
        // The rows are unsorted and day 100 appears twice, so the first of the two has to win.
        rates.Init(Table((300, 30f), (100, 90f), (200, 60f), (100, 10f)));

        Assert.Equal(percent, rates.GetRate(day));
    }

    [Fact]
    public void AnEmptyTableRatesZero() => Assert.Equal(0f, Host.Runtime.CreateNode("empty").Add<RateController>().GetRate(7));

    [Fact]
    public void TheWinSentenceNamesTheDayAndItsRating()
    {
        Screens.ShowScreen<ScreenWin>();
        Host.RunFrames(2);

        Assert.Equal("The last of them fell on day 3000. You did better than 64.5% of destroyers.", Screen<ScreenWin>().winText!.Text);
    }

    [Theory]
    [InlineData(TypePlanet.Planet_1, new[] { StatisticValues.WinN })]
    [InlineData(TypePlanet.Planet_2, new[] { StatisticValues.WinN, StatisticValues.WinEasyTo4000Day })]
    [InlineData(TypePlanet.Planet_9, new[] { StatisticValues.WinN, StatisticValues.WinHardN, StatisticValues.WinHardTo4000Day, StatisticValues.WinHardToDay })]
    public void AWinCountsTheLevelsGroupAndTheDayLimitsItBeat(TypePlanet level, StatisticValues[] counted)
    {
        GameManager.Instance.SetPlanet(level >= TypePlanet.Planet_6 ? NamePlanet.Mars : NamePlanet.Earth, level);

        Screens.ShowScreen<ScreenWin>();
        Host.RunFrames(2);

        // Collects each counter above zero, so one raised by mistake fails the case as surely as
        // one missed.
        StatisticValues[] raised = [.. Enum.GetValues<StatisticValues>().Where(value => Host.Runtime.Settings.GetInt(value.ToString()) > 0)];
        Assert.Equal(counted.Order(), raised.Order());
    }

    [Theory]
    [InlineData(TypePlanet.Planet_7, 1)]
    [InlineData(TypePlanet.Planet_4, 0)]
    public void ALossOnAnEasyLevelCountsItsAchievement(TypePlanet level, int counted)
    {
        GameManager.Instance.SetPlanet(level >= TypePlanet.Planet_6 ? NamePlanet.Mars : NamePlanet.Earth, level);

        Screens.ShowScreen<ScreenLose>();
        Host.RunFrames(2);

        Assert.Equal(counted, Host.Runtime.Settings.GetInt(nameof(StatisticValues.LoseEastN)));
    }

    private static RateConfig Table(params (int Day, float Percent)[] rows) =>
        new() { rewardInfos = [.. rows.Select(row => new RateInfo { day = row.Day, percent = row.Percent })] };

    private static AchievementInfo Limit(StatisticValues counter, int days) => new() { StatValue = counter, HelperValue = days, Limit = 1 };
}

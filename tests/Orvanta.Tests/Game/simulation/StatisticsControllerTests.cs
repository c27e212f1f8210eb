/*
 * Checks the population history kept for a run, the moment the events tutorial opens, and the
 * lookup of statistic rows. The constructor connects the controller to a tips probe and a game
 * root but leaves Init to each test, because the saved run must be arranged before it. PushDays
 * then drives the controller by storing new days, and the tests read the result from the run
 * record and the probe.
 */
using orvanta;
using Orvanta.Tests.Game.Foundation.RunRecord;

namespace Orvanta.Tests.Game.Simulation;

public sealed class StatisticsControllerTests : RunRecordFixture
{
    /// <summary>
    /// Larger than an int can hold, so a sample cut to 32 bits would fail the comparisons.
    /// </summary>
    private const long Start = 3_000_000_000;
    private readonly TipsProbe tips = new();
    private readonly DeathGame root;
    private readonly StatisticsController statistics;

    public StatisticsControllerTests()
    {
        root = Host.Runtime.CreateNode("DeathGame").Add<DeathGame>();
        root.Enabled = false;
        root.GunController = Host.Runtime.CreateNode("Gun").Add<GunController>();
        statistics = Host.Runtime.CreateNode("Statistics").Add<StatisticsController>();
        statistics.Connect(tips, root);
        Run.StartPopulation = Start;
    }

    // A resumed run keeps its samples, gets the missing ones as copies of today's population, and samples next on the given new day.
    [Theory]
    [InlineData(0, 0, 1, 31)]
    [InlineData(20, 1, 1, 11)]
    [InlineData(45, 2, 2, 1)]
    [InlineData(100, 1, 4, 61)]
    public void TheHistoryIsMadeWholeAtTheStartAndTakesASampleEvery31Days(int lastDay, int saved, int afterInit, int nextSampleDay)
    {
        // From day 20 the next sample falls 11 days on, on day 31. It isn't tied to multiples of
        // 31, though: from day 45 it is due on the first new day.
        Run.lastDayId = lastDay;
        Run.lastDayInfo = new DayInfoParameters { id = lastDay, Population = 5_000_000_000 };
        Run.populationList = [.. Enumerable.Repeat(Start, saved)];

        statistics.Init(new StatisticsInfoConfig());

        Assert.Equal(afterInit, Run.populationList.Count);
        Assert.Equal(Start, Run.populationList[0]);
        // The first sample is the run's start even when none was saved, so at least one is
        // skipped. With one saved at day 100, the three added samples must hold today's
        // 5,000,000,000.
        Assert.All(Run.populationList.Skip(Math.Max(saved, 1)), sample => Assert.Equal(5_000_000_000, sample));
        // Stops one day short to show that nothing is added early; the next single day must add
        // the sample.
        PushDays(nextSampleDay - 1);
        Assert.Equal(afterInit, Run.populationList.Count);
        PushDays(1);
        Assert.Equal(afterInit + 1, Run.populationList.Count);
        Assert.Equal(Store.Population, Run.populationList[^1]);
        // Thirty more days add nothing and the 31st does, which pins the interval on both sides.
        PushDays(30);
        Assert.Equal(afterInit + 1, Run.populationList.Count);
        PushDays(1);
        Assert.Equal(afterInit + 2, Run.populationList.Count);
    }

    [Fact]
    public void ARunRecordWithoutAListGetsOneWithItsStartAndTheProfileIsMarked()
    {
        Run.populationList = null!;
        // Comes before Init, so that the IsInvoking check below isn't met by something the setup
        // left pending.
        Settle();

        statistics.Init(new StatisticsInfoConfig());

        Assert.Equal([Start], Run.populationList);
        Assert.True(Store.IsInvoking());
    }

    [Theory]
    [InlineData(1, false, true, 0, 6)]
    [InlineData(8, false, true, 2, 2)]
    [InlineData(0, false, true, 8, 6)]
    [InlineData(9, false, true, 0, 0)]
    [InlineData(1, true, true, 2, 0)]
    [InlineData(1, false, false, 2, 0)]
    public void TheEventsTutorialComesOnTheSixthDayOrWhenTheEventsScreenOpensFirst(int step, bool seen, bool hasTip, int forcedOnDay, int openedOnDay)
    {
        // Steps 1, 8 and 0 let the tutorial open, while step 9, a tutorial already seen or a
        // missing tip keeps it shut. A forced check opens it early, as on day 2, but one set for
        // day 8 comes after the sixth day has already done so.
        tips.IdTutor = step;
        tips.Tip = hasTip;
        Store.GetCurrentData.PlayerData.isFirstEvent = seen;
        statistics.Init(new StatisticsInfoConfig());

        for (int day = 1; day <= 12; day++)
        {
            PushDays(1);
            if (day == forcedOnDay)
            {
                statistics.CheckEvent(true);
            }

            // Zero in openedOnDay means never. The count must stay at 1 after the opening, so a
            // second showing on a later day fails too.
            Assert.Equal(openedOnDay > 0 && day >= openedOnDay ? 1 : 0, tips.Shown.Count);
        }

        if (openedOnDay > 0)
        {
            Assert.Equal((TutorStep.Events, TipPlace.Events), tips.Shown[0]);
            Assert.Equal(GameMode.LaserShoot, root.GameMode);
        }
        else
        {
            Assert.Equal(GameMode.Default, root.GameMode);
        }
    }

    [Fact]
    public void ARowIsFoundByItsParameterAndAMissingOneIsNull()
    {
        StatisticInfo first = new() { ParameterType = ParameterType.Ecology, KeyName = "first" };
        // Two rows share the parameter, so the lookup must return the earlier one.
        statistics.Init(new StatisticsInfoConfig { StatisticInfos = [first, new() { ParameterType = ParameterType.Ecology, KeyName = "second" }] });

        Assert.Same(first, statistics.GetStatisticInfo(ParameterType.Ecology));
        Assert.Null(statistics.GetStatisticInfo(ParameterType.Health));
    }

    [Fact]
    public void ADestroyedControllerTakesNoMoreSamples()
    {
        statistics.Init(new StatisticsInfoConfig());
        statistics.Node.Destroy();
        // A frame runs so that the destruction has been carried out before days are pushed.
        Host.RunFrames(1);

        // Forty days go past the 31-day mark, where a live controller would have added a second
        // sample.
        PushDays(40);

        Assert.Single(Run.populationList);
    }

    private void PushDays(int count)
    {
        for (int i = 0; i < count; i++)
        {
            // Read afresh on each pass, so ids rise by one and the population by 1,000 across
            // calls as well. This relies on PushNewDay making the pushed day the last one.
            DayInfoParameters last = Run.lastDayInfo;
            Store.PushNewDay(new DayInfoParameters { id = last.id + 1, Population = last.Population + 1_000 });
        }
    }

    private sealed class TipsProbe : ITipsListener
    {
        public int IdTutor { get; set; }

        public bool Tip { get; set; }

        public List<(int Step, TipPlace Place)> Shown { get; } = [];

        public bool HasTip(int idTutor, TipPlace place) => Tip;

        public void ShowTip(int idTutor, TipPlace place)
        {
            // Moves the current step along with the tip shown, so a controller that reads IdTutor
            // back sees the new step.
            IdTutor = idTutor;
            Shown.Add((idTutor, place));
        }
    }
}

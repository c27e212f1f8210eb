/*
 * Tests the day clock of a run: days that come with real time or with taps, hits on the
 * population, and the single end of a run by win or loss. The constructor builds a whole scene
 * with a population model, screens, bottom bar and gun, and starts the clock with runs set to 500
 * people out of 1,000. Tests then change the run through SetRun, act by Click, DeathPeople or
 * frames of the host, and read days, money and population back from the store. Ends are counted
 * from the analytics log.
 */
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.Profile;

namespace Orvanta.Tests.Game.Simulation;

public sealed class TamblorControllerTests : IDisposable
{
    private const float Interval = 1f;

    private readonly TestHost host = new();
    private readonly DataManager store;
    private readonly GameManager game;
    private readonly PopulationController population;
    private readonly TamblorController clock;
    private readonly ScreenWin win;
    private readonly ScreenLose lose;
    private readonly ScreenBottomBar bar;
    private readonly GunController gun;
    /// <summary>
    /// Run inside each day's calculation by the modificator set up in the constructor; null means
    /// an ordinary day.
    /// </summary>
    private Action<DayInfoParameters>? onDay;

    public TamblorControllerTests()
    {
        // The runtime has to be current before the profile starts and GameManager.Instance is
        // read.
        SingletonRuntime.Current = host.Runtime;
        store = ProfileStart.Start(host);
        game = GameManager.Instance;
        game.SetStateGame(StateGameEnum.Game);
        SetRun(population: 500, max: 1_000);

        Node scene = host.Runtime.CreateNode("game");
        population = scene.Add<PopulationController>().Connected();
        // The callback reads the onDay field at each call, so a test can set, replace or clear it
        // long after this Init.
        population.Init(new PlanetInfo
        {
            BaseModificatorConfigs = [new RecordingModConfig("day", [], ModificatorType.BaseProduction) { OnCalculate = day => onDay?.Invoke(day) }],
        });
        scene.Add<RewardController>();
        GUIController screens = host.Runtime.CreateNode("screens").Add<GUIController>();
        screens.screenPrefabs = [new Template("win", node => node.Add<ScreenWin>()), new Template("lose", node => node.Add<ScreenLose>())];
        // The screens are looked up only after a frame has run, which gives the GUI controller its
        // chance to make them from the templates.
        host.RunFrames(1);
        win = screens.FoundScreen<ScreenWin>()!;
        lose = screens.FoundScreen<ScreenLose>()!;
        win.Connect(scene.Add<RateController>());
        bar = host.Runtime.CreateNode("bar").Add<ScreenBottomBar>();
        gun = host.Runtime.CreateNode("gun").Add<GunController>();
        clock = scene.Add<TamblorController>();
        PlanetController planets = scene.Add<PlanetController>();
        clock.Connect(population, scene.Get<RewardController>()!, gun, planets);
        // Clock and gun refer to each other, so both are created first and then connected in turn.
        gun.Connect(host.Runtime.CreateNode("pool").Add<ObjectsPool>(), planets, clock, shortageOffer: null);
        clock.AddRunListener(new RunEndScreens(screens));
        clock.AddRunListener(bar);
        // Comes last, when the collaborators and both run listeners are in place, so an end of the
        // run reaches the screens and the bar.
        clock.Init(Interval, 1);
    }

    private VardeluneData Run => store.GetCurrentData.VardeluneData;

    private int Days => Run.lastDayId;

    public void Dispose()
    {
        // This is static state that outlives the test, so it is cleared before the host goes.
        SingletonRuntime.Current = null;
        host.Dispose();
    }

    [Fact]
    public void TheClockBringsOneDayPerIntervalOfRealTimeAndNoSoonerThanAFrameAfterTheStart()
    {
        int start = Days;
        double started = host.Runtime.Time.RealTimeSinceStart;
        var dayTimes = new List<double>();
        for (int i = 0; i < 5; i++)
        {
            int before = Days;
            // Gives up after a bounded number of frames, so a stopped clock fails the next
            // assertion instead of hanging the test.
            host.RunUntil(() => Days > before, 200);
            Assert.Equal(before + 1, Days);
            dayTimes.Add(host.Runtime.Time.RealTimeSinceStart);
        }

        // The first day needs a whole interval plus the frame in which the clock starts; the small
        // tolerance covers rounding of the times.
        Assert.True(dayTimes[0] - started >= host.FrameDelta + Interval - 1e-6, $"First day after {dayTimes[0] - started} s.");
        for (int i = 1; i < dayTimes.Count; i++)
        {
            double gap = dayTimes[i] - dayTimes[i - 1];
            // Days can only fall on frames, so a gap may run over the interval by a few of them
            // but never under it.
            Assert.InRange(gap, Interval - 1e-6, Interval + (3 * host.FrameDelta));
        }

        Assert.Equal(start + 5, Days);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheClockHoldsOutsideGameAndAtTimeScaleZeroThenGoesOnAtOnce(bool pause)
    {
        if (pause)
        {
            game.SetStateGame(StateGameEnum.Pause);
        }
        else
        {
            host.Runtime.Time.TimeScale = 0f;
        }

        int before = Days;
        host.RunSeconds(3 * Interval);
        clock.Click();
        // The clock itself adds nothing during three intervals of either hold. The tap differs: it
        // is ignored in a pause but still makes one day at time scale zero, which is subtracted
        // here.
        Assert.Equal(before, Days - (pause ? 0 : 1));

        if (pause)
        {
            game.SetStateGame(StateGameEnum.Game);
        }

        host.Runtime.Time.TimeScale = 1f;
        int resumed = Days;
        // Three frames are enough because the day fell due during the hold. Exactly one comes, so
        // the three missed intervals aren't made up.
        host.RunFrames(3);
        Assert.Equal(resumed + 1, Days);
    }

    [Fact]
    public void TapsAddDaysAtOnceBetweenTheClocksDays()
    {
        host.RunFrames(1);
        int before = Days;
        clock.Click();
        clock.Click();
        clock.Click();
        Assert.Equal(before + 3, Days);

        // Long enough for one clock day and too short for two, so the three taps neither replace
        // the clock's day nor add to it.
        host.RunSeconds(Interval + (2 * host.FrameDelta));
        Assert.Equal(before + 4, Days);
    }

    [Fact]
    public void ATapInsideTheDayStepMakesNoSecondDay()
    {
        // Taps from within the calculation of the day that a tap began. If the inner tap were
        // accepted, each day would start another without end.
        onDay = _ => clock.Click();
        int before = Days;
        clock.Click();
        Assert.Equal(before + 1, Days);
    }

    [Theory]
    [InlineData(0L, 1_000L, true)]
    [InlineData(-20L, 1_000L, true)]
    [InlineData(1_000L, 1_000L, false)]
    [InlineData(1_001L, 1_000L, false)]
    [InlineData(-5L, 0L, true)]
    [InlineData(0L, 0L, true)]
    [InlineData(5L, -10L, false)]
    public void ADayAtTheWinOrLossThresholdEndsTheRunOnce(long endPopulation, long max, bool wins)
    {
        // A population of zero or less wins, and one at or above the maximum loses. The win is
        // judged first, so 0 people with a maximum of 0 is a win, while 5 people with a maximum of
        // -10 is a loss.
        SetRun(endPopulation, max);
        // The planet may have no statistic yet, which counts as zero completions.
        StatisticPlanet? statistic = store.GetCurrentData.PlayerData.StatisticPlanets.Find(s => s.NamePlanet == game.CurrentNamePlanet);
        int completed = statistic?.CountCompleted ?? 0;

        clock.Click();

        Assert.True(clock.IsFinished);
        Assert.Equal(StateGameEnum.Pause, game.CurrentStateGame);
        Assert.Equal(wins, win.IsShowed);
        Assert.Equal(!wins, lose.IsShowed);
        Assert.Equal(wins ? 1 : 0, Events("WIN_GAME"));
        Assert.Equal(wins ? 0 : 1, Events("LOSE_GAME"));

        // Nothing after the end counts: not a day, not a hit, not a second end.
        game.SetStateGame(StateGameEnum.Game);
        // The state is back to Game at this point, so a pause can't be what holds back the tap,
        // the hit and the clock; the finished run must do it.
        int days = Days;
        long money = store.Money;
        long people = store.Population;
        clock.Click();
        clock.DeathPeople(10_000);
        host.RunSeconds(2 * Interval);
        Assert.Equal(days, Days);
        Assert.Equal(people, store.Population);
        Assert.Equal(money, store.Money);
        Assert.Equal(wins ? 1 : 0, Events("WIN_GAME"));
        Assert.Equal(wins ? 0 : 1, Events("LOSE_GAME"));
        StatisticPlanet? after = store.GetCurrentData.PlayerData.StatisticPlanets.Find(s => s.NamePlanet == game.CurrentNamePlanet);
        // A win adds one completion for the planet and a loss none, even after the further
        // attempts above.
        Assert.Equal(completed + (wins ? 1 : 0), after?.CountCompleted ?? 0);
    }

    [Theory]
    [InlineData(999L)]
    [InlineData(1L)]
    public void ADayBetweenTheThresholdsGoesOn(long endPopulation)
    {
        // The rows lie one person inside each threshold: 999 of 1,000 doesn't lose yet and 1
        // doesn't win yet.
        SetRun(endPopulation, 1_000);
        clock.Click();
        Assert.False(clock.IsFinished);
        Assert.False(win.IsShowed || lose.IsShowed);
        Assert.Equal(StateGameEnum.Game, game.CurrentStateGame);
    }

    [Theory]
    [InlineData(5_000L, true, 2_500L)]
    [InlineData(5_000L, false, 5_000L)]
    [InlineData(1L, true, 0L)]
    [InlineData(4_001L, true, 2_000L)]
    public void AHitIsHalvedWhileTheBunkersAreOpenAndPaysKillMoney(long death, bool bunkers, long taken)
    {
        SetRun(100_000, 1_000_000);
        Run.bunkerData.activate = bunkers;
        // The model is initialised again after the bunker flag is set, so that Init meets the new
        // value.
        population.Init(new PlanetInfo());
        long money = store.Money;

        clock.DeathPeople(death);

        Assert.Equal(100_000 - taken, store.Population);
        // Money follows the deaths that count, not the hit: 5,000 behind open bunkers takes 2,500
        // and pays 1,250. Odd hits lose the half person, so 4,001 takes 2,000 and 1 takes none and
        // pays nothing.
        Assert.Equal(money + (long)MathF.Round(0.5f * taken), store.Money);
        Assert.False(clock.IsFinished);
    }

    [Fact]
    public void AHitBelowZeroWinsAndKeepsTheNegativePopulation()
    {
        SetRun(1_000, 1_000_000);
        // 1,000 less 2,500 leaves -1,500, which must be stored as it is and not raised to zero.
        clock.DeathPeople(2_500);
        Assert.True(win.IsShowed);
        Assert.Equal(-1_500, store.LastDayInfo().Population);
    }

    [Fact]
    public void TwoHitsInOneFrameEndTheRunOnce()
    {
        SetRun(1_000, 1_000_000);
        long money = store.Money;

        clock.DeathPeople(1_000);
        // The first hit already brought the population to zero and ended the run, so this one must
        // change nothing: 1,000 deaths pay 500 once.
        clock.DeathPeople(1_000);

        Assert.Equal(0, store.Population);
        Assert.Equal(money + 500, store.Money);
        Assert.Equal(1, Events("WIN_GAME"));
    }

    [Fact]
    public void HitsStartARunOfShootingNewsEveryOneToFiveHits()
    {
        SetRun(1_000_000, 2_000_000);
        for (int run = 0; run < 4; run++)
        {
            int hits = 0;
            while (!bar.IsShootNewsActive)
            {
                // A hit that kills nobody still counts towards the news, and the population stays
                // clear of both thresholds. The range check below also ends the loop, as a sixth
                // hit without news fails.
                clock.DeathPeople(0);
                hits++;
                Assert.InRange(hits, 1, 5);
            }

            // Switching the news off lets the next round count its hits from zero.
            bar.ActivateShootNews(false);
        }
    }

    [Fact]
    public void ADayThatThrowsIsLoggedAndTheClockAndTapsGoOn()
    {
        // The exception is wanted here, so the host must not fail the test over it.
        host.FailOnException = false;
        onDay = _ => throw new InvalidOperationException("broken day");
        int before = Days;
        host.RunSeconds(Interval + (3 * host.FrameDelta));
        Assert.Contains(host.Log.Exceptions, e => e.Message == "broken day");

        onDay = null;
        int afterFault = Days;
        clock.Click();
        Assert.Equal(afterFault + 1, Days);
        // The tap gave one day and the clock must give one more, which shows that the fault left
        // neither of them blocked.
        host.RunSeconds(Interval + (3 * host.FrameDelta));
        Assert.Equal(afterFault + 2, Days);
        Assert.True(afterFault > before);
    }

    [Fact]
    public void AShotWithoutAmmunitionDoesNothing()
    {
        SetRun(100_000, 1_000_000);
        // Equal minimum and maximum make the toll exact: one shot takes 3,000, so 100,000 becomes
        // 97,000.
        gun.Init(new GunInfoConfig { LvlGun = [new GunInfo { Lvl = 1, TimeActivate = 60f, BasicCountBullet = 10, DeathPopulationMin = 3_000, DeathPopulationMax = 3_000 }] });
        // Emptied after Init, so that whatever Init does to the ammunition can't undo it.
        Run.bulletInformation.Bullet = 0;

        clock.ClickShoot();
        host.RunFrames(1);
        Assert.Equal(100_000, store.Population);

        gun.UnlimitedShoot(true);
        clock.ClickShoot();
        host.RunFrames(1);
        Assert.Equal(97_000, store.Population);
    }

    private void SetRun(long population, long max)
    {
        Run.MaxPopulation = max;
        // The store takes a change and not a total, so the difference is passed: going from 500 to
        // 1,000 people sends +500.
        store.ChangeLastPopulation(population - store.Population, false);
    }

    /// <summary>
    /// Counts log lines holding the name in quotes, so a longer name that merely contains it
    /// doesn't match. A log file not yet written counts as zero.
    /// </summary>
    private int Events(string name) =>
        (host.Files.ReadText(GameAnalytics.LogFileName) ?? string.Empty).Split('\n').Count(line => line.Contains($"\"{name}\"", StringComparison.Ordinal));
}

/*
 * Drives PopulationController through GenerateDay and checks the phase order, the population sum,
 * the chain of past days, colonies, analytics and the protection factors. Recording configs write
 * each call into a list, so the order of the day can be compared as text. Tests call Start before
 * Controller, because it sets the runtime and the profile the controller works on, and then Init
 * before the first day. GenerateDay stores the day it makes as the last day, from which the next
 * one is made.
 */
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.Profile;

namespace Orvanta.Tests.Game.Simulation;

public sealed class PopulationControllerTests
{
    private const ModificatorType Base = ModificatorType.BaseProduction;
    private const ModificatorType Negative = ModificatorType.NegativeDisease;
    private const ModificatorType Positive = ModificatorType.PositiveMedicine;
    private const ModificatorType Final = ModificatorType.FinalMortality;

    /// <summary>
    /// Each row gives the thresholds, the population and the expected count, where null means no
    /// notification. The comparison is strict: 1_000_000 people do not pass a threshold of
    /// 1_000_000 and give 1, one more gives 2. In the unsorted row 3_000_000 passes the second
    /// entry but not the first, and the count is still 2, so the last match decides. When nothing
    /// is passed, as with [10] and 0, the count is 1.
    /// </summary>
    public static TheoryData<long[]?, long, int?> Colonies => new()
    {
        { [0, 1_000_000, 5_000_000], 3_000_000, 2 },
        { [0, 1_000_000, 5_000_000], 6_000_000, 3 },
        { [0, 1_000_000, 5_000_000], 500, 1 },
        { [0, 1_000_000, 5_000_000], 1_000_000, 1 },
        { [0, 1_000_000, 5_000_000], 1_000_001, 2 },
        { [5_000_000, 0], 3_000_000, 2 },
        { [10], 0, 1 },
        { [], 3_000_000, null },
        { null, 3_000_000, null },
    };

    [Fact]
    public void OneDayRunsEveryPhaseInItsFixedOrder()
    {
        using var host = new TestHost();
        DataManager store = Start(host);
        var log = new List<string>();
        // Capital letters mark configs that are active today. The small ones are asked
        // NeedToActivate and then left out, and the disabled "off" is not even asked.
        var info = new PlanetInfo
        {
            BaseModificatorConfigs = [new RecordingModConfig("B", log, Base), new RecordingModConfig("b", log, Base, active: false)],
            NegativeModificatorConfigs = [new RecordingModConfig("N", log, Negative), new RecordingModConfig("n", log, ModificatorType.NegativeKriminal, active: false)],
            PositiveModificatorConfigs = [new RecordingModConfig("P", log, Positive)],
            FinalModificatorConfigs = [new RecordingModConfig("F", log, Final), new RecordingModConfig("off", log, Final) { Enabled = false }],
            EventConfigs =
            [
                new RecordingEventConfig("W", log, EventType.War, activeToday: true, endsToday: true),
                new RecordingEventConfig("E", log, EventType.Epidemic, activeToday: false),
            ],
        };
        PopulationController population = Controller(host);
        population.Init(info);
        // Init already asks the events whether they are active and displays those that are, so the
        // log is emptied before the day is recorded.
        Assert.Equal(["W.IsActive", "W.DisplayInfo", "E.IsActive"], log);
        log.Clear();
        store.AddDateListener(new DateRecorder(log));
        // This level sets no colony thresholds, so "colonies" must not appear in the log.
        population.CreateColonyAction += count => log.Add("colonies");

        DayInfoParameters day = population.GenerateDay();

        // Final modificators are asked and prepared first, then asked again at the end, when the
        // day's figures are ready for them. Positive ones are chosen before negative ones, but the
        // negative ones are calculated first. Event effects follow both, then the check for events
        // that end. The date listeners hear last.
        Assert.Equal(
            [
                "F.NeedToActivate", "F.Prepare", "B.NeedToActivate", "B.Calculate", "b.NeedToActivate",
                "P.NeedToActivate", "N.NeedToActivate", "n.NeedToActivate", "W.NeedToActivate", "E.NeedToActivate",
                "N.Calculate", "P.Calculate",
                "W.CalculateEffectPriority", "P.EffectEvents", "P.CalculateParameterMod", "W.EveryDayEffect",
                "P.Prepare",
                "W.NeedToDeactivate", "F.EffectEvents", "F.NeedToActivate", "F.Calculate",
                "date",
            ],
            log);
        // Listed in the order of choosing, not of calculating; base and final modificators are not
        // listed.
        Assert.Equal([Positive, Negative], day.ActivateModificators);
        // War ends today and still counts as active on this day.
        Assert.Equal([EventType.War], day.ActivateEvents);
        Assert.Same(day, store.LastDayInfo());
        Assert.Same(day, population.CurrentDay);
    }

    [Fact]
    public void ALaunchReachesTheFirstEventOfItsKindOnly()
    {
        using var host = new TestHost();
        Start(host);
        var log = new List<string>();
        PopulationController population = Controller(host);
        population.Init(new PlanetInfo
        {
            EventConfigs =
            [
                new RecordingEventConfig("E", log, EventType.Epidemic, activeToday: false),
                new RecordingEventConfig("W1", log, EventType.War, activeToday: false),
                new RecordingEventConfig("W2", log, EventType.War, activeToday: false),
            ],
        });
        log.Clear();

        population.ActivateEvent(EventType.War, 3);
        // The level has no meteor event, so this launch must do nothing and must not throw.
        population.ActivateEvent(EventType.Meteor, 1);

        Assert.Equal(["W1.Activate 3"], log);
    }

    /// <summary>
    /// Plain sum: 1000 + 50 - 80 = 970, or 920 when births are stopped. A result below zero becomes
    /// 0, and one above long.MaxValue is held there. The last row forbids capping after the births
    /// and then taking off the deaths, which would give 0 in place of long.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(1_000, 50, 80, false, 970)]
    [InlineData(1_000, 50, 80, true, 920)]
    [InlineData(30, 0, 100, false, 0)]
    [InlineData(30, 500, 100, true, 0)]
    [InlineData(long.MaxValue, long.MaxValue, 0, false, long.MaxValue)]
    [InlineData(0, long.MaxValue, long.MaxValue, false, 0)]
    [InlineData(long.MaxValue, long.MaxValue, long.MaxValue, false, long.MaxValue)]
    public void TheNewPopulationIsBirthsMinusDeathsAndNeverNegative(long previous, long births, long deaths, bool stopped, long expected)
    {
        using var host = new TestHost();
        DataManager store = Start(host);
        store.GetCurrentData.VardeluneData.lastDayInfo = new DayInfoParameters { id = 4, Population = previous, Mortality = 9 };
        store.GetCurrentData.VardeluneData.lastDayId = 4;
        DayInfoParameters last = store.LastDayInfo();
        PopulationController population = Controller(host);
        population.Init(new PlanetInfo
        {
            FinalModificatorConfigs =
            [
                new RecordingModConfig("F", [], Final)
                {
                    // The final phase calculates after all others, so these births and deaths
                    // reach the sum unchanged.
                    OnCalculate = day => (day.Fertility, day.Mortality) = (births, deaths),
                },
            ],
        });
        population.DeactivateFertility(stopped);

        DayInfoParameters day = population.GenerateDay();

        // Stopping fertility leaves births out of the sum only; the day still reports the full
        // number.
        Assert.Equal((expected, births, deaths), (day.Population, day.Fertility, day.Mortality));
        // The new day takes the next id after 4 and links back to the day it was made from.
        Assert.Equal((5, last), (day.id, day.lastDay));
        Assert.Same(day, store.LastDayInfo());
    }

    [Fact]
    public void LongRunsKeepTheWholeSavedChainOfPreviousDays()
    {
        using var host = new TestHost();
        DataManager store = Start(host);
        PopulationController population = Controller(host);
        population.Init(new PlanetInfo { EventConfigs = [new RecordingEventConfig("W", [], EventType.War, activeToday: true)] });

        for (int i = 0; i < 40; i++)
        {
            population.GenerateDay();
        }

        // Written from the day itself the chain is as deep as the save ever nests it; from the profile, shallower.
        DayInfoParameters day = SavedJson.Deserialize<DayInfoParameters>(SavedJson.Serialize(store.LastDayInfo()));
        GameData profile = SavedJson.Deserialize<GameData>(SavedJson.Serialize(store.GetCurrentData));
        // Eleven days, 40 down to 30.
        Assert.Equal(Enumerable.Range(30, 11).Reverse(), Ids(day));
        // In the profile the day lies two objects deeper, inside GameData and VardeluneData, and
        // the chain comes out two days shorter: 40 down to 32.
        Assert.Equal(Enumerable.Range(32, 9).Reverse(), Ids(profile.VardeluneData.lastDayInfo));
        // Walks the chain in memory: a day whose record was refilled while still linked would have
        // lost its own event list.
        for (DayInfoParameters? kept = store.LastDayInfo(); kept is not null; kept = kept.lastDay)
        {
            Assert.Equal([EventType.War], kept.ActivateEvents);
        }
    }

    [Theory]
    [MemberData(nameof(Colonies))]
    public void TheColonyCountIsOnePastTheLastThresholdBelowThePopulation(long[]? thresholds, long population, int? expected)
    {
        using var host = new TestHost();
        DataManager store = Start(host);
        // The level has no modificators or events, so the population reaches the threshold check
        // unchanged.
        store.GetCurrentData.VardeluneData.lastDayInfo = new DayInfoParameters { Population = population };
        PopulationController controller = Controller(host);
        controller.Init(new PlanetInfo { populationColony = thresholds });
        var counts = new List<int>();
        controller.CreateColonyAction += counts.Add;

        controller.GenerateDay();

        // With null expected the action must not be raised at all; otherwise exactly once.
        Assert.Equal(expected is { } count ? [count] : [], counts);
    }

    [Fact]
    public void EveryFourteenthDayIsReportedAndTheCountStartsAgainAtInit()
    {
        using var host = new TestHost();
        Start(host);
        PopulationController population = Controller(host);
        population.Init(new PlanetInfo());
        // One slot more than the 28 days, so the index is the day number.
        int[] reportsAfter = new int[29];
        for (int day = 1; day <= 28; day++)
        {
            population.GenerateDay();
            reportsAfter[day] = Reports(host);
        }

        Assert.Equal((0, 1, 1, 2), (reportsAfter[13], reportsAfter[14], reportsAfter[27], reportsAfter[28]));

        // This 29th day leaves the count at 1. Init must set it back to 0, or the 13 days below
        // would reach 14 and write a third report.
        population.GenerateDay();
        population.Init(new PlanetInfo());
        for (int day = 1; day <= 13; day++)
        {
            population.GenerateDay();
        }

        Assert.Equal(2, Reports(host));
    }

    [Fact]
    public void TheFactorsFollowTheirOperationsAndTheBunkerRecord()
    {
        using var host = new TestHost();
        DataManager store = Start(host);
        PopulationController population = Controller(host);
        // These two factors are set before Init to show that it puts both back to 1, while the
        // defense of 2 comes from the saved bunker record.
        population.ActivateMultiplierDeath(true, 3);
        population.ActivateDomeColony(0.5f);
        store.SeBunkerData(true, 10);

        population.Init(new PlanetInfo());

        Assert.Equal((1f, 2, 1f), (population.CountMultiplier, population.CountDefense, population.DomeDefense));
        // With false the given 3 is ignored and the multiplier is 1.
        population.ActivateMultiplierDeath(false, 3);
        Assert.Equal(1f, population.CountMultiplier);

        store.SeBunkerData(false, 0);
        // A change of the bunker record is not seen at once; the next GenerateDay reads it and the
        // defense drops to 1.
        Assert.Equal(2, population.CountDefense);
        population.GenerateDay();
        Assert.Equal(1, population.CountDefense);
    }

    private static DataManager Start(TestHost host)
    {
        SingletonRuntime.Current = host.Runtime;
        return ProfileStart.Start(host);
    }

    private static PopulationController Controller(TestHost host) =>
        host.Runtime.CreateNode("population").Add<PopulationController>().Connected();

    private static List<int> Ids(DayInfoParameters day)
    {
        var ids = new List<int>();
        // The starting record has id 0 and is no played day, so the walk ends there as well as at
        // null.
        for (DayInfoParameters? current = day; current is not null && current.id != 0; current = current.lastDay)
        {
            ids.Add(current.id);
        }

        return ids;
    }

    /// <summary>
    /// Counts the report lines in the analytics log; a log that does not exist yet counts as 0.
    /// </summary>
    private static int Reports(TestHost host) =>
        (host.Files.ReadText(GameAnalytics.LogFileName) ?? string.Empty).Split('\n').Count(line => line.Contains("\"LAST_DAY\"", StringComparison.Ordinal));
}

/*
 * Runs the bunker defense inside the ladder and checks when it opens, when it closes and how it
 * reduces deaths. The population's share of the starting figure selects a row, and the row gives
 * the chance and the length. Chances of 0 and 100 keep the outcome free of luck.
 */
using orvanta;
using Orvanta.Tests.Game.Simulation;

namespace Orvanta.Tests.Game.Defense;

public sealed class BunkerKindTests : DefenseKindFixture
{
    private const long StartPopulation = 1_000_000;

    /// <summary>
    /// 300,000 is 30 percent, below both thresholds, so the 50 row opens for 5 days from day 10,
    /// ending on 15. 600,000 falls to the 80 row with chance 0, and 900,000 matches no row.
    /// </summary>
    [Theory]
    [InlineData(300_000, true, 15)]
    [InlineData(600_000, false, 0)]
    [InlineData(900_000, false, 0)]
    public void TheApplyingRowsChanceDecidesTheOpening(long population, bool open, int endDay)
    {
        SetPopulation(population);
        StartAt(10, StateDefenseEnum.Bunker, PartDefenseEnum.One, Bunker(Row(80f, 10, 0f), Row(50f, 5, 100f)));

        RunTo(14);

        Assert.Equal((open, endDay), (Run.bunkerData.activate, Run.bunkerData.endDayId));
        Assert.Equal(open, Earth.IsBunkerActivity);
    }

    [Fact]
    public void OpenBunkersHalveDeathsFromTheNextDayAndCloseTheDayAfterTheirLastDay()
    {
        SetPopulation(StartPopulation / 10);
        Run.MaxPopulation = StartPopulation * 10;
        var population = Host.Runtime.CreateNode("population").Add<PopulationController>().Connected();
        population.Init(new PlanetInfo());
        var clock = Host.Runtime.CreateNode("clock").Add<TamblorController>().Connected(population);
        clock.Init(1000f, 1);
        var factors = new List<int>();
        var closed = new List<string>();

        // Opens on entering (day 0) until day 2, closes on day 3, opens again on day 4.
        StartAt(0, StateDefenseEnum.Bunker, PartDefenseEnum.One, Bunker(Row(100f, 2, 100f)));
        for (int day = 1; day <= 5; day++)
        {
            population.GenerateDay();
            // The factor trails the bunkers by a day: it is still 2 on day 3 when they close, and
            // 1 on day 4 when they reopen.
            factors.Add(population.CountDefense);
            if (!Run.bunkerData.activate)
            {
                closed.Add($"{day} {Run.bunkerData.endDayId} {Earth.IsBunkerActivity}");
            }
        }

        long before = Store.Population;
        // With the factor back at 2, 1000 deaths become 500.
        clock.DeathPeople(1000);

        Assert.Equal([2, 2, 2, 1, 2], factors);
        Assert.Equal(["3 3 False"], closed);
        Assert.Equal(before - 500, Store.Population);
    }

    /// <summary>
    /// A part of 1000 days keeps the ladder from leaving the bunker kind during a test.
    /// </summary>
    private static BunkerConfig Bunker(params BunkerHelper[] rows) => new()
    {
        StateDefense = StateDefenseEnum.Bunker,
        partToNextStep = [new() { PartDefenseEnum = PartDefenseEnum.One, dayToNextStep = 1000 }],
        bunkerHelpers = [.. rows],
    };

    private static BunkerHelper Row(float share, int days, float chance) =>
        new() { relationPopulation = share, dayActive = days, changeStart = chance };

    private void SetPopulation(long population)
    {
        Run.StartPopulation = StartPopulation;
        // The store takes a difference, so the current population is subtracted from the wanted
        // one.
        Store.ChangeLastPopulation(population - Store.Population, false);
    }
}

/*
 * Checks the numbers of a generated day: the average ratio, production, births and deaths, each
 * worked out by its own modificator. Generate runs the modificators in a fixed order on one day
 * object, which they fill in step by step from the previous day. LastDay supplies round figures,
 * so the expected counts can be worked out by hand, and single tests change one input to reach a
 * limit.
 */
using orvanta;

namespace Orvanta.Tests.Game.Simulation.Modificators;

public sealed class BaseAndFinalDayTests : ModificatorFixture
{
    private readonly AveragePopulationMod average;
    private readonly ProductionMod production;
    private readonly FertilityMod fertility;
    private readonly MortalityMod mortality;

    public BaseAndFinalDayTests()
    {
        Run.fertilityDate = new FertilityDate();
        average = Create<AveragePopulationMod>(new AveragePopulationModConfig());
        production = Create<ProductionMod>(new ProductionModConfig());
        fertility = Create<FertilityMod>(new FertilityModConfig());
        mortality = Create<MortalityMod>(new MortalityModConfig());
    }

    // Births 400 x (0.02 x 100) x (0.02 x 25) x (0.02 x 50) x (0.02 x 125) = 1000; deaths 10^7 / (2000 x 100) = 50,
    // 10^7 / (4000 x 50) = 50, 10^7 / (4000 x 125) = 20, 10^7 / (2 x 10^10) = 0, 10^7 / (4000 x 200) = 12.5 -> 12.
    private static DayInfoParameters LastDay(long births = 500, long deaths = 500)
    {
        var last = new DayInfoParameters
        {
            Population = 10_000_000,
            Fertility = births,
            Mortality = deaths,
            Health = 100f,
            GenePool = 25f,
            Intelligence = 50f,
            Ecology = 125f,
            Climate = 1f,
            Seismicity = 200f,
            Production = 10f,
            ProductionUsed = 4f,
            ProductionSurplus = 3f,
        };
        return last;
    }

    /// <summary>
    /// The order matters: both Prepare calls come first, the average is set before births and
    /// deaths are calculated, and event deaths are added before the mortality step, which builds on
    /// them.
    /// </summary>
    private DayInfoParameters Generate(DayInfoParameters day, long eventDeaths = 0)
    {
        fertility.Prepare(day);
        mortality.Prepare(day);
        average.Calculate(day);
        production.Calculate(day);
        day.Mortality += eventDeaths;
        fertility.EffectEvents();
        fertility.Calculate(day);
        mortality.Calculate(day);
        return day;
    }

    [Fact]
    public void ADefaultDayMatchesItsHandComputedCounts()
    {
        DayInfoParameters day = Generate(Day(LastDay()), eventDeaths: 7);

        // Equal births and deaths, 500 to 500, give a ratio of 1 and so leave the hand-computed
        // counts unscaled.
        Assert.Equal(1f, day.AveragePopulation);
        Assert.Equal((8f, 0f, 0f), (day.Production, day.ProductionUsed, day.ProductionSurplus));
        Assert.Equal(1000, day.Fertility);
        // Natural deaths come to 132, and the 7 event deaths already on the day are kept, which
        // makes 139.
        Assert.Equal(50 + 50 + 20 + 0 + 12 + 7, day.Mortality);
        Assert.Equal((true, 25000f, 0f), (Run.fertilityDate.isSave, Run.fertilityDate.koefL, Run.fertilityDate.koefN));
    }

    [Theory]
    [InlineData(0L, 0L, 1f)]
    [InlineData(0L, 500L, 2f)]
    [InlineData(300L, -4L, 0.3f)]
    [InlineData(750L, 1500L, 0.5f)]
    public void TheAverageRatioFallsBackOnTheBaseCounts(long births, long deaths, float expected)
    {
        // The ratio is births over deaths, as in 750 / 1500 = 0.5. A count of zero or less is
        // replaced by 1,000: no births against 500 deaths gives 2, and 300 births against -4
        // deaths gives 0.3.
        DayInfoParameters day = Day(LastDay(births, deaths));

        average.Calculate(day);

        Assert.Equal(expected, day.AveragePopulation);
    }

    [Fact]
    public void TheDeathMultiplierDoublesEventDeathsToo()
    {
        Population.ActivateMultiplierDeath(true, 2f);

        // The multiplier acts on the sum, so 139 becomes 278; doubling only the natural deaths
        // would give 271.
        Assert.Equal((132 + 7) * 2, Generate(Day(LastDay()), eventDeaths: 7).Mortality);
    }

    [Theory]
    [InlineData(10L, 10L)]
    [InlineData(5000L, 1000L)]
    public void StoppedBirthsNeverExceedThePreviousDay(long previousBirths, long expected)
    {
        Population.DeactivateFertility(true);

        // The smaller of yesterday's births and the computed 1,000 remains: 10 stays 10, and 5,000
        // drops to 1,000. Passing the same number as deaths keeps the average ratio at 1.
        Assert.Equal(expected, Generate(Day(LastDay(previousBirths, previousBirths))).Fertility);
    }

    [Fact]
    public void AnEmptyPopulationHasNoBirthsOrNaturalDeaths()
    {
        DayInfoParameters last = LastDay();
        last.Population = 0;

        DayInfoParameters day = Generate(Day(last), eventDeaths: 3);

        // Only the 3 event deaths are left, so an empty population doesn't wipe out what events
        // have added.
        Assert.Equal((0L, 3L), (day.Fertility, day.Mortality));
    }

    [Fact]
    public void AZeroFactorSaturatesInsteadOfFailingTheDay()
    {
        MortalityMod broken = Create<MortalityMod>(new MortalityModConfig { KoefHealthA = 0f });
        DayInfoParameters day = Day(LastDay());
        broken.Prepare(day);
        // Set after Prepare and before Calculate, where event deaths normally arrive.
        day.Mortality = 7;

        broken.Calculate(day);

        // The zero factor makes a divisor zero. The result must stop at the largest long, and
        // adding the 7 deaths must not wrap it round to a negative number.
        Assert.Equal(long.MaxValue, day.Mortality);
    }
}

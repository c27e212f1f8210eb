/*
 * Checks how the fertility rule moves its divisor, koefL in the run's saved record, by the births
 * and deaths of the day before. A test puts a record into Run, creates the rule, hands it a day
 * and reads the record back. The record has to be in place first, because creating the rule on a
 * blank one fills it in.
 */
using orvanta;

namespace Orvanta.Tests.Game.Simulation.Modificators;

public sealed class FertilityDivisorTests : ModificatorFixture
{
    private static FertilityModConfig Config(float threshold = 1f) =>
        new() { KoefPopulationL = 25000f, KoefPopulationN = 1.5f, KoefPopulationM = 0.5f, KoefMortalityP = threshold };

    private FertilityMod Resume(float divisor, FertilityModConfig config)
    {
        Run.fertilityDate = new FertilityDate { isSave = true, koefL = divisor };
        return Create<FertilityMod>(config);
    }

    private static DayInfoParameters After(long births, long deaths) =>
        new() { lastDay = new DayInfoParameters { Fertility = births, Mortality = deaths } };

    /// <summary>
    /// A births to deaths ratio at or above the threshold multiplies by 1.5, births below deaths by
    /// 0.5, and both can apply: 100/200 at threshold 0.5 gives 1000 x 1.5 x 0.5 = 750. A ratio of
    /// 1.5 under threshold 2 meets neither. The result is then held between 0.1 and 25000, so 0.15
    /// x 0.5 = 0.075 becomes 0.1.
    /// </summary>
    [Theory]
    [InlineData(1000f, 100L, 200L, 1f, 500f)]
    [InlineData(1000f, 200L, 200L, 1f, 1500f)]
    [InlineData(1000f, 300L, 200L, 2f, 1000f)]
    [InlineData(1000f, 100L, 200L, 0.5f, 750f)]
    [InlineData(25000f, 300L, 200L, 1f, 25000f)]
    [InlineData(20000f, 300L, 200L, 1f, 25000f)]
    [InlineData(0.15f, 1L, 200L, 1f, 0.1f)]
    public void PrepareRegulatesClampsAndSavesTheDivisor(float divisor, long births, long deaths, float threshold, float expected)
    {
        FertilityMod mod = Resume(divisor, Config(threshold));

        mod.Prepare(After(births, deaths));

        Assert.Equal((true, expected), (Run.fertilityDate.isSave, Run.fertilityDate.koefL));
    }

    [Fact]
    public void ANewRunSeedsTheRecordAndAResumedRunKeepsIt()
    {
        Run.fertilityDate = new FertilityDate();
        Create<FertilityMod>(Config());
        Assert.Equal((true, 25000f), (Run.fertilityDate.isSave, Run.fertilityDate.koefL));

        FertilityMod resumed = Resume(1234f, Config());
        resumed.Prepare(new DayInfoParameters());
        Assert.Equal(1234f, Run.fertilityDate.koefL);
    }

    [Theory]
    [InlineData(-5f, 1000f)]
    [InlineData(250f, 1250f)]
    [InlineData(30000f, 25000f)]
    public void ThePendingChangeIsFoldedInOnceAndANegativeOneDropped(float pending, float expected)
    {
        FertilityMod mod = Resume(1000f, Config());
        Store.SetInfoKoefFertility(pending, true);

        // 1000 + 250 gives 1250, and 1000 + 30000 stops at 25000. koefN must read 0 before Prepare
        // runs, so that a later day cannot add the same change again.
        mod.EffectEvents();
        mod.Calculate(new DayInfoParameters());
        Assert.Equal(0f, Run.fertilityDate.koefN);
        mod.Prepare(new DayInfoParameters());

        Assert.Equal(expected, Run.fertilityDate.koefL);
    }
}

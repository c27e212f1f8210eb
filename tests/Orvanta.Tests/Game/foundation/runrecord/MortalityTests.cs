/*
 * Checks that NewMortality keeps the highest value seen, and separately reports whether it counts
 * as a record.
 */
namespace Orvanta.Tests.Game.Foundation.RunRecord;

public sealed class MortalityTests : RunRecordFixture
{
    [Theory]
    [InlineData(0L, 500L, 900L, 1000L, false, 500L)]
    [InlineData(500L, 800L, 900L, 1000L, true, 800L)]
    [InlineData(500L, 800L, 1000L, 1000L, false, 800L)]
    [InlineData(500L, 800L, 1200L, 1000L, false, 800L)]
    [InlineData(500L, 500L, 900L, 1000L, false, 500L)]
    [InlineData(500L, 400L, 900L, 1000L, false, 500L)]
    [InlineData(0L, 0L, 900L, 1000L, false, 0L)]
    [InlineData(0L, -5L, 900L, 1000L, false, 0L)]
    [InlineData(5_000_000_000L, 5_000_000_001L, 1L, 6_000_000_000L, true, 5_000_000_001L)]
    public void ARecordCountsOnlyAfterTheFirstAndWhileThePopulationIsBelowItsStart(
        long previous, long mortality, long population, long startPopulation, bool expected, long maximum)
    {
        // From 0 to 500 the maximum rises but the result is false. From 500 to 800 it is true with
        // population 900 of 1000, and false at 1000 of 1000, although 800 is stored both times.
        Run.MaxMortality = previous;
        Run.lastDayInfo.Population = population;
        Run.StartPopulation = startPopulation;

        Assert.Equal(expected, Store.NewMortality(mortality));
        Assert.Equal(maximum, Run.MaxMortality);
    }
}

/*
 * Checks the upgrade controller's number series and the upgrade records it keeps in the run.
 * AddMod writes a record into Run.Upgrades, and the lookups by kind then work from that record's
 * level, while the lookups by level need no record. The last test covers the static price for the
 * time left: 2.2 crystals over 16 seconds cost 1.54 at 11.2 seconds, rounded to 2, and 1.485 at
 * 10.8 seconds, rounded to 1.
 */
using orvanta;
using Orvanta.Tests.Game.Foundation.RunRecord;

namespace Orvanta.Tests.Game.Economy;

public sealed class UpgradeControllerTests : RunRecordFixture
{
    private readonly UpgradeController upgrades;

    public UpgradeControllerTests()
    {
        // Starts without records, so that a kind not yet added reads 0 and Assert.Single counts
        // only what a test adds.
        Run.Upgrades.Clear();
        upgrades = Host.Runtime.CreateNode(nameof(UpgradeController)).Add<UpgradeController>();
    }

    [Theory]
    [InlineData(0, 1f)]
    [InlineData(1, 1f)]
    [InlineData(2, 2f)]
    [InlineData(3, 3f)]
    [InlineData(4, 4f)]
    [InlineData(5, 5f)]
    [InlineData(6, 7f)]
    [InlineData(10, 15f)]
    [InlineData(20, 57f)]
    public void TheValueSeriesGrowsByTheFactor(int level, float expected) => Assert.Equal(expected, upgrades.GetValue(level));

    [Fact]
    public void AddModMakesOneRecordPerKindAndTheValueFollowsItsLevel()
    {
        var config = new ModificatorUpgradeConfig { ModType = ModificatorType.NegativeDisease, KeyNameMod = "Mod_Disease", LevelMod = 6, MaxLevelMod = 20, BaseCost = 100 };
        Assert.Equal(0f, upgrades.GetValue(ModificatorType.NegativeDisease));

        upgrades.AddMod(config);
        // Adding a record leaves a delayed call pending on the store. Settle lets it run out, so
        // the later IsInvoking check shows that the repeated AddMod scheduled nothing.
        Assert.True(Store.IsInvoking());
        Settle();
        upgrades.AddMod(new ModificatorUpgradeConfig { ModType = ModificatorType.NegativeDisease, LevelMod = 1 });

        // The second configuration, with level 1, neither adds a record nor overwrites the first.
        UpgradeData record = Assert.Single(Run.Upgrades);
        Assert.Equal(("Mod_Disease", 6, 20, 100L, false), (record.keyName, record.Level, record.MaxLevel, record.baseCost, record.isUpgrade));
        Assert.False(Store.IsInvoking());
        Assert.Equal(7f, upgrades.GetValue(ModificatorType.NegativeDisease));
    }

    /// <summary>
    /// The prices fit base x level x value x 1.1, so level 6 costs 100 x 6 x 7 x 1.1 = 4,620 and
    /// level 0 is free. The speed-up fits 2 x 1.1 to the power of the level: 2.42 at level 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, 10f, 0L, 2f)]
    [InlineData(1, 1f, 10f, 110L, 2.2f)]
    [InlineData(2, 2f, 16f, 440L, 2.42f)]
    [InlineData(3, 3f, 22f, 990L, 2.662f)]
    [InlineData(5, 5f, 36f, 2_750L, 3.221f)]
    [InlineData(6, 7f, 44f, 4_620L, 3.543f)]
    [InlineData(10, 15f, 86f, 16_500L, 5.187f)]
    [InlineData(20, 57f, 293f, 125_400L, 13.455f)]
    public void TheSeriesGiveValueDurationPriceAndSpeedUpByLevel(int level, float value, float seconds, long cost, float speedUp)
    {
        upgrades.AddMod(new ModificatorUpgradeConfig { ModType = ModificatorType.NegativeDisease, LevelMod = level, MaxLevelMod = 30, BaseCost = 100 });

        Assert.Equal((value, seconds, cost), (upgrades.GetValue(level), upgrades.GetTimerUpgrade(level), upgrades.GetCost(100f, level)));
        Assert.Equal(speedUp, upgrades.GetCostSpeedingUpgrade(ModificatorType.NegativeDisease), 0.001f);
        // The duration by kind is that of the level being bought, one above the record's: a record
        // at level 1 takes the 16 seconds of level 2.
        Assert.Equal(upgrades.GetTimerUpgrade(level + 1), upgrades.GetTimeUpgrade(ModificatorType.NegativeDisease));
    }

    [Fact]
    public void WithoutARecordTheKindHasNoDurationAndNoSpeedUp()
    {
        Assert.Equal((0f, 0f, 0), (upgrades.GetTimeUpgrade(ModificatorType.NegativeKriminal), upgrades.GetCostSpeedingUpgrade(ModificatorType.NegativeKriminal), upgrades.GetCostHardUpgrade(ModificatorType.NegativeKriminal)));
    }

    // A 16-second upgrade from level 1, whose whole speed-up is 2.2 crystals.
    [Theory]
    [InlineData(16f, 2)]
    [InlineData(11.2f, 2)]
    [InlineData(10.8f, 1)]
    [InlineData(8f, 1)]
    [InlineData(0.5f, 1)]
    [InlineData(0f, 1)]
    [InlineData(-3f, 1)]
    [InlineData(40f, 2)]
    public void TheSpeedUpFallsWithTheTimeLeftButNeverBelowOneCrystal(float secondsLeft, int price) =>
        Assert.Equal(price, UpgradeController.SpeedingPrice(2.2f, 16f, secondsLeft));
}

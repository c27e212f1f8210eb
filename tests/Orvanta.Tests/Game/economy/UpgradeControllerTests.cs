using orvanta;
using Orvanta.Tests.Game.Foundation.RunRecord;

namespace Orvanta.Tests.Game.Economy;

public sealed class UpgradeControllerTests : RunRecordFixture
{
    private readonly UpgradeController upgrades;

    public UpgradeControllerTests()
    {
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
        Assert.True(Store.IsInvoking());
        Settle();
        upgrades.AddMod(new ModificatorUpgradeConfig { ModType = ModificatorType.NegativeDisease, LevelMod = 1 });

        UpgradeData record = Assert.Single(Run.Upgrades);
        Assert.Equal(("Mod_Disease", 6, 20, 100L, false), (record.keyName, record.Level, record.MaxLevel, record.baseCost, record.isUpgrade));
        Assert.False(Store.IsInvoking());
        Assert.Equal(7f, upgrades.GetValue(ModificatorType.NegativeDisease));
    }
}

using orvanta;

namespace Orvanta.Tests.Game.Simulation.Modificators;

public sealed class ModificatorFactoryTests : ModificatorFixture
{
    public static TheoryData<ModificatorConfig, Type, ModificatorType> Kinds => new()
    {
        { new AveragePopulationModConfig(), typeof(AveragePopulationMod), ModificatorType.BaseAveragePopulation },
        { new ProductionModConfig(), typeof(ProductionMod), ModificatorType.BaseProduction },
        { new ScienceModConfig(), typeof(ScienceMod), ModificatorType.BaseScience },
        { new FertilityModConfig(), typeof(FertilityMod), ModificatorType.FinalFertility },
        { new MortalityModConfig(), typeof(MortalityMod), ModificatorType.FinalMortality },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachConfigurationMakesItsKindAlwaysActive(ModificatorConfig config, Type kind, ModificatorType type)
    {
        ModificatorParameter mod = config.CreateMod()!;

        Assert.IsType(kind, mod);
        Assert.Equal(type, mod.ModType);
        var day = new DayInfoParameters();
        Assert.True(mod.NeedToActivate(day));
        Assert.False(mod.NeedToDeactivate(day));
        Assert.Equal(0f, mod.GetPriority(day));
    }

    [Fact]
    public void TheBaseConfigurationsMakeNone()
    {
        Assert.Null(new ModificatorConfig().CreateMod());
        Assert.Null(new ModificatorUpgradeConfig().CreateMod());
    }

    [Fact]
    public void TheEarthListsLoadEachConfigurationAsItsOwnClass()
    {
        ModificatorConfigSet set = ModificatorConfigLoader.Load("modificators-earth-1.json");

        Assert.Equal(
            [ModificatorType.BaseAveragePopulation, ModificatorType.BaseProduction, ModificatorType.BaseScience],
            set.BaseModificatorConfigs.Select(config => config.CreateMod()!.ModType));
        Assert.Empty(set.NegativeModificatorConfigs);
        Assert.Empty(set.PositiveModificatorConfigs);
        FertilityModConfig fertility = Assert.IsType<FertilityModConfig>(set.FinalModificatorConfigs[0]);
        Assert.Equal((25000f, 1.05f, 0.95f, "Mod_Fertility"), (fertility.KoefPopulationL, fertility.KoefPopulationN, fertility.KoefPopulationM, fertility.KeyNameMod));
        MortalityModConfig mortality = Assert.IsType<MortalityModConfig>(set.FinalModificatorConfigs[1]);
        Assert.Equal(100000f, mortality.KoefClimateD);
        Assert.All(set.FinalModificatorConfigs, config => Assert.True(config.Enabled));
    }

    [Fact]
    public void AFieldLeftOutOfTheDataKeepsItsDefault()
    {
        ModificatorConfigSet set = ModificatorConfigLoader.Read(
            """{ "FinalModificatorConfigs": [ { "$type": "MortalityModConfig", "Enabled": false, "KoefHealthA": 0.5 } ] }""");

        MortalityModConfig mortality = Assert.IsType<MortalityModConfig>(Assert.Single(set.FinalModificatorConfigs));
        Assert.Equal((false, 0.5f, 200000f, ModificatorType.FinalMortality), (mortality.Enabled, mortality.KoefHealthA, mortality.KoefPopulationM, mortality.ModType));
    }
}

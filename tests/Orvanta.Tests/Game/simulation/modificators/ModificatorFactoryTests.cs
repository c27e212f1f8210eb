/*
 * Checks the way from configuration data to working rules: the loader turns JSON into
 * configuration objects, and CreateMod turns each of those into the rule of its kind. Two tables
 * pair a configuration class with the rule class and the ModificatorType it must lead to. The
 * tests run the tables through direct creation and through JSON, then check the shipped Earth
 * lists, the base classes and the defaults of omitted fields. A new kind needs a row here, or its
 * mapping goes unchecked.
 */
using orvanta;

namespace Orvanta.Tests.Game.Simulation.Modificators;

public sealed class ModificatorFactoryTests : ModificatorFixture
{
    /// <summary>
    /// Kinds whose new rule reports priority 0. The first theory asserts that value, so a kind that
    /// keeps a saved priority would fail in this table.
    /// </summary>
    public static TheoryData<ModificatorConfig, Type, ModificatorType> Kinds => new()
    {
        { new AveragePopulationModConfig(), typeof(AveragePopulationMod), ModificatorType.BaseAveragePopulation },
        { new ProductionModConfig(), typeof(ProductionMod), ModificatorType.BaseProduction },
        { new ScienceModConfig(), typeof(ScienceMod), ModificatorType.BaseScience },
        { new FertilityModConfig(), typeof(FertilityMod), ModificatorType.FinalFertility },
        { new MortalityModConfig(), typeof(MortalityMod), ModificatorType.FinalMortality },
        { new DiseaseModConfig(), typeof(DiseaseMod), ModificatorType.NegativeDisease },
        { new DegradationModConfig(), typeof(DegradationMod), ModificatorType.NegativeDegradation },
        { new PerniciousHabitsModConfig(), typeof(PerniciousHabitsMod), ModificatorType.NegativePerniciousHabits },
        { new KriminalModConfig(), typeof(KriminalMod), ModificatorType.NegativeKriminal },
        { new EnvironmentalDegradationModConfig(), typeof(EnvironmentalDegradationMod), ModificatorType.NegativeEnvironmentalDegradation },
        { new GeneticMutationModConfig(), typeof(GeneticMutationMod), ModificatorType.NegativeGeneticMutation },
        { new ClimateDeteriorationModConfig(), typeof(ClimateDeteriorationMod), ModificatorType.NegativeClimateDeterioration },
        { new GeologicalActivityModConfig(), typeof(GeologicalActivityMod), ModificatorType.NegativeGeologicalActivity },
        { new IntelligenceModConfig(), typeof(IntelligenceMod), ModificatorType.PositiveIntelligence },
        { new ProductionSurplusModConfig(), typeof(ProductionSurplusMod), ModificatorType.PositiveProductionSurplus },
        { new PVPModConfig(), typeof(PVPMod), ModificatorType.PositivePVP },
        { new ComfortModConfig(), typeof(ComfortMod), ModificatorType.PositiveComfort },
    };

    /// <summary>
    /// Kinds that regulate their own share of production. On a new run they start with priority 100
    /// instead of 0, so they are kept out of the always active theory and join only the JSON one.
    /// </summary>
    public static TheoryData<ModificatorConfig, Type, ModificatorType> RegulatedKinds => new()
    {
        { new MedicineModConfig(), typeof(MedicineMod), ModificatorType.PositiveMedicine },
        { new EnvironmentProtectionModConfig(), typeof(EnvironmentProtectionMod), ModificatorType.PositiveEnvironmentProtection },
        { new ZKFModConfig(), typeof(ZKFMod), ModificatorType.PositiveZKF },
        { new GeneticsModConfig(), typeof(GeneticsMod), ModificatorType.PositiveGenetics },
        { new GeologicalProtectionModConfig(), typeof(GeologicalProtectionMod), ModificatorType.PositiveGeologicalProtection },
        { new EducationModConfig(), typeof(EducationMod), ModificatorType.PositiveEducation },
        { new ArmyModConfig(), typeof(ArmyMod), ModificatorType.PositiveArmy },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachConfigurationMakesItsKindAlwaysActive(ModificatorConfig config, Type kind, ModificatorType type)
    {
        ModificatorParameter mod = config.CreateMod()!;

        Assert.IsType(kind, mod);
        Assert.Equal(type, mod.ModType);
        // An empty day is enough here: activation must not depend on any of the day's values.
        var day = new DayInfoParameters();
        Assert.True(mod.NeedToActivate(day));
        Assert.False(mod.NeedToDeactivate(day));
        Assert.Equal(0f, mod.GetPriority(day));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    [MemberData(nameof(RegulatedKinds))]
    public void EachConfigurationReadsByItsClassNameAndMakesItsKind(ModificatorConfig config, Type kind, ModificatorType type)
    {
        string name = config.GetType().Name;
        // The doubled dollar sign makes only the doubled braces a placeholder, so the single
        // braces stay literal JSON. The $type value is the bare class name, which means that
        // renaming a configuration class breaks existing data. The positive list is used for base,
        // negative and final kinds too, which shows that a list does not restrict the classes it
        // holds.
        ModificatorConfigSet set = ModificatorConfigLoader.Read($$"""{ "PositiveModificatorConfigs": [ { "$type": "{{name}}", "KeyNameMod": "k" } ] }""");

        ModificatorConfig read = Assert.Single(set.PositiveModificatorConfigs);
        Assert.IsType(config.GetType(), read);
        Assert.Equal((type, "k"), (read.ModType, read.KeyNameMod));
        ModificatorParameter mod = read.CreateMod()!;
        Assert.IsType(kind, mod);
        Assert.True(mod.NeedToActivate(new DayInfoParameters()));
    }

    [Fact]
    public void TheBaseConfigurationsMakeNone()
    {
        // CreateMod returns null on both base classes, which is why its callers here use the
        // null-forgiving operator on concrete configurations.
        Assert.Null(new ModificatorConfig().CreateMod());
        Assert.Null(new ModificatorUpgradeConfig().CreateMod());
    }

    [Fact]
    public void TheEarthListsLoadEachConfigurationAsItsOwnClass()
    {
        ModificatorConfigSet set = ModificatorConfigLoader.Load("modificators-earth-1.json");

        // Compared without sorting, so the order in the data counts: average population, then
        // production, then science.
        Assert.Equal(
            [ModificatorType.BaseAveragePopulation, ModificatorType.BaseProduction, ModificatorType.BaseScience],
            set.BaseModificatorConfigs.Select(config => config.CreateMod()!.ModType));
        // Both sides are sorted, so the order in the data is free, but the list must hold each
        // Negative type exactly once. Adding a Negative member to the enum fails this test until
        // the Earth data has an entry for it.
        Assert.Equal(
            Enum.GetValues<ModificatorType>().Where(type => type.ToString().StartsWith("Negative", StringComparison.Ordinal)).Order(),
            set.NegativeModificatorConfigs.Select(config => config.CreateMod()!.ModType).Order());
        Assert.All(set.NegativeModificatorConfigs, config => Assert.IsAssignableFrom<ModificatorUpgradeConfig>(config));
        // The surplus must stay last, because it is what remains of production after the other
        // positive rules have spent theirs.
        Assert.Equal(ModificatorType.PositiveProductionSurplus, set.PositiveModificatorConfigs[^1].CreateMod()!.ModType);
        // Fertility is expected at index 0 and mortality at index 1, so swapping them in the data
        // fails the type checks.
        FertilityModConfig fertility = Assert.IsType<FertilityModConfig>(set.FinalModificatorConfigs[0]);
        Assert.Equal((25000f, 1.02f, 0.98f, "Mod_Fertility"), (fertility.KoefPopulationL, fertility.KoefPopulationN, fertility.KoefPopulationM, fertility.KeyNameMod));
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
        // Enabled and KoefHealthA come from the JSON. KoefPopulationM is absent there and keeps
        // the 200000 set by the class, and ModType follows from the class without being written in
        // the data.
        Assert.Equal((false, 0.5f, 200000f, ModificatorType.FinalMortality), (mortality.Enabled, mortality.KoefHealthA, mortality.KoefPopulationM, mortality.ModType));
    }
}

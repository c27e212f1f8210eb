/*
 * Checks the rules that set the day's harmful pressures from upgrade levels. A configuration with
 * a LevelMod is added to the population's upgrade controller, and the rule's Calculate then writes
 * the matching pressure into the day. Two further kinds must leave the day untouched. The last
 * test goes through the population model itself, to show when a bought upgrade begins to count.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Simulation.Modificators;

public sealed class NegativeModificatorTests : ModificatorFixture
{
    private readonly UpgradeController upgrades;

    public NegativeModificatorTests()
    {
        // Upgrades already in the run would supply levels of their own and hide the case of no
        // upgrade.
        Run.Upgrades.Clear();
        upgrades = Population.Upgrades;
    }

    /// <summary>
    /// The property builds new configurations on each read, which matters because the test changes
    /// their LevelMod.
    /// </summary>
    public static TheoryData<ModificatorUpgradeConfig, Func<DayInfoParameters, float>> Pressures => new()
    {
        { new DiseaseModConfig(), day => day.Disease },
        { new DegradationModConfig(), day => day.Degradation },
        { new EnvironmentalDegradationModConfig(), day => day.EnvironmentalDegradation },
        { new GeneticMutationModConfig(), day => day.GeneticMutation },
        { new ClimateDeteriorationModConfig(), day => day.ClimateDeterioration },
        { new GeologicalActivityModConfig(), day => day.GeologicalActivity },
    };

    public static TheoryData<ModificatorUpgradeConfig> Idle => new() { new KriminalModConfig(), new PerniciousHabitsModConfig() };

    /// <summary>
    /// 500 differs from the expected results, so a rule that added to the old value or left it
    /// alone would be noticed.
    /// </summary>
    private static DayInfoParameters Pressed() => new()
    {
        Disease = 500f,
        Degradation = 500f,
        EnvironmentalDegradation = 500f,
        GeneticMutation = 500f,
        ClimateDeterioration = 500f,
        GeologicalActivity = 500f,
    };

    [Theory]
    [MemberData(nameof(Pressures))]
    public void EachPressureFollowsItsUpgradeLevelWithinItsRange(ModificatorUpgradeConfig config, Func<DayInfoParameters, float> pressure)
    {
        ModificatorParameter mod = Attached(config.CreateMod()!);
        DayInfoParameters day = Pressed();

        mod.Calculate(day);
        Assert.Equal(1f, pressure(day));

        // The pressure does not simply equal the level: 6 gives 7 and 80 gives 1000. Clearing the
        // upgrades in each round leaves only the level under test.
        foreach ((int level, float expected) in new[] { (1, 1f), (6, 7f), (80, 1000f) })
        {
            Run.Upgrades.Clear();
            config.LevelMod = level;
            upgrades.AddMod(config);
            mod.Calculate(day);
            Assert.Equal(expected, pressure(day));
        }
    }

    [Fact]
    public void WithoutAnUpgradeControllerThePressureIsTheLeast()
    {
        upgrades.Node.Destroy();
        Host.RunFrames(1);
        // Level 6 gives 7 in the theory above, so a result of 1 shows that the level put in the
        // store did not reach the rule.
        Store.SetInfoUpgradeModificator(new DiseaseModConfig { LevelMod = 6 });
        ModificatorParameter mod = new DiseaseModConfig().CreateMod()!;
        DayInfoParameters day = Pressed();

        mod.Calculate(day);

        Assert.Equal(1f, day.Disease);
    }

    [Theory]
    [MemberData(nameof(Idle))]
    public void CrimeAndPerniciousHabitsChangeNothing(ModificatorUpgradeConfig config)
    {
        config.LevelMod = 10;
        upgrades.AddMod(config);
        ModificatorParameter mod = config.CreateMod()!;
        DayInfoParameters day = Pressed();
        // Comparing the serialized day catches a change to any saved value, not just to the
        // pressures.
        string before = SavedJson.Serialize(day);

        mod.Prepare(day);
        mod.Calculate(day);
        mod.CalculateParameterMod(day);

        Assert.Equal(before, SavedJson.Serialize(day));
        Assert.True(mod.NeedToActivate(day));
    }

    [Fact]
    public void AnUpgradeActsFromTheNextGeneratedDay()
    {
        Population.Init(new PlanetInfo { NegativeModificatorConfigs = [new DiseaseModConfig { LevelMod = 2 }] });
        DayInfoParameters first = Population.GenerateDay();
        Assert.Equal(2f, first.Disease);

        // The purchase raises the level from 2 to 3. The day already generated keeps its 2, and
        // the next one reads 3.
        Store.UpgradeModificator(ModificatorType.NegativeDisease);
        Assert.Equal(2f, Store.LastDayInfo().Disease);

        Assert.Equal(3f, Population.GenerateDay().Disease);
    }
}

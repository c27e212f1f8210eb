/*
 * Checks how a rocket state turns the day into a launch chance and a flight time, and how it
 * rolls. LaunchRule is tested on its own, then BaseEffect is driven day by day with a chance of
 * 100 or 0 percent, which takes the luck out of the result. NextNeedDay is the cooldown that shows
 * whether a launch was rolled.
 */
using orvanta;

namespace Orvanta.Tests.Game.Defense;

public sealed class RocketRollTests : PlanetDefenseFixture
{
    private static RocketConfig Config(float maxChance = 40f) => new()
    {
        StateDefense = StateDefenseEnum.Rocket,
        partToNextStep = [new PartNextDefenseState { PartDefenseEnum = PartDefenseEnum.One, dayToNextStep = 100 }],
        MinActivateRocket = new HelperActivateRocket { day = 100, changeStart = 5f, speedRocket = 20f },
        MaxActivateRocket = new HelperActivateRocket { day = 5000, changeStart = maxChance, speedRocket = 300f },
    };

    /// <summary>
    /// The Min and Max rules apply as written on day 100 and from day 5000, with percents turned
    /// into fractions: 5 becomes 0.05. The other rows follow day / 50000 for the chance and 20 +
    /// day / 10000 for the flight, so day 1000 gives 0.02 and 20.1.
    /// </summary>
    [Theory]
    [InlineData(100, 0.05f, 20f)]
    [InlineData(50, 0.001f, 20.005f)]
    [InlineData(1000, 0.02f, 20.1f)]
    [InlineData(4999, 0.09998f, 20.4999f)]
    [InlineData(5000, 0.4f, 300f)]
    [InlineData(9000, 0.4f, 300f)]
    public void TheChanceAndFlightTimeFollowTheDay(int day, float chance, float flight)
    {
        (float Chance, float Flight) rule = RocketState.LaunchRule(Config(), day);

        Assert.Equal(chance, rule.Chance, 1e-6f);
        Assert.Equal(flight, rule.Flight, 1e-4f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALaunchIsFollowedByThirtyEffectsWithoutARollEvenWhenTheViewRefusesIt(bool blocked)
    {
        PlanetEarth3D earth = View<PlanetEarth3D>(PlanetTemplates.Earth);
        earth.BlockRocket(blocked);
        var rockets = (RocketState)Config(maxChance: 100f).CreateState();
        rockets.Connect(Planets, Tips, new DefenseListeners());
        var rolled = new List<int>();
        // The 62 days cover two whole rounds: a launch on 6000, no roll on 6001 to 6030, a launch
        // on 6031, then 30 more days up to 6061.
        for (int day = 6000; day < 6000 + 62; day++)
        {
            rockets.BaseEffect(day);
            if (rockets.NextNeedDay == 30)
            {
                rolled.Add(day);
            }
        }

        Assert.Equal([6000, 6031], rolled);
        Assert.Equal(blocked ? 0 : 2, Rockets().Length);
        Assert.All(Rockets(), rocket => Assert.Equal(300f, rocket.CurrentSpeed));
    }

    [Fact]
    public void WithoutAChanceNothingIsLaunchedAndNoCooldownStarts()
    {
        View<PlanetEarth3D>(PlanetTemplates.Earth);
        var rockets = (RocketState)Config(maxChance: 0f).CreateState();

        rockets.BaseEffect(6000);

        Assert.Empty(Rockets());
        Assert.Equal(0, rockets.NextNeedDay);
    }
}

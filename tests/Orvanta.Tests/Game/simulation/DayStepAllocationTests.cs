/*
 * Runs the day step on a level with the Earth modificator list and twelve active events, and
 * requires that a warmed-up day allocates nothing. EarthWithAllEvents does the setup; the test
 * then plays 50 unmeasured days before SteadyAllocation measures batches of 20.
 */
using Achievements;
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Engine;
using Orvanta.Tests.Game.Foundation.RunRecord;

namespace Orvanta.Tests.Game.Simulation;

public sealed class DayStepAllocationTests : RunRecordFixture
{
    // Long enough that no period ends while the days are measured.
    private const int Days = 1_000_000;

    [Fact]
    public void AWarmDayOfTheEarthListsWithAllTwelveEventsAllocatesNothing()
    {
        PopulationController population = EarthWithAllEvents();

        // The fortnightly analytics report writes a text line to a file, which cannot be done without allocating.
        population.daySendAnalytics = int.MaxValue;
        // One-time costs, such as lists growing to their working size, are paid in these days and
        // stay out of the measurement.
        for (int i = 0; i < 50; i++)
        {
            population.GenerateDay();
        }

        long allocated = SteadyAllocation.Of(() =>
        {
            for (int i = 0; i < 20; i++)
            {
                population.GenerateDay();
            }
        });

        // Shows that the events were still running, so the zero below was not reached by a day
        // with less to do.
        Assert.Equal(12, population.CurrentDay.ActivateEvents.Count);
        Assert.Equal(0, allocated);
    }

    internal PopulationController EarthWithAllEvents()
    {
        var level = new PlanetInfo
        {
            StartParameters = new DayInfoParameters { Population = 7_000_000_000, Health = 50f, Climate = 50f, Production = 1_000f, ArmyStrength = 500f },
        };
        ModificatorConfigLoader.Load("modificators-earth-1.json").ApplyTo(level);
        level.EventConfigs = DayFixtures.AllKinds(Days);
        Run.lastDayInfo = level.StartParameters.Copy();
        Run.bunkerData.activate = true;

        AchievementsController.Instance.Init(DayFixtures.KillAchievements());
        Node scene = Host.Runtime.CreateNode("population");
        PopulationController population = scene.Add<PopulationController>().Connected();
        population.Init(level);
        // PopulationController.Init puts the dome factor back to 1, so this must come after it.
        population.ActivateDomeColony(0.9f);
        scene.Get<EventController>()!.Connected(population).Init(level.EventConfigs);
        foreach (EventParameter eventParameter in population.Events)
        {
            eventParameter.Activate(1);
        }

        return population;
    }
}

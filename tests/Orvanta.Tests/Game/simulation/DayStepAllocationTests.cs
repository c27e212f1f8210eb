using Achievements;
using Orvanta.Engine;
using Orvanta.Tests.Engine;
using Orvanta.Tests.Game.Foundation.RunRecord;
using orvanta;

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
        level.EventConfigs = AllEvents();
        Run.lastDayInfo = level.StartParameters.Copy();
        Run.bunkerData.activate = true;

        AchievementsController.Instance.Init(KillAchievements());
        Node scene = Host.Runtime.CreateNode("population");
        PopulationController population = scene.Add<UpgradeController>().Node.Add<PopulationController>();
        population.Init(level);
        population.ActivateDomeColony(0.9f);
        scene.Add<EventController>().Init(level.EventConfigs);
        foreach (EventParameter eventParameter in population.Events)
        {
            eventParameter.Activate(1);
        }

        return population;
    }

    // The kill counters that the day step checks, with thresholds the measured days stay below.
    private static AchievementConfig KillAchievements() => new()
    {
        Achievements =
        [
            new AchievementInfo { StatValue = StatisticValues.KillPeople10000000ToDay10, Limit = 1, HelperValue = int.MaxValue },
            new AchievementInfo { StatValue = StatisticValues.KillPeople20000000ToDay10, Limit = 1, HelperValue = int.MaxValue },
            new AchievementInfo { StatValue = StatisticValues.KillPeople30000000ToDay10, Limit = 1, HelperValue = int.MaxValue },
            new AchievementInfo { StatValue = StatisticValues.KillPeople50000000ToDay10, Limit = 1, HelperValue = int.MaxValue },
            new AchievementInfo { StatValue = StatisticValues.KillPeople100000000ToDay10, Limit = 1, HelperValue = int.MaxValue },
        ],
    };

    private static EventConfig[] AllEvents() =>
    [
        new WarEventConfig
        {
            EventType = EventType.War,
            EventLevels = [new EventWarLevel { CountDayEndWar = Days, ValueDeathDay = 1_000, DailyExpenditureArmy = 0.01f, CountArmyToUpLevel = 10f, CountDayToUpLevel = 5, EverydayAddPriority = 0.01f }],
        },
        new EpidemicEventConfig
        {
            EventType = EventType.Epidemic,
            EventLevels = [new EventEpidemicLevel { CountDayEndEpidemic = Days, KoefDeathDay = 50_000f, DailyExpenditureHeatlh = 0.01f, DailyExpenditureMedicine = 0.01f, EverydayAddPriority = 0.01f }],
        },
        new ClimateCatastropheEventConfig
        {
            EventType = EventType.ClimateCatastrophe,
            EventLevels = [new EventClimateCatastropheLevel { CountDayEndCatastrophe = Days, KoefDeathDay = 50_000f, DailyExpenditureClimate = 0.01f, DailyExpenditureProtectionClimate = 0.01f, EverydayAddPriority = 0.01f }],
        },
        new TechnogenicAccidentEventConfig
        {
            EventType = EventType.TechnogenicAccident,
            EventLevels = [new EventTechnogenicAccidentLevel { CountDayEndCatastrophe = Days, KoefDeathFirstDay = 5f, KoefDeathDay = 1f, DailyExpenditureEcology = 0.01f, DailyExpenditureProtectionEcology = 0.01f, EverydayAddPriority = 0.01f }],
        },
        new MeteorEventConfig { EventType = EventType.Meteor, EventLevels = [new EventMeteorLevel { CountDayEnd = Days, DeathFirstDay = 100_000, KoefDeathDay = 0.5f }] },
        new MeteorShowerEventConfig { EventType = EventType.MeteorShower, EventLevels = [new EventMeteorShowerLevel { CountDayEnd = Days, DeathFirstDay = 100_000, KoefDeathDay = 0.5f }] },
        new MarstrasseEventConfig { EventType = EventType.Marstrasse, EventLevels = [new EventMarstrasseLevel { CountDayEnd = Days, DeathFirstDay = 100_000, KoefDeathDay = 0.5f }] },
        new IceAgeEventConfig { EventType = EventType.IceAge, EventLevels = [new EventIceAgeLevel { CountDayEnd = Days, DeathDay = 1_000, KoefPopulation = 0.001f }] },
        new VolcanicActivityEventConfig { EventType = EventType.VolcanicActivity, EventLevels = [new EventVolcanicActivityLevel { CountDayEnd = Days, DeathDay = 1_000, KoefPopulation = 0.001f }] },
        new SandstormEventConfig { EventType = EventType.Sandstorm, EventLevels = [new EventSandstormLevel { countDayToEnd = Days, ValueDeathDay = 1_000, koefFertilities = 0.001f }] },
        new EruptionEventConfig { EventType = EventType.Eruption, EventLevels = [new EventEruptionLevel { countDayToEnd = Days, ValueDeathDay = 1_000, koefFertilities = 0.001f }] },
        new SolarFlareEventConfig { EventType = EventType.SolarFlare, EventLevels = [new EventSolarFlareLevel { countDayToEnd = Days, DeathFirstDay = 100_000, koefFertilities = 0.001f }] },
    ];
}

using BenchmarkDotNet.Attributes;
using Orvanta.Engine;
using orvanta;

namespace Orvanta.Bench;

/// <summary>
/// One generated day with all twelve catastrophes running at once, bunkers open and domes up, against the same day
/// with none running; the difference is the events' share.
/// </summary>
[MemoryDiagnoser]
public class AllEventsDayBenchmark
{
    // Long enough that no period ends while the benchmark runs.
    private const int Days = 1_000_000_000;

    // The calendar moves a day per generated day; a few million measured days would run past the last date.
    private const int CalendarRewind = 1_000_000;

    private TestHost host = null!;
    private DataManager store = null!;
    private PopulationController population = null!;
    private int daysSinceRewind;

    [Params(false, true)]
    public bool EventsRunning { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        host = new TestHost(seed: 7);
        SingletonRuntime.Current = host.Runtime;
        store = DataManager.Instance;
        store.Init("BenchOld", "Bench", clearProfileOnStart: true, DefaultProfile.Load(host.Runtime.Resources, host.Log), "EN");
        host.RunFrames(1);

        Achievements.AchievementsController.Instance.Init(KillAchievements());
        var level = new PlanetInfo
        {
            StartParameters = new DayInfoParameters { Population = 7_000_000_000, Health = 50f, Climate = 50f, Production = 1_000f, ArmyStrength = 500f },
        };
        ModificatorConfigLoader.Load("modificators-earth-1.json").ApplyTo(level);
        level.EventConfigs = EventConfigs();
        store.GetCurrentData.VardeluneData.lastDayInfo = level.StartParameters.Copy();
        store.GetCurrentData.VardeluneData.bunkerData.activate = true;

        Node scene = host.Runtime.CreateNode("population");
        population = scene.Add<UpgradeController>().Node.Add<PopulationController>();
        population.Init(level);
        population.ActivateDomeColony(0.9f);
        scene.Add<EventController>().Init(level.EventConfigs);
        if (EventsRunning)
        {
            foreach (EventParameter eventParameter in population.Events)
            {
                eventParameter.Activate(1);
            }
        }

        // Past the first days, so the periods have begun and the lists are at their steady size.
        for (int i = 0; i < 100; i++)
        {
            population.GenerateDay();
        }

        int running = population.CurrentDay.ActivateEvents.Count;
        if (running != (EventsRunning ? level.EventConfigs.Length : 0))
        {
            throw new InvalidOperationException($"{running} events run on the measured days.");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public DayInfoParameters GenerateDay()
    {
        if (++daysSinceRewind == CalendarRewind)
        {
            daysSinceRewind = 0;
            store.AddDate(-CalendarRewind);
        }

        return population.GenerateDay();
    }

    // The shipped table's kill counters, with thresholds no benchmark run reaches; without them every day logs
    // five warnings, which is not what a configured game does.
    private static AchievementConfig KillAchievements() => new()
    {
        Achievements =
        [
            .. new[]
            {
                StatisticValues.KillPeople10000000ToDay10, StatisticValues.KillPeople20000000ToDay10,
                StatisticValues.KillPeople30000000ToDay10, StatisticValues.KillPeople50000000ToDay10,
                StatisticValues.KillPeople100000000ToDay10,
            }.Select(counter => new AchievementInfo { StatValue = counter, Limit = 1, HelperValue = int.MaxValue }),
        ],
    };

    private static EventConfig[] EventConfigs() =>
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

using BenchmarkDotNet.Attributes;
using Orvanta.Engine;
using orvanta;
using Orvanta.Tests.Game.Simulation;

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

        Achievements.AchievementsController.Instance.Init(DayFixtures.KillAchievements());
        var level = new PlanetInfo
        {
            StartParameters = new DayInfoParameters { Population = 7_000_000_000, Health = 50f, Climate = 50f, Production = 1_000f, ArmyStrength = 500f },
        };
        ModificatorConfigLoader.Load("modificators-earth-1.json").ApplyTo(level);
        level.EventConfigs = DayFixtures.AllKinds(Days);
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
}

using BenchmarkDotNet.Attributes;
using Orvanta.Engine;
using orvanta;
using Orvanta.Tests.Game.Simulation;

namespace Orvanta.Bench;

/// <summary>One generated day on the first Earth level with its full modificator lists and its events, once warm.</summary>
[MemoryDiagnoser]
public class DayStepBenchmark
{
    // The calendar moves a day per generated day; a few million measured days would run past the last date.
    private const int CalendarRewind = 1_000_000;

    private TestHost host = null!;
    private DataManager store = null!;
    private PopulationController population = null!;
    private int daysSinceRewind;

    [GlobalSetup]
    public void Setup()
    {
        host = new TestHost(seed: 7);
        SingletonRuntime.Current = host.Runtime;
        store = DataManager.Instance;
        store.Init("BenchOld", "Bench", clearProfileOnStart: true, DefaultProfile.Load(host.Runtime.Resources, host.Log), "EN");
        host.RunFrames(1);

        Achievements.AchievementsController.Instance.Init(DayFixtures.KillAchievements());
        var level = new PlanetInfo { StartParameters = new DayInfoParameters { Population = 7_000_000_000 } };
        ModificatorConfigLoader.Load("modificators-earth-1.json").ApplyTo(level);
        level.EventConfigs = EventConfigLoader.Load(host.Runtime.Resources, "config/events-earth-1.json", host.Log);
        store.GetCurrentData.VardeluneData.lastDayInfo = level.StartParameters.Copy();

        population = host.Runtime.CreateNode("population").Add<UpgradeController>().Node.Add<PopulationController>();
        population.Init(level);

        // Past the first days, so the lists and the death window are at their steady size.
        for (int i = 0; i < 100; i++)
        {
            population.GenerateDay();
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

using BenchmarkDotNet.Attributes;
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Simulation;

namespace Orvanta.Bench;

/// <summary>What the day benchmarks share: a started profile store, a population model on a level and the measured day.</summary>
public abstract class DayBenchmark
{
    // The calendar moves a day per generated day; a few million measured days would run past the last date.
    private const int CalendarRewind = 1_000_000;

    private TestHost host = null!;
    private DataManager store = null!;
    private PopulationController population = null!;
    private int daysSinceRewind;

    protected TestHost Host => host;

    protected DataManager Store => store;

    protected PopulationController Population => population;

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    /// <summary>Starts the store with the kill counters configured, as a configured game has them.</summary>
    protected void StartStore()
    {
        host = new TestHost(seed: 7);
        SingletonRuntime.Current = host.Runtime;
        store = DataManager.Instance;
        store.Init("BenchOld", "Bench", clearProfileOnStart: true, DefaultProfile.Load(host.Runtime.Resources, host.Log), "EN");
        host.RunFrames(1);
        Achievements.AchievementsController.Instance.Init(DayFixtures.KillAchievements());
    }

    /// <summary>The population model on <paramref name="level"/>, starting from its start day; returns the scene node.</summary>
    protected Node StartPopulation(PlanetInfo level)
    {
        ArgumentNullException.ThrowIfNull(level);
        store.GetCurrentData.VardeluneData.lastDayInfo = level.StartParameters.Copy();
        Node scene = host.Runtime.CreateNode("population");
        population = scene.Add<PopulationController>().Connected();
        population.Init(level);

        // The fortnightly analytics report writes a text line to a file, which cannot be done without allocating.
        population.daySendAnalytics = int.MaxValue;
        return scene;
    }

    /// <summary>Past the first days, so the periods have begun and the lists and the death window are at their steady size.</summary>
    protected void WarmUp()
    {
        for (int i = 0; i < 100; i++)
        {
            population.GenerateDay();
        }
    }

    protected DayInfoParameters NextDay()
    {
        if (++daysSinceRewind == CalendarRewind)
        {
            daysSinceRewind = 0;
            store.AddDate(-CalendarRewind);
        }

        return population.GenerateDay();
    }
}

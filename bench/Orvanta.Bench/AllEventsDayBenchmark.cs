using BenchmarkDotNet.Attributes;
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Simulation;

namespace Orvanta.Bench;

/// <summary>
/// One generated day with all twelve catastrophes running at once, bunkers open and domes up, against the same day
/// with none running; the difference is the events' share.
/// </summary>
[MemoryDiagnoser]
public class AllEventsDayBenchmark : DayBenchmark
{
    // Long enough that no period ends while the benchmark runs.
    private const int Days = 1_000_000_000;

    [Params(false, true)]
    public bool EventsRunning { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        StartStore();
        var level = new PlanetInfo
        {
            StartParameters = new DayInfoParameters { Population = 7_000_000_000, Health = 50f, Climate = 50f, Production = 1_000f, ArmyStrength = 500f },
        };
        ModificatorConfigLoader.Load("modificators-earth-1.json").ApplyTo(level);
        level.EventConfigs = DayFixtures.AllKinds(Days);
        Store.GetCurrentData.VardeluneData.bunkerData.activate = true;

        Node scene = StartPopulation(level);
        Population.ActivateDomeColony(0.9f);
        scene.Get<EventController>()!.Connected(Population).Init(level.EventConfigs);
        if (EventsRunning)
        {
            foreach (EventParameter eventParameter in Population.Events)
            {
                eventParameter.Activate(1);
            }
        }

        WarmUp();
        int running = Population.CurrentDay.ActivateEvents.Count;
        if (running != (EventsRunning ? level.EventConfigs.Length : 0))
        {
            throw new InvalidOperationException($"{running} events run on the measured days.");
        }
    }

    [Benchmark]
    public DayInfoParameters GenerateDay() => NextDay();
}

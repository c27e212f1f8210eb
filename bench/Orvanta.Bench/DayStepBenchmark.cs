using BenchmarkDotNet.Attributes;
using orvanta;

namespace Orvanta.Bench;

/// <summary>One generated day on the first Earth level with its full modificator lists and its events, once warm.</summary>
[MemoryDiagnoser]
public class DayStepBenchmark : DayBenchmark
{
    [GlobalSetup]
    public void Setup()
    {
        StartStore();
        var level = new PlanetInfo { StartParameters = new DayInfoParameters { Population = 7_000_000_000 } };
        ModificatorConfigLoader.Load("modificators-earth-1.json").ApplyTo(level);
        level.EventConfigs = EventConfigLoader.Load(Host.Runtime.Resources, "config/events-earth-1.json", Host.Log);
        StartPopulation(level);
        WarmUp();
    }

    [Benchmark]
    public DayInfoParameters GenerateDay() => NextDay();
}

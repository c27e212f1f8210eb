/*
 * Lists the shipped levels that are not in god mode through a short-lived host, then plays each
 * one in a LevelRun of its own. Outcomes are collected first and judged together at the end, so
 * one bad level does not hide the results of the others.
 */
using orvanta;
using Orvanta.Engine;
using Xunit.Abstractions;

namespace Orvanta.Tests.Game.Simulation;

/// <summary>Plays every ordinary shipped level through the real day path: idle runs must be lost, sensible play must win.</summary>
public sealed class BalanceTests(ITestOutputHelper output)
{
    /// <summary>
    /// A run still open after this many days has neither flag set, so it fails the idle and the
    /// sensible case alike.
    /// </summary>
    private const int MaxDays = 2000;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryOrdinaryLevelIsLostIdleAndWonBySensiblePlay(bool sensible)
    {
        var outcomes = new List<(NamePlanet Planet, TypePlanet Level, RunOutcome Outcome)>();
        foreach ((NamePlanet planet, TypePlanet level) in OrdinaryLevels())
        {
            using var run = new LevelRun(planet, level);
            // A new player per level, so nothing it remembers carries over; null leaves bare clock
            // taps.
            RunOutcome outcome = run.Play(MaxDays, sensible ? new SensiblePlayer().Act : null);
            output.WriteLine($"{planet} {level}, {(sensible ? "sensible player" : "idle player")}: {outcome}");
            outcomes.Add((planet, level, outcome));
        }

        // Assert.All passes on an empty list, so a catalogue that yields no levels must fail here.
        Assert.NotEmpty(outcomes);
        Assert.All(outcomes, o => Assert.True(sensible ? o.Outcome.Won : o.Outcome.Lost, $"{o.Level}: {o.Outcome}"));
        if (sensible)
        {
            // Earth must also be won at a fair pace: both 50 and 400 days are accepted.
            Assert.All(outcomes.Where(o => o.Planet == NamePlanet.Earth), o => Assert.InRange(o.Outcome.Days, 50, 400));
        }
    }

    private static (NamePlanet, TypePlanet)[] OrdinaryLevels()
    {
        using var host = new TestHost();
        return [.. PlanetConfigsLoader.Load(host.Runtime.Resources, host.Log).Planets
            .SelectMany(p => p.planetInfoConfigs.Where(l => !l.PlanetInfo.isGodMode).Select(l => (p.namePlanet, l.PlanetInfo.typePlanet)))];
    }
}

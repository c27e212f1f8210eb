/*
 * Loads the shipped catalogue and checks the numbers of its rocket and dome kinds over the ladders
 * of all planets and levels. Ladders flattens the catalogue into one sequence of kind arrays,
 * which both tests walk.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Defense;

/// <summary>Checks the shipped rocket and dome kinds against what their daily effects rely on.</summary>
public sealed class ShippedRocketAndDomeTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly PlanetConfigs catalogue;

    public ShippedRocketAndDomeTests() => catalogue = PlanetConfigsLoader.Load(host.Runtime.Resources, host.Log);

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryRocketKindRollsItsFirstRuleOnTheDayItBeginsAndFliesForSomeSeconds()
    {
        Assert.All(Ladders(), ladder =>
        {
            // Holds the day on which the current kind starts, as the sum of all part lengths
            // before it. With earlier parts of 100 and 50 days, a rocket kind must have its Min
            // rule on day 150.
            int begins = 0;
            foreach (DefenseConfig config in ladder)
            {
                if (config is RocketConfig rocket)
                {
                    Assert.Equal(begins, rocket.MinActivateRocket.day);
                    Assert.True(rocket.MaxActivateRocket.day > rocket.MinActivateRocket.day);
                    Assert.True(rocket.MinActivateRocket.speedRocket > 0f && rocket.MaxActivateRocket.speedRocket > 0f);
                    Assert.True(rocket.helperValueF > 0f && rocket.helperValueG > 0f && rocket.helperValueK > 0);
                }

                // Added after the check, so a kind's own days count towards the start of the kinds
                // behind it and not its own.
                begins += config.Parts.Sum(part => part.dayToNextStep);
            }
        });
    }

    [Fact]
    public void EveryDomeTakesDaysToBuildAndSetsAFactorBelowOne()
    {
        DomeConfig[] domes = [.. Ladders().SelectMany(ladder => ladder.OfType<DomeConfig>())];

        // Assert.All passes on an empty array, so without this line a catalogue with no domes
        // would pass.
        Assert.NotEmpty(domes);
        Assert.All(domes, dome =>
        {
            Assert.True(dome.countDayActivate > 0);
            Assert.All(dome.partToNextStep, part => Assert.InRange(part.koefDome, 0.01f, 1f));
        });
    }

    private IEnumerable<DefenseConfig[]> Ladders() =>
        catalogue.Planets.SelectMany(p => p.planetInfoConfigs).Select(l => l.PlanetInfo.DefensePlanetConfig.defenseConfigs);
}

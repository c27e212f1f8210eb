/*
 * Loads the shipped planet catalogue through the real loader and checks each level's ladder as
 * data, without running a game. The first test covers the order of kinds and parts, the second the
 * texts their keys point to. A changed level file that breaks the chain fails here.
 */
using System.Xml.Linq;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Defense;

/// <summary>Checks the shipped levels' defense ladders against what the ladder relies on.</summary>
public sealed class ShippedLadderTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly PlanetConfigs catalogue;

    public ShippedLadderTests() => catalogue = PlanetConfigsLoader.Load(host.Runtime.Resources, host.Log);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(NamePlanet.Earth, false)]
    [InlineData(NamePlanet.Mars, true)]
    public void EveryLadderIsAChainOfDistinctKindsWithParts(NamePlanet planet, bool domes)
    {
        // Loader errors are ruled out first, so the checks below do not run on a catalogue that
        // loaded with problems.
        Assert.Empty(host.Log.Errors);
        Planets entry = catalogue.Planets.Single(p => p.namePlanet == planet);
        Assert.All(entry.planetInfoConfigs.Select(l => l.PlanetInfo.DefensePlanetConfig.defenseConfigs), ladder =>
        {
            StateDefenseEnum[] kinds = [.. ladder.Select(c => c.StateDefense)];
            Assert.Equal(kinds.Length, kinds.Distinct().Count());
            Assert.Equal(domes, kinds.Contains(StateDefenseEnum.Dome));
            // Each kind must name its follower and the last must name None: kinds A, B, C need
            // next values B, C, None.
            Assert.Equal([.. kinds.Skip(1), StateDefenseEnum.None], ladder.Select(c => c.NextStateDefense));
            for (int i = 0; i < ladder.Length; i++)
            {
                DefenseConfig config = ladder[i];
                Assert.NotNull(config.CreateState());
                // Parts must be numbered 1, 2, 3 and so on in list order, without gaps or repeats.
                Assert.Equal(Enumerable.Range(1, config.Parts.Count).Select(n => (PartDefenseEnum)n), config.Parts.Select(p => p.PartDefenseEnum));
                Assert.All(config.Parts, p => Assert.True(p.dayToNextStep > 0));
                // A kind may include just those that come before it, so the first kind on a ladder
                // can include none.
                Assert.All(config.IncludeDefenseState, included => Assert.Contains(included, kinds[..i]));
            }
        });
    }

    [Fact]
    public void EveryKindHasItsNameAndDescriptionInEveryLanguage()
    {
        XElement root = XDocument.Load(Path.Combine(AppContext.BaseDirectory, "assets", "Resources", "Localization.xml")).Root!;
        string[] keys = [.. catalogue.Planets.SelectMany(p => p.planetInfoConfigs)
            .SelectMany(l => l.PlanetInfo.DefensePlanetConfig.defenseConfigs)
            .SelectMany(c => new[] { c.KeyName, c.KeyDescription })
            .Distinct()];

        Assert.All(keys, key =>
        {
            // The key is the element's name, and the languages are its attributes; a missing or
            // blank attribute fails alike.
            XElement? text = root.Element(key);
            Assert.True(text is not null, $"{key} has no text.");
            Assert.All(new[] { "EN", "RU", "DE", "ES", "PT", "FR" }, language => Assert.False(string.IsNullOrWhiteSpace((string?)text.Attribute(language))));
        });
    }
}

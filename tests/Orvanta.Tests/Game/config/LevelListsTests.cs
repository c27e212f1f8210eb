/*
 * Compares reading the level catalogue alone with reading it in full, and checks when a broken
 * list is noticed. Each test works on a copy of the shipped assets, so that a list file can be
 * altered, and resources, log and copy are shared by the calls within it. LoadLists fills the
 * lists of a level object that LoadCatalogue returned, so the catalogue has to be read first.
 */
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Reliability;

namespace Orvanta.Tests.Game.Config;

/// <summary>The menu reads the catalogue alone; a level's modificator and event lists are read when it is played.</summary>
public sealed class LevelListsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test and disposes it afterwards, so an altered file
    /// does not reach the next test.
    /// </summary>
    private readonly ShippedAssetsCopy assets = new();
    private readonly MemoryLog log = new();
    private readonly AssetResources resources;

    public LevelListsTests() => resources = new AssetResources(assets.Root);

    public void Dispose() => assets.Dispose();

    [Fact]
    public void TheCatalogueHoldsNoListsUntilALevelIsReadAndThenTheSameAsAFullLoad()
    {
        PlanetInfoConfig[] full = Levels(PlanetConfigsLoader.Load(resources, log));
        PlanetInfoConfig[] levels = Levels(PlanetConfigsLoader.LoadCatalogue(resources, log));
        Assert.All(levels, level => Assert.Empty(level.PlanetInfo.EventConfigs));
        Assert.All(levels, level => Assert.Empty(level.PlanetInfo.BaseModificatorConfigs));

        PlanetConfigsLoader.LoadLists(resources, log, levels[0]);
        EventConfig[] events = levels[0].PlanetInfo.EventConfigs;
        // The second call must leave the lists in place: the same array instance is expected, not
        // an equal one read again.
        PlanetConfigsLoader.LoadLists(resources, log, levels[0]);

        Assert.Same(events, levels[0].PlanetInfo.EventConfigs);
        Assert.Equal(full[0].PlanetInfo.EventConfigs.Select(e => e.EventType), events.Select(e => e.EventType));
        Assert.Equal(full[0].PlanetInfo.NegativeModificatorConfigs.Length, levels[0].PlanetInfo.NegativeModificatorConfigs.Length);
        Assert.NotEmpty(events);
        // Reading one level's lists must not fill those of its neighbours.
        Assert.All(levels[1..], level => Assert.Empty(level.PlanetInfo.EventConfigs));
        Assert.Empty(log.Errors);
    }

    [Theory]
    [InlineData("events-earth-1.json", "\"$type\": \"War\"")]
    [InlineData("modificators-earth-1.json", "\"$type\": \"ProductionModConfig\"")]
    public void AListOfUnknownKindsPassesTheStartCheckAndIsNamedWhenItsLevelIsRead(string file, string kind)
    {
        string path = assets.Config(file);
        // Only the type name is swapped, so the file stays well-formed JSON and fails on the
        // unknown kind alone.
        File.WriteAllText(path, File.ReadAllText(path).Replace(kind, "\"$type\": \"Unheard\"", StringComparison.Ordinal));
        Assert.Null(ShippedData.FindProblem(resources, log));

        // A level refers to its lists by file name, which leads from the altered file to a level
        // that uses it.
        PlanetInfoConfig level = Levels(PlanetConfigsLoader.LoadCatalogue(resources, log)).First(l => l.events == file || l.modificators == file);
        PlanetConfigsLoader.LoadLists(resources, log, level);

        Assert.Contains(log.Errors, error => error.Contains(file, StringComparison.Ordinal));
    }

    private static PlanetInfoConfig[] Levels(PlanetConfigs catalogue) => [.. catalogue.Planets.SelectMany(p => p.planetInfoConfigs)];
}

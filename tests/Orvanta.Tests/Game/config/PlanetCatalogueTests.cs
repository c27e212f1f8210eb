/*
 * Loads the shipped planets in full before each test and checks that they form a playable game:
 * unlock order, level identifiers, start values, modificators, event ladders and text keys. Most
 * tests read the loaded objects through Levels, which flattens planets into levels in catalogue
 * order. Two go back to the JSON instead, because the game's loading hides certain mistakes: one
 * compares raw start values with the loaded ones, the other reads the list files again with strict
 * options. The text test gathers missing keys from the whole catalogue and reports them together.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Xml.Linq;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Config;

/// <summary>Checks the shipped catalogue against what the game relies on.</summary>
public sealed class PlanetCatalogueTests : IDisposable
{
    /// <summary>
    /// The initialiser runs before the constructor body, which needs the host's resources and log
    /// to load the catalogue.
    /// </summary>
    private readonly TestHost host = new();
    private readonly PlanetConfigs catalogue;

    public PlanetCatalogueTests() => catalogue = PlanetConfigsLoader.Load(host.Runtime.Resources, host.Log);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Evaluated anew on each use. The order is that of the planets and then of their levels, which
    /// the start-day test relies on to pair levels by index.
    /// </summary>
    private IEnumerable<PlanetInfo> Levels => catalogue.Planets.SelectMany(p => p.planetInfoConfigs).Select(l => l.PlanetInfo);

    [Fact]
    public void EarthIsOpenAndAWinOnEarthOpensMars()
    {
        Assert.Empty(host.Log.Errors);
        Assert.Equal([NamePlanet.Earth, NamePlanet.Mars], catalogue.Planets.Select(p => p.namePlanet));
        // Earth requires nothing; Mars requires that Earth be completed.
        Assert.Equal([NamePlanet.None, NamePlanet.Earth], catalogue.Planets.Select(p => p.CompleteUnlock));
        Assert.All(catalogue.Planets, p =>
        {
            Assert.Equal(2, p.planetInfoConfigs.Count(l => !l.PlanetInfo.isGodMode));
            Assert.Single(p.planetInfoConfigs, l => l.PlanetInfo.isGodMode);
        });
    }

    [Fact]
    public void LevelIdsAreDistinctAndFitTheWinAchievementGroups()
    {
        TypePlanet[] ids = [.. Levels.Select(l => l.typePlanet)];
        Assert.DoesNotContain(TypePlanet.None, ids);
        Assert.Equal(ids.Length, ids.Distinct().Count());

        // The god-mode levels carry no win achievements; the ordinary ones belong to an achievement group.
        TypePlanet[] groupless = [TypePlanet.Planet_1, TypePlanet.Planet_3, TypePlanet.Planet_6];
        // Equality checks both directions: a god-mode level outside the group-less set fails, and
        // so does an ordinary level inside it.
        Assert.All(Levels, l => Assert.Equal(l.isGodMode, groupless.Contains(l.typePlanet)));
    }

    [Fact]
    public void EveryLevelCanBePlayed()
    {
        Assert.All(Levels, l =>
        {
            // The start must lie strictly below the maximum; with a maximum of 100, 99 passes and
            // 100 fails.
            Assert.InRange(l.StartParameters.Population, 1, l.MaxPopulation - 1);
            Assert.True(l.timeWaitForNewDay > 0f);
            Assert.NotEmpty(l.BaseModificatorConfigs);
            Assert.NotEmpty(l.EventConfigs);
            Assert.NotEmpty(l.DefensePlanetConfig.defenseConfigs);
            Assert.NotEmpty(l.RateConfig.rewardInfos);
            Assert.All(l.RateConfig.rewardInfos, r => Assert.True(r.day > 0));
        });
    }

    [Fact]
    public void MarsColonyThresholdsAscendAboveTheStartPopulation()
    {
        Planets mars = catalogue.Planets.Single(p => p.namePlanet == NamePlanet.Mars);
        Assert.All(mars.planetInfoConfigs.Select(l => l.PlanetInfo), l =>
        {
            // IsType also fails on null, so a Mars level without colony thresholds is caught here.
            long[] thresholds = Assert.IsType<long[]>(l.populationColony);
            Assert.NotEmpty(thresholds);
            Assert.Equal(thresholds.Order(), thresholds);
            // Sorting alone accepts equal neighbours: 5, 5, 9 is in order but fails here, which
            // makes the ascent strict.
            Assert.Equal(thresholds.Length, thresholds.Distinct().Count());
            Assert.True(thresholds[0] > l.StartParameters.Population);
        });
    }

    [Fact]
    public void StartDaysNeedNoClamping()
    {
        // The setters clamp silently, so a value out of range would load as a different number.
        using JsonDocument file = JsonDocument.Parse(host.Runtime.Resources.LoadText(PlanetConfigsLoader.CataloguePath)!);
        // The raw levels are flattened in the same order as Levels, so index i means the same
        // level in both arrays.
        JsonElement[] levels = [.. file.RootElement.GetProperty("Planets").EnumerateArray()
            .SelectMany(p => p.GetProperty("planetInfoConfigs").EnumerateArray())];
        PlanetInfo[] loaded = [.. Levels];
        for (int i = 0; i < levels.Length; i++)
        {
            foreach (JsonProperty field in levels[i].GetProperty("PlanetInfo").GetProperty("StartParameters").EnumerateObject())
            {
                // A JSON name may belong to a property or to a public field, so both are tried;
                // null from both means the name reaches nothing.
                object? value = typeof(DayInfoParameters).GetProperty(field.Name)?.GetValue(loaded[i].StartParameters)
                    ?? typeof(DayInfoParameters).GetField(field.Name)?.GetValue(loaded[i].StartParameters);
                Assert.True(value is not null, $"{field.Name} is not a start-day field.");
                // Both sides are compared as doubles, so one comparison serves the different
                // numeric types of the fields.
                Assert.Equal(field.Value.GetDouble(), Convert.ToDouble(value, System.Globalization.CultureInfo.InvariantCulture));
            }
        }
    }

    [Fact]
    public void EveryFieldOfTheShippedListsReachesItsConfiguration()
    {
        // The game's reader ignores unknown names, so a misspelt field would silently keep its default.
        var strict = new JsonSerializerOptions
        {
            IncludeFields = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            Converters = { new JsonStringEnumConverter() },
        };
        string folder = Path.Combine(AppContext.BaseDirectory, "assets", "config");
        foreach (string file in Directory.GetFiles(folder, "events-*.json"))
        {
            // With these options an unknown name throws during reading, and that exception is what
            // fails the test.
            EventConfig[] read = JsonSerializer.Deserialize<EventConfig[]>(File.ReadAllText(file), strict)!;
            // Cutting the suffix from the class name must leave the event type, so WarEventConfig
            // would have to carry War.
            Assert.All(read, config => Assert.Equal(config.EventType.ToString(), config.GetType().Name[..^"EventConfig".Length]));
        }

        foreach (string file in Directory.GetFiles(folder, "modificators-*.json"))
        {
            ModificatorConfigSet read = JsonSerializer.Deserialize<ModificatorConfigSet>(File.ReadAllText(file), strict)!;
            // Only the end of the modificator type is compared, because its name may open with a
            // group word such as Negative: ProductionModConfig is cut to Production, and the type
            // must end with that.
            Assert.All(read.BaseModificatorConfigs.Concat(read.NegativeModificatorConfigs).Concat(read.PositiveModificatorConfigs).Concat(read.FinalModificatorConfigs),
                config => Assert.EndsWith(config.GetType().Name[..^"ModConfig".Length], config.ModType.ToString(), StringComparison.Ordinal));
        }
    }

    [Fact]
    public void EveryLevelHoldsTheWholeModelAndEventLaddersThatRise()
    {
        // The expected set is taken from the enum by name prefix, so a new negative type has to be
        // added to each level's list.
        ModificatorType[] negative = [.. Enum.GetValues<ModificatorType>().Where(type => type.ToString().StartsWith("Negative", StringComparison.Ordinal))];
        Assert.All(Levels, l =>
        {
            // Both sides are sorted, so the order in the file is free, but a missing or repeated
            // type fails.
            Assert.Equal(negative.Order(), l.NegativeModificatorConfigs.Select(c => c.ModType).Order());
            Assert.All(l.NegativeModificatorConfigs, c =>
            {
                ModificatorUpgradeConfig upgrade = Assert.IsAssignableFrom<ModificatorUpgradeConfig>(c);
                // The start level stays below the maximum, which leaves at least one upgrade to
                // buy.
                Assert.InRange(upgrade.LevelMod, 1, upgrade.MaxLevelMod - 1);
                Assert.True(upgrade.BaseCost > 0);
            });
            // Here the position counts: the surplus must be the last of the positive modificators.
            Assert.Equal(ModificatorType.PositiveProductionSurplus, l.PositiveModificatorConfigs[^1].ModType);
            Assert.Equal([ModificatorType.FinalFertility, ModificatorType.FinalMortality], l.FinalModificatorConfigs.Select(c => c.ModType));
            Assert.Equal(l.EventConfigs.Length, l.EventConfigs.Select(c => c.EventType).Distinct().Count());
            // At least one event must be unlocked with a first level the starting money can pay
            // for, or the player could launch nothing on the first day.
            Assert.Contains(l.EventConfigs, c => !c.IsLock && c.CreateEventLevel()![0].CostStart <= l.startMoney);
            Assert.All(l.EventConfigs, c =>
            {
                EventLevel[] levels = [.. c.CreateEventLevel()!];
                Assert.Equal(Enumerable.Range(1, levels.Length), levels.Select(level => level.Lvl));
                // Zipping the list with itself shifted by one pairs neighbours: levels 1, 2, 3
                // give (1, 2) and (2, 3). A ladder with one level gives no pairs and passes.
                Assert.All(levels.Zip(levels.Skip(1)), pair => Assert.True(pair.Second.CostStart > pair.First.CostStart, $"{c.EventType} level {pair.Second.Lvl} is not dearer."));
                // The last level is left out, as there is nothing above it to upgrade to.
                Assert.All(levels[..^1], level => Assert.True(level.CostUpgrade > 0 && level.TimeUpgrade > 0f, $"{c.EventType} level {level.Lvl} has no upgrade."));
                // A locked event must have an unlock price and an open one must have none; either
                // mismatch fails.
                Assert.Equal(c.IsLock, c.costUnlock > 0);
            });
        });
    }

    [Fact]
    public void EveryTextKeyOfTheCatalogueHasItsEntry()
    {
        HashSet<string> texts = Keys("Localization");
        HashSet<string> news = Keys("LocalizationNews");
        var missing = new List<string>();
        void Need(HashSet<string> table, string key)
        {
            // Missing keys are collected instead of asserted one by one, so a single run names
            // them together. Levels can share keys, hence the Distinct at the end.
            if (!table.Contains(key))
            {
                missing.Add(key);
            }
        }

        foreach (Planets planet in catalogue.Planets)
        {
            Need(texts, planet.keyNamePlanet);
            Need(texts, planet.keyDescriptionPlanet);
            Need(texts, planet.keyUnlockPlanet);
        }

        foreach (PlanetInfo level in Levels)
        {
            Need(texts, level.keyNamePlanet);
            Need(texts, level.keyDesctirpyionPlanet);
            foreach (ModificatorConfig config in level.BaseModificatorConfigs.Concat(level.NegativeModificatorConfigs).Concat(level.PositiveModificatorConfigs).Concat(level.FinalModificatorConfigs))
            {
                Need(texts, config.KeyNameMod);
                Need(texts, config.KeyDescription);
            }

            foreach (EventConfig config in level.EventConfigs)
            {
                Need(texts, config.KeyName);
                Need(texts, config.keyDescritpion);
                foreach (EventLevel eventLevel in config.CreateEventLevel()!)
                {
                    NewsInfo[] sources = [eventLevel.NewsStartEvent, eventLevel.NewsThirdEvent, eventLevel.NewsTwoThirdEvent, eventLevel.NewsEndEvent];
                    // Without this an empty source would give the loop below nothing to check and
                    // pass unnoticed.
                    Assert.All(sources, source => Assert.NotEmpty(source.partOne));
                    foreach (string key in sources.SelectMany(source => source.partOne))
                    {
                        // News lines are looked up in their own file; an entry in the general
                        // texts does not count.
                        Need(news, key);
                    }
                }
            }
        }

        Assert.Empty(missing.Distinct());
    }

    /// <summary>
    /// The element names are the text keys. Only their presence is recorded, not whether each
    /// language has a text.
    /// </summary>
    private static HashSet<string> Keys(string resource) =>
        [.. XDocument.Load(Path.Combine(AppContext.BaseDirectory, "assets", "Resources", resource + ".xml")).Root!.Elements().Select(e => e.Name.LocalName)];
}

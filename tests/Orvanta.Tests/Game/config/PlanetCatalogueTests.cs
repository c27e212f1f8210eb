using System.Text.Json;
using Orvanta.Engine;
using orvanta;

namespace Orvanta.Tests.Game.Config;

/// <summary>Checks the shipped catalogue against what the game relies on.</summary>
public sealed class PlanetCatalogueTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly PlanetConfigs catalogue;

    public PlanetCatalogueTests() => catalogue = PlanetConfigsLoader.Load(host.Runtime.Resources, host.Log);

    public void Dispose() => host.Dispose();

    private IEnumerable<PlanetInfo> Levels => catalogue.Planets.SelectMany(p => p.planetInfoConfigs).Select(l => l.PlanetInfo);

    [Fact]
    public void EarthIsOpenAndAWinOnEarthOpensMars()
    {
        Assert.Empty(host.Log.Errors);
        Assert.Equal([NamePlanet.Earth, NamePlanet.Mars], catalogue.Planets.Select(p => p.namePlanet));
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
        Assert.All(Levels, l => Assert.Equal(l.isGodMode, groupless.Contains(l.typePlanet)));
    }

    [Fact]
    public void EveryLevelCanBePlayed()
    {
        Assert.All(Levels, l =>
        {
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
            long[] thresholds = Assert.IsType<long[]>(l.populationColony);
            Assert.NotEmpty(thresholds);
            Assert.Equal(thresholds.Order(), thresholds);
            Assert.Equal(thresholds.Length, thresholds.Distinct().Count());
            Assert.True(thresholds[0] > l.StartParameters.Population);
        });
    }

    [Fact]
    public void StartDaysNeedNoClamping()
    {
        // The setters clamp silently, so a value out of range would load as a different number.
        using JsonDocument file = JsonDocument.Parse(host.Runtime.Resources.LoadText(PlanetConfigsLoader.CataloguePath)!);
        JsonElement[] levels = [.. file.RootElement.GetProperty("Planets").EnumerateArray()
            .SelectMany(p => p.GetProperty("planetInfoConfigs").EnumerateArray())];
        PlanetInfo[] loaded = [.. Levels];
        for (int i = 0; i < levels.Length; i++)
        {
            foreach (JsonProperty field in levels[i].GetProperty("PlanetInfo").GetProperty("StartParameters").EnumerateObject())
            {
                object? value = typeof(DayInfoParameters).GetProperty(field.Name)?.GetValue(loaded[i].StartParameters)
                    ?? typeof(DayInfoParameters).GetField(field.Name)?.GetValue(loaded[i].StartParameters);
                Assert.True(value is not null, $"{field.Name} is not a start-day field.");
                Assert.Equal(field.Value.GetDouble(), Convert.ToDouble(value, System.Globalization.CultureInfo.InvariantCulture));
            }
        }
    }
}

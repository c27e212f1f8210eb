/*
 * Tests the colonies on the Mars planet: how many are shown, how population adds more, and how
 * domes, name labels and languages act on them. The constructor prepares the population
 * controller; each test then calls Start, which saves a colony count, makes the planet and runs
 * Init. Shown lists which colonies are active, and Dome puts a dome in the store. Results are read
 * from the colonies, the run's saved count and the population controller's DomeDefense.
 */
using System.Numerics;
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Simulation;

namespace Orvanta.Tests.Game.UI;

public sealed class MarsColonyTests : PlanetViewFixture
{
    private readonly PopulationController population;
    /// <summary>
    /// Null until Start has run, so a test must call Start before it reads Shown or mars.
    /// </summary>
    private PlanetMars3D mars = null!;

    public MarsColonyTests()
    {
        population = Host.Runtime.CreateNode("game").Add<PopulationController>().Connected();
        population.Init(new PlanetInfo());
    }

    private bool[] Shown => [.. mars.Colonies.Select(c => c.IsActivate)];

    /// <summary>
    /// A saved 0 still shows one colony, and a saved 9 stops at 5, the number the planet has.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(9, 5)]
    public void InitShowsTheSavedColoniesAndAlwaysTheFirst(int saved, int shown)
    {
        Start(saved);

        Assert.Equal(shown, Shown.Count(s => s));
        Assert.All(mars.Colonies.Take(shown), c => Assert.True(c.IsActivate));
        Assert.All(mars.Colonies, (c, i) => Assert.Equal((NameColony)(i + 1), c.NameColony));
        Assert.All(mars.Colonies, c => Assert.Equal(c.IsActivate, c.colonyTransform!.ActiveSelf));
    }

    [Fact]
    public void ColoniesOnlyGrowAndTheirCountIsSaved()
    {
        Start(0);

        mars.CreateColony(4);
        // Asking for two after four must take none away, and the saved count stays at 4.
        mars.CreateColony(2);

        Assert.Equal([true, true, true, true, false], Shown);
        Assert.Equal(4, Run.countColony);
        Assert.Equal(4, mars.CountColonyActive);
    }

    [Fact]
    public void EachDayShowsTheColoniesItsPopulationHasReachedUntilThePlanetIsDestroyed()
    {
        population.Init(new PlanetInfo { populationColony = [100, 200, 400, 800] });
        Run.MaxPopulation = 1_000_000;
        // The method takes a change, not a total, so subtracting the present population brings it
        // to 500. That passes the steps 100, 200 and 400 but not 800, which gives three colonies.
        Store.ChangeLastPopulation(500 - Store.Population, false);
        Start(0);

        population.GenerateDay();
        Assert.Equal(3, mars.CountColonyActive);

        mars.Node.Destroy();
        Host.RunFrames(1);
        // 5000 is past all four steps, but with the planet destroyed the saved count must stay at
        // 3, and the day must still run without error.
        Store.ChangeLastPopulation(5000 - Store.Population, false);
        population.GenerateDay();

        Assert.Equal(3, Run.countColony);
    }

    /// <summary>
    /// With three shown and one domed, two are open: 1 / (1 + 2) = 1/3. With no dome it is 0.9 / 4.
    /// In the last row the dome belongs to a colony that is not shown, so the one shown is open:
    /// 0.9 / 2 = 0.45.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 1 }, 1f, 1f / 3f)]
    [InlineData(3, new[] { 0, 1, 2 }, 0.9f, 0.9f)]
    [InlineData(3, new int[0], 0.9f, 0.9f / 4f)]
    [InlineData(1, new[] { 3 }, 0.9f, 0.45f)]
    public void TheDomeFactorIsTheShareOverOnePlusTheShownColoniesWithoutADome(int shown, int[] domed, float koef, float factor)
    {
        foreach (int id in domed)
        {
            Dome(id);
        }

        Start(shown);
        mars.CheckDomeKoef(koef);

        Assert.Equal(factor, population.DomeDefense, 5);
    }

    [Fact]
    public void ADomeTurnsItsColonyToTheDomeColourAndItsFallTurnsItBack()
    {
        Start(3);
        Colony second = mars.Colonies[1];
        // The id is the colony's index from 0, so 1 is the second colony.
        Dome(1);

        Assert.True(second.IsActivateDome);
        Assert.Equal(second.domeColor, second.nameText!.Color);
        Assert.Equal(second.domeColor, second.decorRenderer!.Material.Color);
        Assert.False(mars.Colonies[0].IsActivateDome);

        // The dome has a strength of 100: the first hit leaves 40 and the second brings it down.
        // Its record then leaves the store, and the colony takes back its default colour and tag.
        second.Damage(60f);
        Assert.True(second.IsActivateDome);
        second.Damage(60f);

        Assert.False(second.IsActivateDome);
        Assert.Null(Store.GetDomeInfo(1));
        Assert.Equal(second.defaultColor, second.nameText.Color);
        Assert.Equal(Colony.ColonyTag, second.colonyTransform!.Tag);
    }

    [Theory]
    [InlineData(13f, true)]
    [InlineData(14f, false)]
    public void TheNameLabelShowsOnlyNearTheCamera(float distance, bool shown)
    {
        Start(1);
        Colony first = mars.Colonies[0];
        // Puts the camera at the given distance straight out along Z from the label. The limit
        // lies between 13 and 14.
        Camera.Main(Host.Runtime)!.Node.Position = first.nameTransform!.Position + new Vector3(0f, 0f, distance);

        Host.RunFrames(1);

        Assert.Equal(shown, first.nameText!.Node.ActiveSelf);
        // The second colony is not shown, so its label stays hidden in both rows.
        Assert.False(mars.Colonies[1].nameText!.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(TypeLanguageEnum.English, "Ares Base", "Elysium")]
    [InlineData(TypeLanguageEnum.Russian, "База Арес", "Элизий")]
    [InlineData(TypeLanguageEnum.French, "Base Arès", "Élysée")]
    public void EachColonyIsNamedByItsNumberedKeyInThePlayersLanguage(TypeLanguageEnum language, string first, string fifth)
    {
        Start(5);

        // The language changes after the labels exist, so they have to update in place. Keys count
        // from 1: index 0 uses Colony_1.
        Store.SetLanguage(language, false);

        Assert.All(mars.Colonies, (c, i) => Assert.Equal($"Colony_{i + 1}", c.KeyName));
        Assert.Equal(first, mars.Colonies[0].nameText!.Text);
        Assert.Equal(fifth, mars.Colonies[4].nameText!.Text);
    }

    /// <summary>
    /// The count must be saved before Init, which reads it to decide how many colonies to show.
    /// </summary>
    private void Start(int saved)
    {
        Store.SetCountColony(saved);
        mars = Make<PlanetMars3D>(PlanetTemplates.Mars);
        mars.Init();
    }

    /// <summary>
    /// Adds the record first and then activates it with a strength of 100.
    /// </summary>
    private void Dome(int id)
    {
        Store.AddDomeInfo(id, 0, 100f);
        Store.ActivateDomeInfo(id, 100f);
    }
}

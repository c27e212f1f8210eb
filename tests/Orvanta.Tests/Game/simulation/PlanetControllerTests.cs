/*
 * Checks how PlanetController picks a level, when it continues a saved run, and what a win
 * unlocks. GameManager carries the player's choice and the unlock announcement, while DataManager
 * holds the saved run, the money and the list of unlocked planets. Start makes the choice and then
 * calls Init, which reads it. xUnit builds a new instance per test, so each test has its own host
 * and profile.
 */
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.Profile;

namespace Orvanta.Tests.Game.Simulation;

public sealed class PlanetControllerTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly DataManager store;
    private readonly GameManager game;

    public PlanetControllerTests()
    {
        SingletonRuntime.Current = host.Runtime;
        store = ProfileStart.Start(host);
        game = GameManager.Instance;
    }

    public void Dispose()
    {
        SingletonRuntime.Current = null;
        host.Dispose();
    }

    /// <summary>
    /// The money doubles as a label: the tests tell from it which catalogue entry was picked.
    /// </summary>
    private static PlanetInfoConfig Level(TypePlanet id, long money) => new()
    {
        PlanetInfo = new PlanetInfo
        {
            typePlanet = id,
            startMoney = money,
            MaxPopulation = 1_000,
            StartParameters = new DayInfoParameters { Population = 100 },
        },
    };

    private static PlanetConfigs Catalogue(params Planets[] planets) => new() { Planets = planets };

    /// <summary>
    /// Planet_1 is on both planets, with 10 on Earth and 99 on Mars, so the id alone does not
    /// settle the level. Mars names Earth as the planet to complete first.
    /// </summary>
    private static PlanetConfigs TwoPlanets() => Catalogue(
        new Planets { namePlanet = NamePlanet.Earth, planetInfoConfigs = [Level(TypePlanet.Planet_1, 10), Level(TypePlanet.Planet_2, 20), Level(TypePlanet.Planet_3, 30)] },
        new Planets { namePlanet = NamePlanet.Mars, CompleteUnlock = NamePlanet.Earth, planetInfoConfigs = [Level(TypePlanet.Planet_1, 99), Level(TypePlanet.Planet_7, 70)] });

    private PlanetController Start(PlanetConfigs catalogue, NamePlanet planet, TypePlanet id)
    {
        game.SetPlanet(planet, id);
        PlanetController controller = host.Runtime.CreateNode("planets").Add<PlanetController>();
        Assert.True(controller.Init(catalogue));
        return controller;
    }

    [Fact]
    public void ANewPlanetInfoHasTheDefaultClockAndMoneyFactors()
    {
        // LevelRun passes these three on to the clock and the rewards, so a level built without
        // them plays with these values.
        var info = new PlanetInfo();
        Assert.Equal(1f, info.timeWaitForNewDay);
        Assert.Equal(0.5f, info.koefAddMoney);
        Assert.Equal(1, info.addHardMoney);
    }

    /// <summary>
    /// The first row chooses no planet and still gets 10, the Planet_1 of Earth and not the 99 of
    /// Mars.
    /// </summary>
    [Theory]
    [InlineData(NamePlanet.None, TypePlanet.Planet_1, 10L)]
    [InlineData(NamePlanet.Earth, TypePlanet.Planet_3, 30L)]
    [InlineData(NamePlanet.Mars, TypePlanet.Planet_1, 99L)]
    [InlineData(NamePlanet.Mars, TypePlanet.Planet_7, 70L)]
    public void TheChosenPlanetAndLevelIdPickTheLevel(NamePlanet planet, TypePlanet id, long money)
    {
        // The saved run has an id that no row chooses, so each row starts a new run and receives
        // its level's start money.
        store.SaveStartParameters(NamePlanet.Earth, Level(TypePlanet.Planet_9, 0));
        PlanetController controller = Start(TwoPlanets(), planet, id);

        Assert.Equal(id, controller.PlanetInfo.typePlanet);
        Assert.Equal(money, controller.PlanetInfo.startMoney);
        Assert.Equal(id, store.GetCurrentData.VardeluneData.TypePlanet);
        Assert.Equal(money, store.Money);
    }

    [Theory]
    [InlineData(TypePlanet.Planet_2, true)]
    [InlineData(TypePlanet.Planet_3, false)]
    public void OnlyTheSavedLevelIdContinuesTheSavedRun(TypePlanet chosen, bool continues)
    {
        // The saved run is on Mars while the choice below is on Earth. Choosing Planet_2 still
        // continues it, because the level id is compared and the planet is not; the run then stays
        // on Mars.
        store.SaveStartParameters(NamePlanet.Mars, Level(TypePlanet.Planet_2, 20));
        // Raises the balance from 20 to 25, so a continued run can be told from one restarted with
        // the level's own 20.
        store.AddMoney(5);
        store.GetCurrentData.VardeluneData.lastDayId = 42;

        Start(TwoPlanets(), NamePlanet.Earth, chosen);

        VardeluneData run = store.GetCurrentData.VardeluneData;
        Assert.Equal(chosen, run.TypePlanet);
        Assert.Equal(continues ? 42 : 0, run.lastDayId);
        // Planet_3 starts afresh with its own 30 at day 0.
        Assert.Equal(continues ? 25L : 30L, store.Money);
        Assert.Equal(continues ? NamePlanet.Mars : NamePlanet.Earth, run.NamePlanet);
    }

    [Fact]
    public void AMissingLevelIsReportedAndTheRunIsKept()
    {
        store.SaveStartParameters(NamePlanet.Earth, Level(TypePlanet.Planet_2, 20));
        // Neither planet of the catalogue has Planet_9.
        game.SetPlanet(NamePlanet.Earth, TypePlanet.Planet_9);
        PlanetController controller = host.Runtime.CreateNode("planets").Add<PlanetController>();

        Assert.False(controller.Init(TwoPlanets()));
        // The failed Init must leave the saved run alone, so the player can still go back to it.
        Assert.Equal(TypePlanet.Planet_2, store.GetCurrentData.VardeluneData.TypePlanet);
        Assert.NotEmpty(host.Log.Errors);
    }

    [Fact]
    public void TheFirstWinOnEarthUnlocksMarsOnce()
    {
        PlanetController controller = Start(TwoPlanets(), NamePlanet.Earth, TypePlanet.Planet_2);

        // Earth is the planet being played and Mars has it as CompleteUnlock, so Mars is added to
        // the list and announced.
        controller.CheckUnlockPlanet();
        Assert.Equal(NamePlanet.Mars, game.UnlockNamePlanet);
        Assert.Equal([NamePlanet.Earth, NamePlanet.Mars], store.GetCurrentData.PlayerData.UnlockPlanetTypes);

        // Clears the announcement, so a second one would be visible; Mars is already in the list
        // and must be neither added nor announced again.
        game.UnlockNamePlanet = NamePlanet.None;
        controller.CheckUnlockPlanet();
        Assert.Equal(NamePlanet.None, game.UnlockNamePlanet);
        Assert.Equal([NamePlanet.Earth, NamePlanet.Mars], store.GetCurrentData.PlayerData.UnlockPlanetTypes);
    }

    [Fact]
    public void UnlockingEarthDoesNotAnnounceIt()
    {
        // With Earth taken out of the list and named as its own condition, the check has to add it
        // again.
        store.GetCurrentData.PlayerData.UnlockPlanetTypes.Clear();
        PlanetController controller = Start(
            Catalogue(new Planets { namePlanet = NamePlanet.Earth, CompleteUnlock = NamePlanet.Earth, planetInfoConfigs = [Level(TypePlanet.Planet_1, 0)] }),
            NamePlanet.Earth,
            TypePlanet.Planet_1);

        controller.CheckUnlockPlanet();

        Assert.Equal([NamePlanet.Earth], store.GetCurrentData.PlayerData.UnlockPlanetTypes);
        // Earth joins the list without an announcement, unlike Mars in the test above.
        Assert.Equal(NamePlanet.None, game.UnlockNamePlanet);
    }
}

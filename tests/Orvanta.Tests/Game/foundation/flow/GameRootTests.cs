/*
 * Enters the real game scene through SceneHost and checks what DeathGame has set up by the time
 * the scene is ready. Expected values come from the planet configuration files, read through
 * Level, and from the host's clock. The constructor keeps the adverts unstarted before it opens
 * the menu, and every test then enters a level from there.
 */
using orvanta;

namespace Orvanta.Tests.Game.Foundation.Flow;

/// <summary>The game scene's root: its set-up on entry and the tool it hands on.</summary>
public sealed class GameRootTests : IDisposable
{
    private readonly SceneHost app = new();

    public GameRootTests()
    {
        // The spacing on entry is the unstarted adverts' 0.
        app.KeepAdvertsUnstarted();
        app.StartInMenu();
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void EnteringAnotherLevelStartsItsRunBeforeAnyControllerReadsTheRun()
    {
        app.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);
        app.Game.LoadMenu();
        app.WaitForMenu();
        PlanetInfo next = Level(TypePlanet.Planet_4);
        // The old level's last defense state and day 40 are planted as leftovers. Entering
        // Planet_4 has to replace them with day 0 and the first state of its own ladder.
        DefenseConfig[] oldLadder = Level(TypePlanet.Planet_2).DefensePlanetConfig.defenseConfigs;
        app.Run.DefenseStateData.stateDefense = oldLadder[^1].StateDefense;
        app.Run.lastDayId = 40;

        app.Game.SetPlanet(NamePlanet.Earth, TypePlanet.Planet_4);
        app.PutOffDailyBonus();
        app.Game.StartGame(StateGameEnum.Pause, true);
        app.WaitForGame();

        DeathGame root = DeathGame.Instance;
        Assert.Equal(TypePlanet.Planet_4, app.Run.TypePlanet);
        Assert.Equal(0, app.Run.lastDayId);
        // The controllers are compared with Planet_4's configuration: one that read the run too
        // early would still hold the events, day length or defense of Planet_2.
        Assert.Equal(next.EventConfigs.Select(c => c.EventType), root.PopulationController.Events.Select(e => e.EventType));
        Assert.Equal(next.timeWaitForNewDay, root.TamblorController.timeWaitForNewDay);
        Assert.Equal(next.DefensePlanetConfig.defenseConfigs[0].StateDefense, root.DefensePlanetController.CurrentStateDefense);
        Assert.NotNull(root.GunController.GunInfo);
        Assert.IsType<PlanetEarth3D>(root.PlanetController.Planet);
        Assert.Equal(1, app.Runtime.Count<Planet3D>());
    }

    [Fact]
    public void EveryEntryRestartsTheAdvertSpacingAndHoldsTheRateUsWindowBack()
    {
        app.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);
        DeathGame root = DeathGame.Instance;
        DateTime entered = app.Host.Clock.Now;
        // With a spacing of 0 an advert is due at the moment of entry, while the rate-us window
        // waits 180 seconds. A later UpdateTimerAds counts from the current time and replaces the
        // old moment.
        Assert.Equal(entered, root.NeedDateTime);
        Assert.Equal(entered.AddSeconds(180), root.NeedTimePopup);

        app.Store.UpdateTimerAds(45);
        Assert.Equal(entered.AddSeconds(45), root.NeedDateTime);
    }

    [Theory]
    [InlineData(GameMode.Shoot)]
    [InlineData(GameMode.LaserShoot)]
    public void TheToolReachesTheGun(GameMode mode)
    {
        app.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);
        DeathGame.Instance.GameMode = mode;
        Assert.Equal(mode, DeathGame.Instance.GunController.GameMode);
    }

    /// <summary>
    /// Finds a level's configuration among Earth's only. Single throws if the level is missing or
    /// listed twice, so a level of another planet cannot be asked for here.
    /// </summary>
    private PlanetInfo Level(TypePlanet level) =>
        PlanetConfigsLoader.Load(app.Runtime.Resources, app.Runtime.Log).Planets.Single(p => p.namePlanet == NamePlanet.Earth)
            .planetInfoConfigs.Single(l => l.PlanetInfo.typePlanet == level).PlanetInfo;
}

/*
 * Plays whole runs through SceneHost, with frames driving the real scenes, and checks that
 * progress survives a restart and that a win carries over to the menu. The first test uses two
 * hosts in turn on one data folder, the second a single host that goes on until the run is
 * finished. Both end by requiring an empty error log, so an error logged anywhere along the way
 * fails them.
 */
using orvanta;

namespace Orvanta.Tests.Game.Foundation.Flow;

/// <summary>The app played headless through its real scenes: menu, loading, game and back, across restarts.</summary>
public sealed class PlayThroughTests
{
    [Fact]
    public void ARunWithAnEventGoesOnWhereItWasAfterTheAppRestarts()
    {
        using var first = new SceneHost();
        first.StartInMenu();
        first.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);
        Assert.Equal(StateGameEnum.Game, first.Game.CurrentStateGame);
        first.Host.RunUntil(() => first.Run.lastDayId >= 3, 1000);

        DeathGame root = DeathGame.Instance;
        // Takes the first event that can be launched now: either its configuration has no lock or
        // the store has already opened it.
        EventParameter launched = root.PopulationController.Events.First(e => !e.baseEventConfig!.IsLock || !first.Store.IsLock(e.EventType));
        EventLevel level = root.EventController.GetInfoEventLevels(launched.EventType)![0];
        // ActivateEvent is called directly here, so the price is paid as a separate step, which
        // must succeed first.
        Assert.True(first.Store.SpendMoney(level.CostStart));
        root.PopulationController.ActivateEvent(launched.EventType, level.Lvl);
        // Activation takes game time, so the run goes on until the event reports itself active.
        // Only then are the day, money and population noted as what the restart must bring back.
        first.Host.RunUntil(launched.IsActive, 1000);
        int day = first.Run.lastDayId;
        long money = first.Store.Money;
        long population = first.Store.Population;
        first.Runtime.Quit();

        // The second host gets the first one's data folder and current time, so it finds the saved
        // run with no time gone by. The first is not disposed until the method ends, and its log
        // is still read below.
        using var second = new SceneHost(first.Host.DataFolder, first.Host.Clock.Now);
        second.StartInMenu();
        Assert.Equal(day, second.Run.lastDayId);
        second.Continue();

        Assert.Equal(TypePlanet.Planet_2, second.Run.TypePlanet);
        Assert.Equal(day, second.Run.lastDayId);
        Assert.Equal(money, second.Store.Money);
        Assert.Equal(population, second.Store.Population);
        Assert.Equal(StateGameEnum.Game, second.Game.CurrentStateGame);
        EventParameter restored = DeathGame.Instance.PopulationController.Events.Single(e => e.EventType == launched.EventType);
        Assert.True(restored.IsActive());
        // Matching values alone could come from a run that is restored but stuck, so the day must
        // also move on.
        second.Host.RunUntil(() => second.Run.lastDayId > day, 200);
        Assert.Empty(first.Host.Log.Errors);
        Assert.Empty(second.Host.Log.Errors);
    }

    [Fact]
    public void WinningOnEarthUnlocksMarsAndTheMenuAnnouncesItOnce()
    {
        using var app = new SceneHost();
        app.StartInMenu();
        Assert.DoesNotContain(NamePlanet.Mars, app.Store.GetCurrentData.PlayerData.UnlockPlanetTypes);
        app.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);
        app.Store.FinishTutor();
        app.Game.SetStateGame(StateGameEnum.Game);

        DeathGame root = DeathGame.Instance;
        // Each pass buys what the script can, clicks once and runs a frame. The limit of 2000 days
        // stops a run that would never finish.
        while (!root.TamblorController.IsFinished)
        {
            Assert.True(app.Run.lastDayId < 2000, "The scripted run did not end.");
            ScriptedRun.LaunchAndUpgrade(app.Store, root);
            root.TamblorController.Click();
            app.Host.RunFrames(1);
        }

        // The run also finishes when it is lost, so the win is checked separately: the population
        // must be down to zero or below.
        Assert.True(app.Store.Population <= 0, $"The run was lost on day {app.Run.lastDayId}.");
        Assert.Equal(StateGameEnum.Pause, app.Game.CurrentStateGame);
        Assert.Contains(NamePlanet.Mars, app.Store.GetCurrentData.PlayerData.UnlockPlanetTypes);

        app.ReturnToMenu();
        Assert.True(MainMenuGame.Instance.UnlockPlanetMarker!.ActiveSelf);
        // The menu clears the unlocked planet once it has shown the marker, which is why the next
        // visit shows none, though Mars itself stays unlocked.
        Assert.Equal(NamePlanet.None, app.Game.UnlockNamePlanet);
        Assert.Equal(TypePlanet.Planet_7, MainMenuGame.Instance.GetIndexPlanet(NamePlanet.Mars, 1));

        app.Game.LoadMenu();
        app.WaitForMenu();
        Assert.False(MainMenuGame.Instance.UnlockPlanetMarker!.ActiveSelf);
        Assert.Empty(app.Host.Log.Errors);
    }
}

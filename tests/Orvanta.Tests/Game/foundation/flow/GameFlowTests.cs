/*
 * Tests GameManager and the ManagersCreator that sets it up, on a bare TestHost with small probe
 * components in place of the real scenes. The constructor publishes the host's runtime through
 * SingletonRuntime.Current, and the Instance lookups in the tests depend on it. Tests of the
 * set-up go through StartUp or a registered menu scene, while the others take GameManager.Instance
 * directly. Starting a scene's root is deferred work, so those tests run frames before they look
 * at the result.
 */
using System.Text.Json;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Foundation.Flow;

public sealed class GameFlowTests : IDisposable
{
    /// <summary>
    /// A fixed device time makes the reminder's moment predictable: 08:00 plus 43,200 seconds, or
    /// twelve hours, is 20:00 on the same day.
    /// </summary>
    private static readonly DateTime Start = new(2024, 3, 1, 8, 0, 0);

    private readonly TestHost host = new(deviceTime: Start);

    public GameFlowTests() => SingletonRuntime.Current = host.Runtime;

    public void Dispose()
    {
        // The static reference is cleared before the host goes, so no singleton lookup can reach a
        // disposed runtime.
        SingletonRuntime.Current = null;
        host.Dispose();
    }

    [Fact]
    public void StartUpInitialisesTheManagersAndPlansTheReminder()
    {
        StartUp(creator => creator.curStateGame = StateGameEnum.Pause);

        Assert.True(Singleton<DataManager>.IsAwake);
        GameManager manager = GameManager.Instance;
        Assert.Equal(StateGameEnum.Pause, manager.CurrentStateGame);
        Assert.Equal(NamePlanet.Earth, manager.CurrentNamePlanet);
        Assert.Equal(60, host.Runtime.Time.TargetFrameRate);
        Assert.True(host.Log.Enabled);

        // The plan holds one JSON object per line; Single also proves that only one reminder was
        // planned.
        string plan = Assert.Single(host.Files.ReadText(NotificationsController.PlanFileName)!.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        using JsonDocument json = JsonDocument.Parse(plan);
        Assert.Equal(Start.AddSeconds(43_200), json.RootElement.GetProperty("at").GetDateTime());
        Assert.Equal("Push_12", json.RootElement.GetProperty("key").GetString());
        Assert.Equal(12f, json.RootElement.GetProperty("repeatHours").GetSingle());
    }

    [Fact]
    public void EnteringTheMenuSceneAgainInitialisesNothing()
    {
        host.Runtime.Scenes.Register(GameManager.MenuSceneName, 1, runtime => runtime.CreateNode("Creator").Add<ManagersCreator>());
        host.Runtime.Scenes.Load(GameManager.MenuSceneName);
        host.RunFrames(2);
        GameManager manager = GameManager.Instance;
        manager.SetStateGame(StateGameEnum.Game);
        manager.SetPlanet(NamePlanet.Mars, TypePlanet.Planet_2);
        // With the state, the planet and the plan file all changed, a second set-up would betray
        // itself by resetting the first two or by writing the file again.
        host.Files.Delete(NotificationsController.PlanFileName);

        host.Runtime.Scenes.Load(GameManager.MenuSceneName);
        host.RunFrames(2);

        Assert.Same(manager, GameManager.Instance);
        Assert.Equal(StateGameEnum.Game, manager.CurrentStateGame);
        Assert.Equal(NamePlanet.Mars, manager.CurrentNamePlanet);
        Assert.False(host.Files.Exists(NotificationsController.PlanFileName));
    }

    [Fact]
    public void ReleaseBuildStartsInTheMainMenuWithThePlanetUnchanged()
    {
        // This has to be set before StartUp, because the creator's set-up runs inside that call.
        // The state, planet and level configured below must then all be ignored.
        host.Platform.IsDebug = false;

        StartUp(creator =>
        {
            creator.curStateGame = StateGameEnum.Game;
            creator.namePlanet = NamePlanet.Mars;
            creator.typePlanet = TypePlanet.Planet_4;
        });

        GameManager manager = GameManager.Instance;
        Assert.Equal(StateGameEnum.MainMenu, manager.CurrentStateGame);
        Assert.Equal(NamePlanet.None, manager.CurrentNamePlanet);
        Assert.Equal(TypePlanet.None, manager.CurrentIdPlanet);
        Assert.False(host.Log.Enabled);
    }

    [Fact]
    public void StateListenersAreToldInRegistrationOrderOnceEachEvenWhenTheStateIsUnchanged()
    {
        GameManager manager = GameManager.Instance;
        List<string> calls = [];
        var first = new StateProbe("first", calls);
        var second = new StateProbe("second", calls);
        manager.AddChangeStateListener(first);
        manager.AddChangeStateListener(second);
        // Adding a listener twice must not make it hear twice, and removing one that was never
        // added must do no harm.
        manager.AddChangeStateListener(first);
        manager.RemoveChangeStateListener(new StateProbe("unknown", calls));

        manager.SetStateGame(StateGameEnum.Pause);
        manager.SetStateGame(StateGameEnum.Pause);
        manager.RemoveChangeStateListener(first);
        manager.SetStateGame(StateGameEnum.Game);

        // Two equal Pause calls give two rounds of both listeners, in the order they were added.
        // Once the first is removed, only the second hears Game.
        Assert.Equal(["first:Pause", "second:Pause", "first:Pause", "second:Pause", "second:Game"], calls);
        Assert.Equal(StateGameEnum.Game, manager.CurrentStateGame);
    }

    [Fact]
    public void RestartKeepsTheLevelAndHaltsTheGame()
    {
        StartUp(_ => { });
        GameManager manager = GameManager.Instance;
        manager.SetPlanet(NamePlanet.Mars, TypePlanet.Planet_3);
        manager.SetStateGame(StateGameEnum.Game);

        manager.Restart();

        Assert.Equal(NamePlanet.Mars, manager.CurrentNamePlanet);
        Assert.Equal(TypePlanet.Planet_3, manager.CurrentIdPlanet);
        Assert.Equal(StateGameEnum.Pause, manager.CurrentStateGame);
        // The event is matched as raw text, so this check also depends on the order and spacing of
        // the logged JSON fields.
        Assert.Contains("\"NEW_GAME\",\"PLANET\":\"Planet_3\"", host.Files.ReadText(GameAnalytics.LogFileName), StringComparison.Ordinal);
    }

    [Fact]
    public void SetPlanetWithNoneFallsBackToEarthInTheRunRecord()
    {
        StartUp(_ => { });
        DataManager.Instance.Load();

        // The level is a real one and only the planet is None. Earth has to appear both in the
        // manager and in the run record, which are separate copies of the choice.
        GameManager.Instance.SetPlanet(NamePlanet.None, TypePlanet.Planet_1);

        Assert.Equal(NamePlanet.Earth, GameManager.Instance.CurrentNamePlanet);
        Assert.Equal(NamePlanet.Earth, DataManager.Instance.GetCurrentData.VardeluneData.NamePlanet);
    }

    [Fact]
    public void StartGameWithoutLoadingRunsTheRootAgainAtTheEndOfTheFrame()
    {
        GameManager manager = GameManager.Instance;
        RootProbe root = host.Runtime.CreateNode("Root").Add<RootProbe>();
        host.RunFrames(1);
        Assert.Equal(1, root.Starts);

        // The call only requests the start: the count stays at 1 until the next frame has run,
        // then becomes 2 on the same RootProbe, since no scene was loaded to replace it.
        manager.StartGame(StateGameEnum.Pause, loadScene: false);
        Assert.Equal(1, root.Starts);
        host.RunFrames(1);

        Assert.Equal(2, root.Starts);
        Assert.Equal(StateGameEnum.Pause, manager.CurrentStateGame);
        Assert.Equal(host.Runtime.Scenes.ActiveScene, root.Node.Scene);
    }

    [Fact]
    public void TheNextLoadedSceneStartsItsRootOnce()
    {
        host.Runtime.Scenes.Register(GameManager.GameSceneName, 2, runtime => runtime.CreateNode("Root").Add<RootProbe>());
        GameManager manager = GameManager.Instance;
        manager.SetStateGame(StateGameEnum.Menu);

        manager.RestoreMenu();
        host.Runtime.Scenes.Load(GameManager.GameSceneName);
        host.RunFrames(2);
        // This keeps hold of the first scene's probe, because the second load creates a new one.
        // The first ends with one start and the new one with none, so a start is not carried over
        // to later loads.
        RootProbe root = host.Runtime.FindFirst<RootProbe>()!;
        host.Runtime.Scenes.Load(GameManager.GameSceneName);
        host.RunFrames(2);

        Assert.Equal(StateGameEnum.MainMenu, manager.CurrentStateGame);
        Assert.Equal(1, root.Starts);
        Assert.Equal(0, host.Runtime.FindFirst<RootProbe>()!.Starts);
    }

    [Fact]
    public void ASceneWithoutARootLogsTheError()
    {
        GameManager manager = GameManager.Instance;
        // Taking the manager and running one frame is enough to make it look for a root, which
        // gives the first error. StartGame makes it look again, which gives the second.
        host.RunFrames(1);

        Assert.Equal("IGame object not found in scene! Game didn't launch..", Assert.Single(host.Log.Errors));

        manager.StartGame(StateGameEnum.Pause, loadScene: false);
        host.RunFrames(1);
        Assert.Equal(2, host.Log.Errors.Count);
    }

    /// <summary>
    /// Creates a ManagersCreator whose fields are set before its set-up reads them. The node is
    /// inactive while the component is added and configured, and SetActive(true) then runs the
    /// set-up at once, so callers can check the result without running a frame. Adding the
    /// component to an active node would start it with its default values.
    /// </summary>
    private void StartUp(Action<ManagersCreator> configure)
    {
        Node node = host.Runtime.CreateNode("Creator");
        node.SetActive(false);
        ManagersCreator creator = node.Add<ManagersCreator>();
        configure(creator);
        node.SetActive(true);
    }
}

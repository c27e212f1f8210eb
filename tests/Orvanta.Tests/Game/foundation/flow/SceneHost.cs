using orvanta;
using Orvanta.Engine;
using Orvanta.Engine.Raylib;

namespace Orvanta.Tests.Game.Foundation.Flow;

/// <summary>A test host with the game's real scenes, started in the menu as the desktop app starts.</summary>
internal sealed class SceneHost : IDisposable
{
    private const int MaxFrames = 2000;

    private bool advertsKept;

    /// <param name="leftOutOfGame">Screens the game scene is built without, by their template names.</param>
    public SceneHost(string? dataFolder = null, DateTime? deviceTime = null, string? assetsRoot = null, string[]? leftOutOfGame = null)
    {
        Host = new TestHost(deviceTime: deviceTime, assetsRoot: assetsRoot, dataFolder: dataFolder);
        SingletonRuntime.Current = Host.Runtime;
        foreach (HostScene scene in GameScenes.All)
        {
            Action<Runtime> build = scene.Build;
            if (scene.Name == GameManager.GameSceneName && leftOutOfGame is { Length: > 0 } leftOut)
            {
                build = runtime => GameSceneBuilder.Build(runtime, [.. GameSceneScreens.Create().Where(screen => !leftOut.Contains(screen.Name))]);
            }

            Host.Runtime.Scenes.Register(scene.Name, scene.BuildIndex!.Value, build);
        }

        // The simulated network fills on the wall clock; a test that wants adverts sets its own network.
        AdmobController.Instance.Network = new SilentAdsNetwork();

        // A player offered the sign-in before: the menu only tries it silently and opens no prompt over the taps.
        Runtime.Settings.SetInt(ScreenMenu.SingInKey, 1);
    }

    public TestHost Host { get; }

    public Runtime Runtime => Host.Runtime;

    public DataManager Store => DataManager.Instance;

    public GameManager Game => GameManager.Instance;

    public VardeluneData Run => Store.GetCurrentData.VardeluneData;

    /// <summary>
    /// Before <see cref="StartInMenu"/>: the remote fetch finds its service missing, so nothing starts the adverts
    /// and their spacing stays 0 until the test starts them itself.
    /// </summary>
    public void KeepAdvertsUnstarted()
    {
        Runtime.CreateNode("RemoteConfig").Add<FirebaseAnalytics>().dependencyCheck = static () => DependencyStatus.UnavailableMissing;
        advertsKept = true;
    }

    /// <summary>Whether a run plays the tutorial as a new player meets it; otherwise its chains and situation tips count as seen.</summary>
    public bool PlaysTutorial { get; set; }

    /// <summary>Whether a run starts with the daily bonus due, as on a fresh profile; otherwise today's is taken first.</summary>
    public bool OffersDailyBonus { get; set; }

    /// <summary>
    /// Opens the menu as the app starts and runs until its intro has ended and the remote fetch, on its worker
    /// thread, has started the adverts, as it has a moment into a player's start however busy the machine is.
    /// </summary>
    public void StartInMenu()
    {
        Runtime.Scenes.Load(GameManager.MenuSceneName);
        WaitForMenu();
        WaitForAdverts();
    }

    /// <summary>Runs until the remote fetch, on its worker thread, has started the adverts (unless they are kept unstarted).</summary>
    public void WaitForAdverts()
    {
        DateTime deadline = DateTime.UtcNow.AddSeconds(60);
        while (!advertsKept && !AdmobController.Instance.IsInit)
        {
            Assert.True(DateTime.UtcNow < deadline, "The remote fetch never started the adverts.");
            Host.RunFrames(1);
            Thread.Sleep(1);
        }
    }

    /// <summary>Runs until the menu scene has come up anew and its intro has ended.</summary>
    public void WaitForMenu()
    {
        // A requested load switches scenes at the end of the frame.
        Host.RunFrames(1);
        Host.RunUntil(() => Runtime.Scenes.ActiveScene.Name == GameManager.MenuSceneName && Runtime.FindFirst<LoadingScene>() is null, MaxFrames);
        Host.RunFrames(1);
    }

    /// <summary>The menu's new game on a level: a fresh run, then the loading scene and the game overlay.</summary>
    public void NewGame(NamePlanet planet, TypePlanet level)
    {
        Store.NewGame();
        Store.DeleteSave();
        Game.SetPlanet(planet, level);
        PutOffDailyBonus();
        PutOffTutorial();
        Game.StartGame(StateGameEnum.Pause, true);
        Store.StartStatisticPlanet(planet);
        WaitForGame();
    }

    /// <summary>The menu's continue: the saved run's planet and level.</summary>
    public void Continue()
    {
        Game.SetPlanet(Run.NamePlanet, Run.TypePlanet);
        PutOffDailyBonus();
        PutOffTutorial();
        Game.StartGame(StateGameEnum.Pause, true);
        WaitForGame();
    }

    /// <summary>Runs until the game scene's overlay has ended, closing a development build's test advert as a player would.</summary>
    public void WaitForGame()
    {
        Host.RunFrames(1);
        Host.RunUntil(
            () =>
            {
                CloseTestAdvert();
                return Runtime.Scenes.ActiveScene.Name == GameManager.GameSceneName && Singleton<DeathGame>.IsAwake && Runtime.FindFirst<LoadingScene>() is null;
            },
            MaxFrames);
    }

    /// <summary>Answers an open test advert with its close button; nothing when none is open.</summary>
    public void CloseTestAdvert()
    {
        if (AdmobController.Current is { isShowing: true, FakeAdvert: { } panel })
        {
            panel.CloseButton.OnClick.Invoke();
        }
    }

    /// <summary>What a win or lose screen's return does: a fresh run record, then the way back to the menu.</summary>
    public void ReturnToMenu()
    {
        Store.DeleteSavePlanet();
        Game.isNeedTutor = true;
        Game.LoadMenu();
        WaitForMenu();
    }

    /// <summary>Takes today's daily bonus unless the host offers it, so the run starts with no popup over it.</summary>
    public void PutOffDailyBonus()
    {
        if (!OffersDailyBonus)
        {
            Store.SetNextDaily(Runtime.Clock.Now + DailyRewardManager.Cycle, 1, false);
        }
    }

    /// <summary>Marks the tutorial's chains and situation tips seen unless the host plays them.</summary>
    public void PutOffTutorial()
    {
        if (PlaysTutorial)
        {
            return;
        }

        Orvanta.Samples.TipsSeen.Mark(Store);
    }

    public void Dispose()
    {
        SingletonRuntime.Current = null;
        Host.Dispose();
    }
}

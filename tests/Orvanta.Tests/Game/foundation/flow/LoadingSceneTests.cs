/*
 * Covers the passage between scenes: the length of the menu intro, the advert on entering a game,
 * and the overlay that brings up the screens and then hands over to the tutorial or the run. Tests
 * that must act before the overlay finishes subscribe to the Loaded event of Scenes and alter the
 * new scene there. Results are read from the host's clock, log and settings, or from probes.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Foundation.Flow;

public sealed class LoadingSceneTests : IDisposable
{
    private readonly SceneHost app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheFirstMenuIntroOfTheProcessIsTheLongOneAndLaterOnesAreShort()
    {
        double first = IntroSeconds(() => app.Runtime.Scenes.Load(GameManager.MenuSceneName));
        Assert.True(GameManager.IsFirstStart);
        double later = IntroSeconds(app.Game.LoadMenu);

        // Each intro first waits a tenth of a second, and ends on the frame that reaches its length.
        Assert.InRange(first, 6.1, 6.1 + (3 * app.Host.FrameDelta));
        // Here 0.6 is the initial tenth plus half a second, against six seconds for the first
        // intro; the upper bound leaves room for three frames.
        Assert.InRange(later, 0.6, 0.6 + (3 * app.Host.FrameDelta));
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void TheFirstEntryIntoTheGameShowsNoAdvertAndMarksTheDevice(bool adsOff, bool godMode, bool secondEntryShowsOne)
    {
        app.StartInMenu();
        app.Store.GetCurrentData.PlayerData.adsDisabled = adsOff;
        TypePlanet level = godMode ? TypePlanet.Planet_3 : TypePlanet.Planet_2;

        app.NewGame(NamePlanet.Earth, level);
        Assert.DoesNotContain(AdmobController.NotLoadedMessage, app.Host.Log.Infos);
        // The device is marked only where adverts apply: with adverts off, or on Planet_3, the key
        // stays unset and the second entry shows nothing either.
        Assert.Equal(secondEntryShowsOne, app.Runtime.Settings.HasKey(LoadingScene.FirstOpenKey));

        app.Game.LoadMenu();
        app.WaitForMenu();
        app.NewGame(NamePlanet.Earth, level);
        // The log is not cleared between entries, but the first was shown to leave no such
        // message, so one found here was logged later.
        Assert.Equal(secondEntryShowsOne, app.Host.Log.Infos.Contains(AdmobController.NotLoadedMessage));
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1.5f)]
    public void TheOverlayBringsTheScreensUpInOrderWhateverTheFrameLength(float frameSeconds)
    {
        var shown = new List<string>();
        app.StartInMenu();
        // The screens are swapped as the scene loads, before the overlay shows them. Only the
        // three watched ones are wrapped in a probe; the rest keep their place in the list
        // unchanged.
        app.Runtime.Scenes.Loaded += scene =>
        {
            if (scene.Name == GameManager.GameSceneName)
            {
                string[] watched = [nameof(ScreenTopBar), nameof(ScreenBottomBar), nameof(ScreenGame)];
                GUIController screens = GUIController.Instance;
                screens.screenPrefabs =
                [
                    .. screens.screenPrefabs.Select(screen => watched.Contains(screen.Name) ? ShowOrderProbe.Watch(screen, shown) : screen),
                ];
            }
        };
        // The limit on a frame's time is raised above 1.5 seconds, so that the long frame counts
        // in full and several steps of the overlay may fall due at once.
        app.Runtime.Time.MaximumDeltaTime = 2f;
        app.Host.FrameDelta = frameSeconds;

        app.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);

        Assert.Equal([nameof(ScreenGame), nameof(ScreenBottomBar), nameof(ScreenTopBar)], shown);
    }

    // A tutorial's first step holds the run paused under its tip; the run itself starts when the chain ends.
    [Theory]
    [InlineData(NamePlanet.Earth, TypePlanet.Planet_2, true, false, 1)]
    [InlineData(NamePlanet.Earth, TypePlanet.Planet_2, false, false, 0)]
    [InlineData(NamePlanet.Mars, TypePlanet.Planet_7, false, false, 23)]
    [InlineData(NamePlanet.Mars, TypePlanet.Planet_7, false, true, 0)]
    [InlineData(NamePlanet.Mars, TypePlanet.Planet_7, true, false, 1)]
    public void TheOverlayEndsInTheTutorialOrInTheGame(NamePlanet planet, TypePlanet level, bool firstStart, bool marsBegun, int step)
    {
        app.StartInMenu();
        PlayerData player = app.Store.GetCurrentData.PlayerData;
        player.isFirstStart = firstStart;
        player.isFirstMars = marsBegun;

        // The satellites' own tip would set a step of its own when Earth's defense comes up.
        player.isFirstSatellite = true;
        bool newsStarted = false;
        app.Runtime.Scenes.Loaded += scene =>
        {
            if (scene.Name == GameManager.GameSceneName)
            {
                // The news action is replaced by a flag, which shows whether the run itself has
                // begun.
                app.Runtime.FindFirst<NewsController>()!.NewMessageAction = () => newsStarted = true;
            }
        };

        app.PlaysTutorial = true;
        app.NewGame(planet, level);
        app.Host.RunFrames(3);

        SituationalTipsController tips = DeathGame.Instance.TipsController;
        // Step 0 means no tutorial: no tip, state Game and news started. Steps 1 and 23 mean the
        // opposite on all three. A first start takes precedence even on Mars, so Planet_7 gives 1
        // there and 23 only when just the Mars part is new.
        Assert.Equal(step, tips.IdTutor);
        Assert.Equal(step != 0, tips.IsTipShown);
        Assert.Equal(step == 0 ? StateGameEnum.Game : StateGameEnum.Pause, app.Game.CurrentStateGame);
        Assert.Equal(step == 0, newsStarted);
        PlayerData after = app.Store.GetCurrentData.PlayerData;
        // Reaching the first step must not mark the tutorial as done, so both flags are still as
        // they were set.
        Assert.Equal(firstStart, after.isFirstStart);
        Assert.Equal(marsBegun, after.isFirstMars);
    }

    /// <summary>
    /// Times an intro on the runtime's own clock, from the menu scene's Loaded event rather than
    /// from the call to open, so anything before that load is left out. The handler must be
    /// attached before open runs, and is removed afterwards so that it does not outlive its
    /// measurement. One frame is subtracted from the span.
    /// </summary>
    private double IntroSeconds(Action open)
    {
        double start = 0;
        void OnLoaded(Scene scene)
        {
            if (scene.Name == GameManager.MenuSceneName)
            {
                start = app.Runtime.Time.TimeSinceStart;
            }
        }

        app.Runtime.Scenes.Loaded += OnLoaded;
        open();
        app.WaitForMenu();
        app.Runtime.Scenes.Loaded -= OnLoaded;
        return app.Runtime.Time.TimeSinceStart - start - app.Host.FrameDelta;
    }
}

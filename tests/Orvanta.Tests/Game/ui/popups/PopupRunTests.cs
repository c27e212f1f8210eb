/*
 * Plays a Mars run to check the quit question raised by the back key and the rate-us window that
 * may follow a closed popup. StartRun takes a host from the menu to a running game, and the
 * constructor uses it once for every test. Tests move the host's clock and then call
 * CloseTheEventsInfo, since closing that message box is what triggers the check. The restart test
 * starts a second host on the first one's data folder, which is why two hosts are tracked.
 */
using orvanta;
using Orvanta.Tests.Game.Foundation.Flow;

namespace Orvanta.Tests.Game.Ui.Popups;

/// <summary>
/// Popups in a run started from the menu, on Mars, whose population stays under the rate-us threshold: the quit
/// question, and the rate-us window a closing popup brings.
/// </summary>
public sealed class PopupRunTests : IDisposable
{
    private readonly SceneHost first;
    /// <summary>
    /// The host in play. It is the same object as first until a test restarts the app, and Dispose
    /// compares the two to avoid disposing one host twice.
    /// </summary>
    private SceneHost app;

    public PopupRunTests()
    {
        first = StartRun(null);
        app = first;
    }

    // The first host owns the data folder and deletes it, so it goes last.
    public void Dispose()
    {
        if (app != first)
        {
            app.Dispose();
        }

        first.Dispose();
    }

    [Fact]
    public void EscapeInARunAsksToQuitAndEscapeAgainOnlyCloses()
    {
        app.Host.Back();
        app.Host.RunSeconds(0.5);

        ScreenMessageExit exit = GUIController.Instance.FoundScreen<ScreenMessageExit>()!;
        Assert.True(exit.IsShowed);
        Assert.Equal(0f, app.Runtime.Time.TimeScale);

        app.Host.Back();
        app.Host.RunSeconds(0.5);

        Assert.False(exit.IsShowed);
        Assert.Equal(1f, app.Runtime.Time.TimeScale);
        // The second press answers the question with no, and is not taken as a confirmation.
        Assert.False(app.Host.Platform.QuitRequested);
    }

    [Fact]
    public void APopupClosed180SecondsIntoARunOpensTheRateUsWindowOverAPausedGame()
    {
        app.Host.Clock.Advance(TimeSpan.FromSeconds(181));
        CloseTheEventsInfo();

        Assert.True(RateUsManager.IsVisible);
        Assert.Equal(StateGameEnum.Pause, app.Game.CurrentStateGame);
        // The day must stand still for three seconds, which shows that the run itself has stopped
        // and not just that the state says so.
        int day = app.Run.lastDayId;
        app.Host.RunSeconds(3);
        Assert.Equal(day, app.Run.lastDayId);

        RateUsManager window = RateUsManager.Instance;
        // A star comes first because the rate button accepts no click until one is chosen.
        window.Stars!.stars[4].OnClick.Invoke();
        window.rateUsButton!.OnClick.Invoke();

        Assert.Equal(StateGameEnum.Game, app.Game.CurrentStateGame);
        Assert.Equal([RateUsManager.StorePageAddress + new RateUsData()._androidBundle], app.Host.Platform.OpenedAddresses);
    }

    [Fact]
    public void APopupClosedEarlierInARunBringsNoRateUsWindow()
    {
        // Ten seconds under the limit leaves room for any time the run has already used.
        app.Host.Clock.Advance(TimeSpan.FromSeconds(170));
        CloseTheEventsInfo();

        Assert.False(RateUsManager.IsVisible);
        Assert.Equal(StateGameEnum.Game, app.Game.CurrentStateGame);
    }

    [Fact]
    public void TheRatingSurvivesARestartOfTheApp()
    {
        app.Host.Clock.Advance(TimeSpan.FromSeconds(181));
        CloseTheEventsInfo();
        RateUsManager.Instance.closeRateUsButton!.OnClick.Invoke();

        // The first host stays alive so its folder remains. The new run waits equally long, so
        // only the saved rating can keep the window away.
        app = StartRun(first.Host.DataFolder);
        app.Host.Clock.Advance(TimeSpan.FromSeconds(181));
        CloseTheEventsInfo();

        Assert.True(RateUsManager.PlayerRatedUs);
        Assert.False(RateUsManager.IsVisible);
        Assert.Equal(StateGameEnum.Game, app.Game.CurrentStateGame);
    }

    private static SceneHost StartRun(string? dataFolder)
    {
        var started = new SceneHost(dataFolder);
        started.StartInMenu();
        started.Store.FinishTutor();
        started.NewGame(NamePlanet.Mars, TypePlanet.Planet_7);
        // Waits out the start of the run, so that popups opened later find the state Game to give
        // back.
        started.Host.RunUntil(() => started.Game.CurrentStateGame == StateGameEnum.Game, 600);
        return started;
    }

    // The events tab's info button opens the message box; the back key closes it as a player would.
    private void CloseTheEventsInfo()
    {
        GUIController.Instance.FoundScreen<ScreenEvents>()!.ShowInfo();
        app.Host.RunFrames(2);
        // Confirms that the box is open; otherwise the back key would raise the quit question
        // instead.
        Assert.Equal(StateGameEnum.Pause, app.Game.CurrentStateGame);
        app.Host.Back();
        app.Host.RunFrames(2);
    }
}

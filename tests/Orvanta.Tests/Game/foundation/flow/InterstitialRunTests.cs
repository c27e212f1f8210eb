/*
 * Follows one interstitial from request to close in a full run, with SimulatedAdsNetwork behind
 * AdmobController. The test waits until the game runs and an advert is loaded, passes the spacing,
 * then opens and closes a popup to trigger the advert. Frames move the game while the network
 * works on real threads, which is why RunUntil combines both.
 */
using orvanta;

namespace Orvanta.Tests.Game.Foundation.Flow;

/// <summary>An interstitial of the simulated network in a run started from the menu, as a player's build plays it.</summary>
public sealed class InterstitialRunTests : IDisposable
{
    private readonly SceneHost app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void RatedThePopupClosingAfterTheSpacingPlaysAnAdvertOverAHeldGameThatGoesOnWhenItCloses()
    {
        AdmobController ads = AdmobController.Instance;
        IAdsNetwork network = ads.Network = new SimulatedAdsNetwork(ads.Advert!, TimeSpan.Zero);
        app.StartInMenu();
        app.Host.Platform.IsDebug = false;
        // A player who has already rated gets no rate-us window, which could otherwise take the
        // advert's place when the popup closes.
        app.Runtime.Settings.SetInt(RateUsManager.SaveKey, 1);
        app.Store.FinishTutor();
        app.NewGame(NamePlanet.Mars, TypePlanet.Planet_7);
        RunUntil(() => app.Game.CurrentStateGame == StateGameEnum.Game && network.IsLoaded(AdFormat.Interstitial));
        app.Host.Clock.Advance(TimeSpan.FromSeconds(ads.TimeDisplay + 1));

        GUIController.Instance.FoundScreen<ScreenEvents>()!.ShowInfo();
        app.Host.RunFrames(2);
        app.Host.Back();
        app.Host.RunFrames(2);

        AdvertPanel advert = ads.Advert!;
        Assert.True(advert.IsOpen);
        Assert.Equal(AdFormat.Interstitial, advert.Format);
        Assert.Equal(StateGameEnum.Game, app.Game.CurrentStateGame);
        // The game is held by the time scale alone: its state stays Game, so the proof is that two
        // seconds of frames do not move the day.
        Assert.Equal(0f, app.Runtime.Time.TimeScale);
        int day = app.Run.lastDayId;
        app.Host.RunSeconds(2);
        Assert.Equal(day, app.Run.lastDayId);

        advert.closeButton.OnClick.Invoke();
        RunUntil(() => network.IsLoaded(AdFormat.Interstitial));

        Assert.False(advert.IsOpen);
        Assert.Equal(1f, app.Runtime.Time.TimeScale);
        // The spacing starts again when the advert closes. The frames run since then have moved
        // the clock a little, hence the tolerance of one second.
        Assert.Equal(app.Host.Clock.Now.AddSeconds(ads.TimeDisplay), DeathGame.Instance.NeedDateTime, TimeSpan.FromSeconds(1));
    }

    /// <summary>Runs frames, giving the network's threads real time between them, until the condition holds.</summary>
    private void RunUntil(Func<bool> condition)
    {
        // The limit is measured in real time, so a condition that is never met fails after 60
        // seconds instead of looping forever.
        DateTime deadline = DateTime.UtcNow.AddSeconds(60);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "The network never got there.");
            app.Host.RunFrames(1);
            Thread.Sleep(1);
        }
    }
}

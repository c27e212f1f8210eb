/*
 * Puts a run into a chosen play time, population and player state, then calls DeathGame's Ads and
 * classifies what followed. The constructor leaves the app in the menu, and each test starts its
 * run from there and moves the host's clock forward instead of waiting. With the adverts unstarted
 * no interstitial can really play, so an attempt is recognised by the message it logs.
 */
using orvanta;

namespace Orvanta.Tests.Game.Foundation.Flow;

/// <summary>What closing a popup brings in the game scene: nothing, the rate-us window or an interstitial.</summary>
public sealed class AdsPacingTests : IDisposable
{
    private readonly SceneHost app = new();

    public AdsPacingTests()
    {
        // The pacing is read with no spacing of its own: the adverts are never started.
        app.KeepAdvertsUnstarted();
        app.StartInMenu();
    }

    public enum Outcome
    {
        Nothing,
        RateUs,
        Interstitial,
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The rows vary a baseline of 200 seconds and 1,000,000,000 people. Ten seconds is short of
    /// the 180 that hold the rate-us window back, and 6,499,999,999 against 6,500,000,000 marks the
    /// population limit. With adverts off or on Planet_3, only the rate-us window is left, so at
    /// ten seconds nothing comes.
    /// </summary>
    [Theory]
    [InlineData(10, 1_000_000_000L, false, false, false, 0, Outcome.Interstitial)]
    [InlineData(200, 1_000_000_000L, false, false, false, 0, Outcome.RateUs)]
    [InlineData(200, 6_499_999_999L, false, false, false, 0, Outcome.RateUs)]
    [InlineData(200, 6_500_000_000L, false, false, false, 0, Outcome.Interstitial)]
    [InlineData(200, 0L, false, false, false, 0, Outcome.Interstitial)]
    [InlineData(200, 1_000_000_000L, true, false, false, 0, Outcome.Interstitial)]
    [InlineData(200, 1_000_000_000L, false, true, false, 0, Outcome.RateUs)]
    [InlineData(10, 1_000_000_000L, false, true, false, 0, Outcome.Nothing)]
    [InlineData(200, 1_000_000_000L, false, false, true, 0, Outcome.RateUs)]
    [InlineData(10, 1_000_000_000L, false, false, true, 0, Outcome.Nothing)]
    [InlineData(200, 1_000_000_000L, false, false, false, 60, Outcome.Nothing)]
    public void APopupClosingBrings(int secondsInGame, long population, bool rated, bool adsOff, bool godMode, int advertDueIn, Outcome expected)
    {
        if (rated)
        {
            app.Runtime.Settings.SetInt(RateUsManager.SaveKey, 1);
        }

        app.NewGame(NamePlanet.Earth, godMode ? TypePlanet.Planet_3 : TypePlanet.Planet_2);
        app.Store.GetCurrentData.PlayerData.adsDisabled = adsOff;
        app.Run.lastDayInfo.Population = population;
        app.Host.Clock.Advance(TimeSpan.FromSeconds(secondsInGame));
        // The spacing counts from the clock as already advanced, so 60 puts the next advert a
        // minute ahead, and even a run that qualifies for the rate-us window gets nothing.
        if (advertDueIn > 0)
        {
            app.Store.UpdateTimerAds(advertDueIn);
        }

        Assert.Equal(expected, CloseAPopup());
    }

    [Fact]
    public void ARateUsWindowLeavesTheNextTenMinutesToInterstitials()
    {
        app.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);
        app.Run.lastDayInfo.Population = 1_000_000_000;
        app.Host.Clock.Advance(TimeSpan.FromSeconds(200));
        Assert.Equal(Outcome.RateUs, CloseAPopup());
        Assert.Equal(StateGameEnum.Pause, app.Game.CurrentStateGame);
        Assert.Equal(StateGameEnum.Game, RateUsManager.LastStateGame);

        // 599 seconds is still inside the ten minutes; two more make 601, just past them.
        app.Host.Clock.Advance(TimeSpan.FromSeconds(599));
        Assert.Equal(Outcome.Interstitial, CloseAPopup());
        app.Host.Clock.Advance(TimeSpan.FromSeconds(2));
        Assert.Equal(Outcome.RateUs, CloseAPopup());
    }

    private Outcome CloseAPopup()
    {
        // A window or log message left by an earlier call would be mistaken for the result of this
        // one, so both are cleared before Ads runs.
        RateUsManager.HideRateUsWindows();
        app.Host.Log.Infos.Clear();
        DeathGame.Instance.Ads();
        if (app.Host.Log.Infos.Contains(AdmobController.NotLoadedMessage))
        {
            return Outcome.Interstitial;
        }

        return RateUsManager.IsVisible ? Outcome.RateUs : Outcome.Nothing;
    }
}

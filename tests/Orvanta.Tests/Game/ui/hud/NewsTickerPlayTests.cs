/*
 * Follows the timed reward offer through the real scenes, from a fresh game to the offer's end.
 * Both tests let the bar open, move the host clock on so that the offer falls due, and run until
 * the panel is active. One then claims the reward through the test advert, and the other taps the
 * close cross.
 */
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.Flow;

namespace Orvanta.Tests.Game.Ui.Hud;

/// <summary>The ticker in a run started from the menu.</summary>
public sealed class NewsTickerPlayTests : IDisposable
{
    private readonly SceneHost app = new();

    public NewsTickerPlayTests()
    {
        app.StartInMenu();
        app.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheOfferComesOnItsTimerAndAWatchedVideoPaysItOnceAndGivesTheTickerBack()
    {
        ScreenBottomBar bar = GUIController.Instance.FoundScreen<ScreenBottomBar>()!;
        RewardPanelNews panel = bar.rewardPanel;
        app.Host.RunSeconds(3);
        Assert.False(panel.IsActivate);

        // Moving the clock runs no frames by itself; the offer appears during the RunUntil that
        // follows.
        app.Host.Clock.Advance(TimeSpan.FromMinutes(10));
        app.Host.RunUntil(() => panel.IsActivate, 600);
        // The kind, amount and balances are read before the claim, so the later checks measure
        // only what came after it.
        bool hard = panel.isHard;
        long amount = panel.reward;
        long money = app.Store.Money;
        long crystals = app.Store.HardMoney;

        panel.getButton.OnClick.Invoke();
        app.Host.RunFrames(2);
        app.CloseTestAdvert();
        app.Host.RunSeconds(1);

        Assert.False(panel.IsActivate);
        // The days go on paying meanwhile, far less than a second payment would add.
        Assert.Equal(crystals + (hard ? amount : 0), app.Store.HardMoney);
        // An offer in crystals must leave only the days' own income here, while a money offer is
        // subtracted first.
        Assert.InRange(app.Store.Money - money - (hard ? 0 : amount), 0, 10_000);
        Assert.True(bar.panelNewsMessage.messageText!.Enabled);
        Assert.True(DeathGame.Instance.NewsController.IsTimerReward);
    }

    [Fact]
    public void TheOffersCloseCrossPutsItAwayWithItsClickAndNoErrorLine()
    {
        RewardPanelNews panel = GUIController.Instance.FoundScreen<ScreenBottomBar>()!.rewardPanel;
        app.Host.RunSeconds(3);
        app.Host.Clock.Advance(TimeSpan.FromMinutes(10));
        app.Host.RunUntil(() => panel.IsActivate, 600);

        // Taps the cross at its place on screen, so the hit has to reach the button, unlike
        // invoking OnClick.
        app.Host.Tap(RectNode.Of(panel.closeButton.Node).ScreenRect.Center);
        app.Host.RunSeconds(1);

        Assert.False(panel.IsActivate);
        Assert.Empty(app.Host.Log.Errors);
    }
}

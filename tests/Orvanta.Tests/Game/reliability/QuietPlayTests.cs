/*
 * Drives ordinary play through real taps and then requires the host's log to hold no errors. The
 * constructor brings a new game on Earth to the point where the bottom bar can be tapped, and the
 * single theory picks one kind of play from the enum. Most steps go through Press, which taps the
 * screen and lets frames run, so each screen is open before the next step looks for its buttons.
 */
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.Flow;

namespace Orvanta.Tests.Game.Reliability;

/// <summary>Ordinary play in a run started from the menu writes no error-level line to the log.</summary>
public sealed class QuietPlayTests : IDisposable
{
    // The bottom bar has made its tabs tappable by then.
    private const double BarOpeningSeconds = 3;

    private readonly SceneHost app = new();

    public QuietPlayTests()
    {
        app.StartInMenu();
        app.Store.FinishTutor();
        app.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);
        app.Host.RunSeconds(BarOpeningSeconds);
    }

    public enum Play
    {
        EventRowTaps,
        ShotHitsThePlanet,
        BoxOpened,
        UpgradeShortOfMoney,
    }

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(Play.EventRowTaps)]
    [InlineData(Play.ShotHitsThePlanet)]
    [InlineData(Play.BoxOpened)]
    [InlineData(Play.UpgradeShortOfMoney)]
    public void TheLogStaysFreeOfErrors(Play play)
    {
        ScreenBottomBar bar = GUIController.Instance.FoundScreen<ScreenBottomBar>()!;
        switch (play)
        {
            case Play.EventRowTaps:
                Press(bar.FoundButton<ButtonEvents>()!.clickButton);
                EventButton row = GUIController.Instance.FoundScreen<ScreenEvents>()!.EventButtons[0];
                // Adding the row's full start cost makes the start affordable whatever the balance
                // was, so the press takes the paying path.
                app.Store.AddMoney(row.CostStart);
                Press(row.startButton);
                Press(row.infoButton);
                break;
            case Play.ShotHitsThePlanet:
                Press(bar.FoundButton<ButtonModeDestroyer>()!.clickButton);
                // Moves the clock one second past the gun's activation time without running the
                // frames between; the wait for a bullet then does run frames.
                app.Host.Clock.Advance(TimeSpan.FromSeconds(DeathGame.Instance.GunController.GunInfo!.TimeActivate + 1));
                app.Host.RunUntil(() => app.Store.Bullet > 0, 120);
                Press(GUIController.Instance.FoundScreen<ScreenModeDestroyer>()!.bulletViewer.fireButton);
                var bullets = new List<BulletGun>();
                app.Runtime.FindAll(bullets);
                // The search may return bullets that are not in flight, so the filter counts
                // active ones, and exactly one must come from the single press.
                BulletGun shot = Assert.Single(bullets, bullet => bullet.IsActivity);
                app.Host.RunUntil(() => !shot.IsActivity, 300);
                break;
            case Play.UpgradeShortOfMoney:
                Press(bar.FoundButton<ButtonUpgradeParameters>()!.clickButton);
                // Adding the negated balance leaves exactly zero, so the upgrade cannot be paid
                // for and its press must open the shortage screen.
                app.Store.AddMoney(-app.Store.Money);
                Press(GUIController.Instance.FoundScreen<ScreenUpgradeParameters>()!.UpgradeButtons[0].upgradeButton);
                Assert.True(GUIController.Instance.FoundScreen<ScreenNotEnoughMoney>()!.IsShowed);
                break;
            default:
                int slot = app.Store.AddBox(TypeBoxEnum.Default, 0);
                DeathGame.Instance.BoxController.OpenBox(TypeBoxEnum.Default, slot);
                // An emptied slot shows that the box really opened; without this, an opening that
                // did nothing would also leave the log clean.
                Assert.Equal(TypeBoxEnum.None, app.Store.GetInfoBox(slot)!.typeBox);
                break;
        }

        Assert.Empty(app.Host.Log.Errors);
    }

    private void Press(Button button)
    {
        // A tap is aimed at a place on the screen, not at the button itself, so one on a hidden
        // button would simply do nothing. Checking first makes the failure name the button.
        Assert.True(button.Node.ActiveInHierarchy, $"{button.Node.Name} is not on screen.");
        app.Host.Tap(RectNode.Of(button.Node).ScreenRect.Center);
        app.Host.RunSeconds(0.6);
    }
}

/*
 * Plays the gun tab in the hosted game scene. The constructor starts a run and opens the tab for
 * every test, since xUnit builds a new instance each time, and Dispose closes the host. One test
 * regenerates a shot by moving the clock, fires it and follows the bullet to its hit; the other
 * taps the planet and expects a day but no shot.
 */
using System.Numerics;
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.Flow;

namespace Orvanta.Tests.Game.Ui.Hud;

/// <summary>The gun tab played through the game's real scenes: a regenerated shot is fired, flies and kills; a tap on the planet only brings a day.</summary>
public sealed class GunModePlayTests : IDisposable
{
    // The bottom bar has made its tabs tappable by then.
    private const double BarOpeningSeconds = 3;

    private static readonly Vector2 PlanetCentre = new(540f, 960f);

    private readonly SceneHost app = new();

    public GunModePlayTests()
    {
        app.StartInMenu();
        app.Store.FinishTutor();
        app.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);
        app.Host.RunSeconds(BarOpeningSeconds);
        Press(Screen<ScreenBottomBar>().FoundButton<ButtonModeDestroyer>()!.clickButton);
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void ARegeneratedShotFiredFromThePanelFliesToThePlanetAndKills()
    {
        ScreenModeDestroyer panel = Screen<ScreenModeDestroyer>();
        GunController gun = DeathGame.Instance.GunController;
        Assert.True(panel.IsShowed);
        Assert.Equal(0, app.Store.Bullet);
        Node model = gun.CurrentGunObject!.Node;
        // The gun rests at its parent's origin once it has slid in, so a near-zero local position
        // means the 0.6 seconds in Press were enough.
        Assert.True(model.LocalPosition.Length() < 1e-3f, "The gun has not slid in.");

        // Moving the clock one second past the interval makes a shot due without simulating the
        // whole wait. The half second after it gives the game frames in which to add the shot.
        app.Host.Clock.Advance(TimeSpan.FromSeconds(gun.GunInfo!.TimeActivate + 1));
        app.Host.RunSeconds(0.5);
        Assert.Equal(1, app.Store.Bullet);
        Assert.Equal("1/10", panel.bulletViewer.bulletCounterText.Text);

        Press(panel.bulletViewer.fireButton, seconds: 0.3);
        Assert.Equal(0, app.Store.Bullet);
        // The search can also return bullets that are not in flight, so only active ones are
        // counted.
        BulletGun bullet = Assert.Single(Bullets(), flying => flying.IsActivity);
        float start = Vector3.Distance(bullet.Node.Position, Vector3.Zero);

        // These hold the population and day from the last check at which the bullet was still
        // flying. The closure refreshes them on each check and stops once the bullet goes
        // inactive, so the difference afterwards covers only the final step.
        long before = 0;
        long dayBefore = 0;
        app.Host.RunUntil(
            () =>
            {
                if (!bullet.IsActivity)
                {
                    return true;
                }

                (before, dayBefore) = (app.Store.Population, app.Store.LastDayInfo().id);
                return false;
            },
            300);

        Assert.False(bullet.IsActivity);
        Assert.True(Vector3.Distance(bullet.Node.Position, Vector3.Zero) < start, "The bullet did not close on the planet.");
        // A new day could change the population too, so the day must not have moved between the
        // last check and the hit; otherwise the kill count would not be the bullet's alone.
        Assert.Equal(dayBefore, app.Store.LastDayInfo().id);
        long killed = before - app.Store.Population;
        Assert.True(killed is 1_000 or 2_000, $"The hit killed {killed}.");
    }

    [Fact]
    public void ATapOnThePlanetBringsADayAndFiresNothing()
    {
        // Three shots are loaded so that a tap could fire if it were wired to the gun. An empty
        // gun would prove nothing.
        app.Store.AddBullet(3);
        app.Host.RunFrames(1);
        long day = app.Store.LastDayInfo().id;

        app.Host.Tap(PlanetCentre);

        Assert.Equal(day + 1, app.Store.LastDayInfo().id);
        Assert.Equal(3, app.Store.Bullet);
        // Time is left for a wrongly fired bullet to appear before the search.
        app.Host.RunSeconds(0.3);
        Assert.DoesNotContain(Bullets(), flying => flying.IsActivity);
    }

    private List<BulletGun> Bullets()
    {
        var bullets = new List<BulletGun>();
        app.Runtime.FindAll(bullets);
        return bullets;
    }

    // Taps the middle of the button, as the player does, and lets what it starts run.
    private void Press(Button button, double seconds = 0.6)
    {
        Assert.True(button.Node.ActiveInHierarchy, $"{button.Node.Name} is not on screen.");
        app.Host.Tap(RectNode.Of(button.Node).ScreenRect.Center);
        app.Host.RunSeconds(seconds);
    }

    private static T Screen<T>()
        where T : GUIScreen => GUIController.Instance.FoundScreen<T>() ?? throw new InvalidOperationException(typeof(T).Name + " was not made.");
}

/*
 * Fires paid epidemic launches through a working laser instead of a hand-fed result. The
 * constructor adds a bullet pool, a planet with a unit-radius collider and a launcher ten units
 * away to the fixture's scene, then opens the epidemic row with 1000 money. The planet starts
 * inactive, so a test chooses between a hit and a miss by switching it on before it calls
 * StartEvent. Host time then carries the shot, and the row's laser block, the store and the run
 * show how it ended. One test goes through the bottom bar's events tab instead.
 */
using System.Numerics;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Events;

/// <summary>Paid launches delivered by the scene's event laser.</summary>
public sealed class EventLaunchTests : EventPanelFixture
{
    private readonly Node planet;

    public EventLaunchTests()
    {
        ObjectsPool pool = Host.Runtime.CreateNode("Pool").Add<ObjectsPool>();
        planet = Host.Runtime.CreateNode("Planet");
        planet.Tag = Planet3D.PlanetTag;
        planet.Add<SphereCollider>().Radius = 1f;
        Planets.Planet = planet.Add<Planet3D>();
        planet.SetActive(false);

        Node muzzle = Host.Runtime.CreateNode("Launcher");
        muzzle.Position = new Vector3(0f, 0f, 10f);
        LaserGunObject launcher = muzzle.Add<LaserGunObject>();
        launcher.bulletGun = LaserTemplates.Shot;
        launcher.Connect(pool, Planets);
        Gun.laserGun = launcher;

        SetWallet(1000, 0);
        Start(Epidemic());
    }

    [Fact]
    public void AShotThatReachesThePlanetMakesTheEventPending()
    {
        planet.SetActive(true);
        EventButton row = Row(EventType.Epidemic);

        row.StartEvent();
        Assert.True(row.IsBlockLaser);

        // The row stays blocked for as long as the shot is under way, so its release marks the
        // hit. The price was 100, hence 900 left of 1000.
        Host.RunUntil(() => !row.IsBlockLaser, 600);
        Assert.True(Run.userActivateEpidemic);
        Assert.Equal(900, Store.Money);
        Assert.False(row.startButton!.Interactable);
    }

    [Fact]
    public void AShotThatExpiresLeavesTheMoneySpentAndTheRowUsableAgain()
    {
        EventButton row = Row(EventType.Epidemic);

        row.StartEvent();
        // The two checks bracket the expiry: still blocked after 6 seconds, released by 13.
        Host.RunSeconds(6);
        Assert.True(row.IsBlockLaser);
        Assert.False(row.startButton!.Interactable);
        Assert.True(row.panelStartOff!.ActiveSelf);

        Host.RunSeconds(7);
        Assert.False(row.IsBlockLaser);
        Assert.True(row.startButton.Interactable);
        Assert.True(row.panelStart!.ActiveSelf);
        Assert.False(Run.userActivateEpidemic);
        Assert.Equal(900, Store.Money);

        row.StartEvent();
        // The missed shot is not refunded and the next one costs the full price again: 1000 - 100
        // - 100 = 800.
        Assert.Equal((800, true), (Store.Money, row.IsBlockLaser));
    }

    [Fact]
    public void TheEventsTabSwitchesToLaserLaunchesAndOpensTheEventsScreen()
    {
        GunController gun = Host.Runtime.FindFirst<GunController>()!;
        ScreenBottomBar bar = GUIController.Instance.FoundScreen<ScreenBottomBar>()!;

        EventsTab.Click();

        Assert.Equal(GameMode.LaserShoot, gun.GameMode);
        Assert.Same(Screen, bar.CurrentScreen);
        Assert.True(EventsTab.IsActivated);

        EventsTab.DeactivateButton();
        Host.RunSeconds(1);
        Assert.False(EventsTab.IsActivated);
        Assert.False(gun.laserGun!.Node.ActiveSelf);
    }
}

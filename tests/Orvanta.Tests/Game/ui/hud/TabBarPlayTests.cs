/*
 * Plays the bottom bar in a real game started from the menu, with the tutorial finished first.
 * Press taps a button at its place on screen and waits for what it opens, so the tests cover hit
 * areas and timing as well as the tab logic. After a tap, the bar's current screen, the root's
 * game mode and the gun controller's mode have to agree.
 */
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.Flow;

namespace Orvanta.Tests.Game.Ui.Hud;

/// <summary>The bottom bar's tabs in the game's real scenes, tapped as a player taps them.</summary>
public sealed class TabBarPlayTests : IDisposable
{
    // The bottom bar has made its tabs tappable by then.
    private const double BarOpeningSeconds = 3;

    private readonly SceneHost app = new();

    public TabBarPlayTests()
    {
        app.StartInMenu();
        app.Store.FinishTutor();
        app.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);
        app.Host.RunSeconds(BarOpeningSeconds);
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheGameOpensOnTheUpgradesTabAndEachTapSwitchesTheTabTheScreenAndTheTool()
    {
        ScreenBottomBar bar = Screen<ScreenBottomBar>();
        DeathGame root = DeathGame.Instance;
        ButtonUpgradeParameters upgrades = bar.FoundButton<ButtonUpgradeParameters>()!;
        ButtonEvents events = bar.FoundButton<ButtonEvents>()!;
        ButtonModeDestroyer gun = bar.FoundButton<ButtonModeDestroyer>()!;
        // Compares the whole row at once, which fixes both the tabs present and their order from
        // left to right.
        Assert.Equal([upgrades, events, gun, bar.FoundButton<ButtonShop>()!, bar.FoundButton<ButtonStorage>()!, bar.FoundButton<ButtonAchievement>()!], bar.buttonBars);
        Assert.Same(Screen<ScreenUpgradeParameters>(), bar.CurrentScreen);
        Assert.Equal(GameMode.Default, root.GameMode);

        Press(events.clickButton);
        Assert.Same(Screen<ScreenEvents>(), bar.CurrentScreen);
        Assert.False(Screen<ScreenUpgradeParameters>().IsShowed);
        // Opening the events tab brings out the laser; it needs no further tap.
        Assert.Equal(GameMode.LaserShoot, root.GameMode);

        Press(gun.clickButton);
        // The mode is held in the root and in the gun controller, so both are compared to catch
        // one changing without the other.
        Assert.Equal((GameMode.Shoot, GameMode.Shoot), (root.GameMode, root.GunController.GameMode));
        Assert.True(Screen<ScreenModeDestroyer>().IsShowed);
        Assert.False(Screen<ScreenEvents>().IsShowed);
        Assert.True(gun.helperButtonImage.ActiveSelf);
        Assert.False(events.helperButtonImage.ActiveSelf);

        // Going back from the gun checks the other direction: its screen must close and the laser
        // must be out again.
        Press(events.clickButton);
        Assert.Equal((GameMode.LaserShoot, GameMode.LaserShoot), (root.GameMode, root.GunController.GameMode));
        Assert.Same(Screen<ScreenEvents>(), bar.CurrentScreen);
        Assert.False(Screen<ScreenModeDestroyer>().IsShowed);
        Assert.True(root.GunController.laserGun!.Node.ActiveSelf);
    }

    [Fact]
    public void TheGameHoldsEveryScreenOfTheTopBarsButtonsSoEachButtonIsOnScreen()
    {
        ScreenTopBar top = Screen<ScreenTopBar>();

        Button[] buttons = [top.menuButton, top.infoDefenseButton, top.infoMissiinButton, .. top.shopButtons];

        // ActiveInHierarchy also fails when a parent is hidden, which a button's own active flag
        // would not show.
        Assert.All(buttons, button => Assert.True(button.Node.ActiveInHierarchy, $"{button.Node.Name} is not on screen."));
    }

    // Taps the middle of the button, as the player does, and lets what it opens come in.
    private void Press(Button button)
    {
        // A tap only names a point, so a hidden button is reported here by name before the tap can
        // miss it.
        Assert.True(button.Node.ActiveInHierarchy, $"{button.Node.Name} is not on screen.");
        app.Host.Tap(RectNode.Of(button.Node).ScreenRect.Center);
        app.Host.RunSeconds(0.6);
    }

    /// <summary>
    /// A screen that is missing fails with its type's name instead of a null reference later on.
    /// </summary>
    private static T Screen<T>()
        where T : GUIScreen => GUIController.Instance.FoundScreen<T>() ?? throw new InvalidOperationException(typeof(T).Name + " was not made.");
}

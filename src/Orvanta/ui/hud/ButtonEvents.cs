using Orvanta.Engine;

namespace orvanta;

/// <summary>The bottom bar's events tab: it switches the game to laser launches and opens the events screen.</summary>
public sealed class ButtonEvents : ButtonBar
{
    private GunController? gun;
    private ScreenEvents? screen;
    private ScreenBottomBar? bar;

    protected override string Key => "Hud_TabEvents";

    protected override Color Accent => UiParts.Teal;

    private GunController Gun => Wiring.Required(gun, nameof(ButtonEvents));

    /// <summary>The gun whose laser the tab brings, the screen it opens and the bar it opens it in; the bar calls it.</summary>
    public void Connect(GunController gunController, ScreenEvents eventsScreen, ScreenBottomBar bottomBar)
    {
        ArgumentNullException.ThrowIfNull(gunController);
        ArgumentNullException.ThrowIfNull(eventsScreen);
        ArgumentNullException.ThrowIfNull(bottomBar);
        gun = gunController;
        screen = eventsScreen;
        bar = bottomBar;
    }

    public override void DeactivateButton()
    {
        base.DeactivateButton();
        Gun.HideLaser();
    }

    public override void Click()
    {
        base.Click();
        GunController laserGun = Gun;
        laserGun.GameMode = GameMode.LaserShoot;
        laserGun.DisplayLaser();
        Wiring.Required(bar, nameof(ButtonEvents)).ShowScreen(Wiring.Required(screen, nameof(ButtonEvents)), this);
    }
}

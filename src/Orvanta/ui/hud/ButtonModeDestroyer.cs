using Orvanta.Engine;

namespace orvanta;

/// <summary>The bottom bar's gun tab: it opens the gun-mode screen and brings the gun out.</summary>
public sealed class ButtonModeDestroyer : ButtonBar, IGunViewListener
{
    private GunController? gun;
    private ScreenBottomBar? bar;
    private ScreenModeDestroyer? screen;

    protected override string Key => "Hud_TabGun";

    protected override Color Accent => UiParts.Danger;

    /// <summary>
    /// Wires the gun tab of the bottom bar in <paramref name="screens"/> to the gun, and the gun's notices to the tab
    /// and its screen. Screens without a gun tab (a scene made of other screens) leave the gun with no views.
    /// </summary>
    /// <exception cref="InvalidOperationException">The screens have the gun tab but not the gun-mode screen.</exception>
    public static void Wire(GUIController screens, GunController gun)
    {
        ArgumentNullException.ThrowIfNull(screens);
        ArgumentNullException.ThrowIfNull(gun);
        if (screens.FoundScreen<ScreenBottomBar>() is not { } bar || bar.FoundButton<ButtonModeDestroyer>() is not { } tab)
        {
            return;
        }

        ScreenModeDestroyer screen = Wiring.Required(screens.FoundScreen<ScreenModeDestroyer>(), screens, "gun-mode screen");
        tab.Connect(gun, bar, screen);
        gun.AddViewListener(tab);
        gun.AddViewListener(screen);
    }

    /// <summary>Hands the tab its gun, its bar and the screen it opens; the scene's root calls it once.</summary>
    public void Connect(GunController gun, ScreenBottomBar bar, ScreenModeDestroyer screen)
    {
        ArgumentNullException.ThrowIfNull(gun);
        ArgumentNullException.ThrowIfNull(bar);
        ArgumentNullException.ThrowIfNull(screen);
        this.gun = gun;
        this.bar = bar;
        this.screen = screen;
    }

    public override void Click()
    {
        base.Click();
        Wiring.Required(bar, this).ShowScreen(Wiring.Required(screen, this), this);
        GunController shooter = Wiring.Required(gun, this);
        shooter.GameMode = GameMode.Shoot;
        shooter.DisplayGun();
    }

    /// <summary>Leaving the tab puts the gun away and ends the shooting news.</summary>
    public override void DeactivateButton()
    {
        base.DeactivateButton();
        Wiring.Required(gun, this).HideGun();
        Wiring.Required(bar, this).ActivateShootNews(false);
    }

    /// <summary>With full ammunition and the gun-mode screen not shown, the tab asks for attention.</summary>
    public void OnAmmunitionFull()
    {
        if (screen is not { IsShowed: true })
        {
            EffectAnimation();
        }
    }
}

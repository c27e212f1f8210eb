using Orvanta.Engine;

namespace orvanta;

/// <summary>The bottom bar's gun tab: it opens the gun-mode screen and brings the gun out.</summary>
public sealed class ButtonModeDestroyer : ButtonBar, IGunViewListener
{
    protected override string Key => "Hud_TabGun";

    protected override Color Accent => UiParts.Danger;

    public override bool Opens(GUIScreen candidate) => candidate is ScreenModeDestroyer;

    /// <summary>Also has the gun tell the tab when its ammunition is full.</summary>
    public override void Connect(ScreenBottomBar bottomBar, GUIScreen tabScreen, DeathGame gameRoot)
    {
        base.Connect(bottomBar, tabScreen, gameRoot);
        gameRoot.GunController.AddViewListener(this);
    }

    /// <summary>The switch comes first, so the tab left behind has put its own tool away before the gun comes out.</summary>
    public override void Open()
    {
        base.Open();
        Bar.ShowScreen(Screen, this);
        DeathGame root = Root;
        root.GameMode = GameMode.Shoot;
        root.GunController.DisplayGun();
    }

    /// <summary>Leaving the tab puts the gun away and ends the shooting news.</summary>
    public override void DeactivateButton()
    {
        base.DeactivateButton();
        Root.GunController.HideGun();
        Bar.ActivateShootNews(false);
    }

    /// <summary>With full ammunition and the gun-mode screen not shown, the tab asks for attention.</summary>
    public void OnAmmunitionFull()
    {
        if (TabScreen is not { IsShowed: true })
        {
            EffectAnimation();
        }
    }
}

namespace orvanta;

/// <summary>The bottom bar's gun tab: it opens the gun-mode screen and brings the gun out.</summary>
public sealed class ButtonModeDestroyer : ButtonBar
{
    public override void Click()
    {
        base.Click();
        GUIController gui = GUIController.Instance;
        if (gui.FoundScreen<ScreenModeDestroyer>() is { } screen && gui.FoundScreen<ScreenBottomBar>() is { } bar)
        {
            bar.ShowScreen(screen, this);
        }

        if (Runtime.FindFirst<GunController>() is { } gun)
        {
            gun.GameMode = GameMode.Shoot;
            gun.DisplayGun();
        }
    }

    /// <summary>Leaving the tab puts the gun away and ends the shooting news.</summary>
    public override void DeactivateButton()
    {
        base.DeactivateButton();
        Runtime.FindFirst<GunController>()?.HideGun();
        GUIController.Instance.FoundScreen<ScreenBottomBar>()?.ActivateShootNews(false);
    }
}

namespace orvanta;

/// <summary>The bottom bar's events tab: it switches the game to laser launches and opens the events screen.</summary>
public sealed class ButtonEvents : ButtonBar
{
    /// <summary>The tab is the selected one.</summary>
    public bool IsActivated { get; private set; }

    public override void ActivateButton()
    {
        base.ActivateButton();
        IsActivated = true;
    }

    public override void DeactivateButton()
    {
        base.DeactivateButton();
        IsActivated = false;
        Runtime.FindFirst<GunController>()?.HideLaser();
    }

    public override void Click()
    {
        base.Click();
        if (Runtime.FindFirst<GunController>() is { } gun)
        {
            gun.GameMode = GameMode.LaserShoot;
            gun.DisplayLaser();
        }

        GUIController gui = GUIController.Instance;
        if (gui.FoundScreen<ScreenEvents>() is { } screen && gui.FoundScreen<ScreenBottomBar>() is { } bar)
        {
            bar.ShowScreen(screen, this);
        }
    }
}

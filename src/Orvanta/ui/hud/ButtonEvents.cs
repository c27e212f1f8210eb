using Orvanta.Engine;

namespace orvanta;

/// <summary>The bottom bar's events tab: it switches the game to laser launches and opens the events screen.</summary>
public sealed class ButtonEvents : ButtonBar
{
    protected override string Key => "Hud_TabEvents";

    protected override Color Accent => UiParts.Teal;

    public override bool Opens(GUIScreen candidate) => candidate is ScreenEvents;

    /// <summary>Leaving the tab puts the launcher away.</summary>
    public override void DeactivateButton()
    {
        base.DeactivateButton();
        Root.GunController.HideLaser();
    }

    public override void Open()
    {
        base.Open();
        DeathGame root = Root;
        root.GameMode = GameMode.LaserShoot;
        root.GunController.DisplayLaser();
        Bar.ShowScreen(Screen, this);
    }
}

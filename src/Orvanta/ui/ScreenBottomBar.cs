namespace orvanta;

/// <summary>The game screen's bottom bar with its tabs and news ticker.</summary>
public sealed class ScreenBottomBar : GUIScreen
{
    /// <summary>Whether a run of shooting news is on the ticker.</summary>
    public bool IsShootNewsActive { get; private set; }

    /// <summary>Ends the running run of shooting news, if any; with true starts a new one.</summary>
    public void ActivateShootNews(bool isActivate) => IsShootNewsActive = isActivate;
}

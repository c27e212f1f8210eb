namespace orvanta;

/// <summary>The game screen's bottom bar with its tabs and news ticker.</summary>
public sealed class ScreenBottomBar : GUIScreen
{
    private readonly List<ButtonBar> buttons = [];
    private GUIScreen? currentScreen;

    /// <summary>Whether a run of shooting news is on the ticker.</summary>
    public bool IsShootNewsActive { get; private set; }

    /// <summary>The tab screen now shown by the bar.</summary>
    public GUIScreen? CurrentScreen => currentScreen;

    /// <summary>The tab buttons, in the order they were bound.</summary>
    public List<ButtonBar> Buttons => buttons;

    /// <summary>Ends the running run of shooting news, if any; with true starts a new one.</summary>
    public void ActivateShootNews(bool isActivate) => IsShootNewsActive = isActivate;

    /// <summary>The tab button whose type is exactly <typeparamref name="T"/>, or none.</summary>
    public T? FoundButton<T>()
        where T : ButtonBar
    {
        foreach (ButtonBar button in buttons)
        {
            if (button.GetType() == typeof(T))
            {
                return (T)button;
            }
        }

        return null;
    }

    /// <summary>Switches the bar to <paramref name="screen"/>; every other tab button is deactivated.</summary>
    public void ShowScreen(GUIScreen screen, ButtonBar button)
    {
        ArgumentNullException.ThrowIfNull(screen);
        if (screen == currentScreen)
        {
            return;
        }

        if (currentScreen is not null)
        {
            GUIController.Instance.HideScreen(currentScreen);
        }

        GUIController.Instance.ShowScreen(screen);
        currentScreen = screen;
        foreach (ButtonBar other in buttons)
        {
            if (other != button)
            {
                other.DeactivateButton();
            }
        }
    }
}
